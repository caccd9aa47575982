using Marrowgate.Engine;
using Marrowgate.Engine.Audio;

namespace Marrowgate.Game.menus.framework;

/// <summary>The menus of one scene, and which of them shows first.</summary>
public partial class MenuController : Behaviour
{
    sealed class Kept
    {
        public readonly List<BaseMenu?> List = [];
        public int StartMenuIndex = -1;
        public AudioSource? AudioSource;
    }

    static readonly RunLocal<Kept> _kept = new(() => new Kept());

    /// <summary>The scene's menus in child order.</summary>
    public static List<BaseMenu?> _list => _kept.Value.List;
    /// <summary>The menu to show when the next controller is made; -1 for the first.</summary>
    public static int startMenuIndex { get => _kept.Value.StartMenuIndex; set => _kept.Value.StartMenuIndex = value; }
    public static AudioSource? _audioSource { get => _kept.Value.AudioSource; set => _kept.Value.AudioSource = value; }

    public static void Click() { }

    public static T? GetMenu<T>() where T : BaseMenu => null;
    public static T? GetMenu<T>(int index) where T : BaseMenu => null;
}

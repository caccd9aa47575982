using Marrowgate.Engine;
using Marrowgate.Engine.Audio;

namespace Marrowgate.Game.menus.framework;

/// <summary>The menus of one scene, and which of them shows first.</summary>
public partial class MenuController : Behaviour
{
    sealed class Kept
    {
        public List<BaseMenu?> List = [];
        public int StartMenuIndex = -1;
        public AudioSource? AudioSource;
    }

    static readonly RunLocal<Kept> _kept = new(() => new Kept());

    /// <summary>The scene's menus in child order.</summary>
    public static List<BaseMenu?> _list => _kept.Value.List;
    /// <summary>The menu to show when the next controller is made; -1 for the first.</summary>
    public static int startMenuIndex { get => _kept.Value.StartMenuIndex; set => _kept.Value.StartMenuIndex = value; }
    public static AudioSource? _audioSource { get => _kept.Value.AudioSource; set => _kept.Value.AudioSource = value; }

    protected override void OnCreate()
    {
        var list = _kept.Value.List = [];
        foreach (var child in Entity.Children)
        {
            if (child.Get<BaseMenu>() is not { } menu) continue;
            menu.SetActive(false);
            list.Add(menu);
        }
        // The starting menu appears as it is: no pop-in and no click.
        if (startMenuIndex < 0) { if (list.Count > 0) list[0]?.SetActive(true); }
        else
        {
            list[startMenuIndex]?.SetActive(true);
            startMenuIndex = -1;
        }
        Runtime.Time.TargetFrameRate = 60;
        _audioSource = Get<AudioSource>();
    }

    protected override void OnDestroy()
    {
        if (_audioSource is { } source && ReferenceEquals(source.Entity, Entity)) _audioSource = null;
    }

    public static void Click()
    {
        if (_audioSource is { } source && source) source.Play();
    }

    public static T? GetMenu<T>() where T : BaseMenu
    {
        foreach (var menu in _list)
            if (menu is T t && t) return t;
        return null;
    }

    public static T? GetMenu<T>(int index) where T : BaseMenu => _list[index] is { } menu && menu ? (T)menu : null;
}

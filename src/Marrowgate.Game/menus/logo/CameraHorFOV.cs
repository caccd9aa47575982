using Marrowgate.Engine;

namespace Marrowgate.Game.menus.logo;

/// <summary>The cut scenes' hand-over to the map: whether the map opens with its reveal.</summary>
public static class CameraHorFOV
{
    sealed class Kept
    {
        public bool NeedAnim;
    }

    static readonly RunLocal<Kept> _kept = new(() => new Kept());

    /// <summary>The level map plays its opening reveal when it next lays out the first level.</summary>
    public static bool needAnim { get => _kept.Value.NeedAnim; set => _kept.Value.NeedAnim = value; }
}

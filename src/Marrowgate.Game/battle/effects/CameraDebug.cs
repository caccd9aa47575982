using Marrowgate.Engine;

namespace Marrowgate.Game.battle.effects;

/// <summary>The battle camera: it shakes on big blows and draws the plants' aim lines after the world.</summary>
public partial class CameraDebug : Behaviour
{
    public delegate void DeferredResultDelegate();

    sealed class Kept
    {
        public DeferredResultDelegate? OnPostRender;
        public CameraDebug? This;
    }

    static readonly RunLocal<Kept> _kept = new(() => new Kept());

    /// <summary>Drawers called after the world is drawn; plants add their aim line when made and take it away when gone.</summary>
    public static DeferredResultDelegate? onPostRenderCallback
    {
        get => _kept.Value.OnPostRender;
        set => _kept.Value.OnPostRender = value;
    }

    public static CameraDebug? _this => _kept.Value.This is { } c && c ? c : null;

    internal float _shakeTime;
    public float shakeAmplitude = 0.1f;

    protected override void OnCreate() => _kept.Value.This = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_kept.Value.This, this)) _kept.Value.This = null;
    }

    public static void Shake() => Shake(0.5f);
    public static void Shake(float time) { }
}

using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Game.battle.effects;

/// <summary>The battle camera: it shakes on big blows and draws the plants' aim lines after the world.</summary>
public partial class CameraDebug : Behaviour, IAfterCameraDrawer
{
    public delegate void DeferredResultDelegate();

    sealed class Kept
    {
        public DeferredResultDelegate? OnPostRender;
        public CameraDebug? This;
    }

    static readonly RunLocal<Kept> _kept = new(() => new Kept());

    public static readonly Vector3 REST = new(0f, 0f, -10f);

    /// <summary>Drawers called after the world is drawn; plants add their aim line when made and take it away when gone.</summary>
    public static DeferredResultDelegate? onPostRenderCallback
    {
        get => _kept.Value.OnPostRender;
        set => _kept.Value.OnPostRender = value;
    }

    public static CameraDebug? _this => _kept.Value.This is { } c && c ? c : null;

    internal float _shakeTime = -1f;
    public float shakeAmplitude = 0.1f;

    protected override void OnCreate()
    {
        _kept.Value.This = this;
        if (Get<Camera>() is { } camera) camera.AfterDrawers.Add(this);
    }

    protected override void OnDestroy()
    {
        if (Get<Camera>() is { } camera) camera.AfterDrawers.Remove(this);
        if (ReferenceEquals(_kept.Value.This, this)) _kept.Value.This = null;
    }

    public static void Shake() => Shake(0.5f);

    /// <summary>A new shake replaces the one running.</summary>
    public static void Shake(float time)
    {
        if (_this is { } c) c._shakeTime = time;
    }

    // The camera shakes on while the level is paused, and settles back where it rests.
    protected override void Step()
    {
        if (_shakeTime < 0f) return;
        _shakeTime -= Runtime.Time.Delta;
        float lift = _shakeTime > 0f ? shakeAmplitude * MathF.Sin(100f * _shakeTime) * _shakeTime : 0f;
        Entity.LocalPosition = REST + new Vector3(0f, lift, 0f);
    }

    /// <summary>Where the drawers draw while they are being called: the battle camera and its list, in game pixels.</summary>
    public static Camera? drawingCamera { get; private set; }
    public static DrawList? drawingList { get; private set; }

    void IAfterCameraDrawer.Draw(Camera camera, DrawList list)
    {
        drawingCamera = camera;
        drawingList = list;
        try { onPostRenderCallback?.Invoke(); }
        finally { drawingCamera = null; drawingList = null; }
    }
}

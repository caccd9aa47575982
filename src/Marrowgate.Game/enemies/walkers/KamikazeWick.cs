using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.battle.plants;

namespace Marrowgate.Game.enemies.walkers;

/// <summary>The kamikaze's fuse, put out by a tap.</summary>
public partial class KamikazeWick : InputElementBase
{
    public Kamikaze? kamikaze;
    /// <summary>The tap point.</summary>
    public Entity? center;
    public Material? shader;
    public Renderer? mr;
    internal float _time;
    internal float _timeScalse = 1f;
    internal bool _neverStopFire;

    public override int priority => (int)PRIORITY.EMENY;

    public bool HitTest(Vector2 point) => false;
    public void Disable(float time) { }
    public void _MustFire() { }
    public void FireWick() { }
}

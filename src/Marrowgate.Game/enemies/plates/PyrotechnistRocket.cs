using System.Numerics;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Particles;
using Marrowgate.Game.battle.board;

namespace Marrowgate.Game.enemies.plates;

/// <summary>A planted rocket: it stands for a while, then flies at a sack.</summary>
public partial class PyrotechnistRocket : BaseEnemy
{
    internal ROCKET_PHASE _phase = ROCKET_PHASE.NO;
    internal Vector3 _startScale;
    internal Node? node;
    internal int _y;
    internal int _target = 2;
    internal Vector3 _startFlyPosition, _endFlyPosition;
    public ParticleEmitter? stars;
    public ParticleEmitter? fire;
    public SoundClip? sound;

    /// <summary>Sets the planted rocket standing on row y.</summary>
    public void Stay(int y) { }
    public void Fly() { }
}

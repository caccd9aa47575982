using Marrowgate.Engine;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Particles;
using Marrowgate.Game.enemies.plates;

namespace Marrowgate.Game.enemies.walkers;

/// <summary>The pyrotechnist, who plants a rocket; a tap on its burning fuse sets it off in his hands.</summary>
public partial class Pyrotechnist : JumpEnemy
{
    internal bool _isItem = true;
    public PyrotechnistRocket? rocket;
    /// <summary>The carried rocket's bones; the first marks the fuse and the blast centre.</summary>
    public Entity[] itemBones = [];
    public ParticleEmitter? wick;
    public ParticleEmitter? fire;
    internal float _wickTime;
    public Renderer? rocketRenderer;
    /// <summary>Fuse lit, special death, planting.</summary>
    public SoundClip[] spec_sounds = [];

    public bool WickEnabled() => false;
    public void MustFire() { }
    public void StartSpecialDeath() { }
}

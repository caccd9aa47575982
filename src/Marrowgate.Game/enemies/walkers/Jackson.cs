using Marrowgate.Engine.Audio;

namespace Marrowgate.Game.enemies.walkers;

/// <summary>The dancer: after his show he walks fast.</summary>
public partial class Jackson : JumpEnemy
{
    internal bool _spc;
    public SoundClip? specSound;
}

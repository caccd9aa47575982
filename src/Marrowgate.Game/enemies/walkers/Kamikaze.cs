using Marrowgate.Engine.Audio;

namespace Marrowgate.Game.enemies.walkers;

/// <summary>The runner with a lit fuse; a tap on the fuse puts it out.</summary>
public partial class Kamikaze : JumpEnemy
{
    public KamikazeWick? wick;
    public SoundClip? specSound;

    public bool WickEnabled() => false;
    public void FireWick() { }
}

using Marrowgate.Engine.Audio;
using Marrowgate.Game.enemies.walkers;

namespace Marrowgate.Game.enemies.carrots;

/// <summary>The walking boss, who wins the level by walking off.</summary>
public partial class Dyson : JumpEnemy
{
    /// <summary>Landing, special.</summary>
    public SoundClip[] sounds = [];

    public static new readonly string[] _animName =
    [
        "NO", "idle", "mov", "jump_start", "jump", "jump_end", "mov2", "jump_start2", "jump2", "jump_end2",
        "spc", "NO", "at", "at_loop", "at2", "at_loop2", "death", "death_loop", "death2", "death_loop2",
    ];

    internal int _idleCount;

    public override string[] animName => _animName;
}

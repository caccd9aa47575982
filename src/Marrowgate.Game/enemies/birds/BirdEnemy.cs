using System.Numerics;

namespace Marrowgate.Game.enemies.birds;

/// <summary>A bird: flies loops over the board, sometimes makes a show, and dives at a sack.</summary>
public partial class BirdEnemy : BaseEnemy
{
    public static readonly string[] _animName = ["mov", "mov2", "spc_start", "spc_loop", "spc_end", "at", "at_loop", "death"];

    internal BIRD_ENEMY_PHASE _phase = BIRD_ENEMY_PHASE.NO;

    public override string[] animName => _animName;

    /// <summary>A tap on the bird; true when it took it.</summary>
    public bool Click(Vector2 position) => false;
    public void StartMove() { }
}

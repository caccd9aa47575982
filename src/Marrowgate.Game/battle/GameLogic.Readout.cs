namespace Marrowgate.Game.battle;

// What the tools that play the game from outside may read of a battle: where it stands, and how it went.
public partial class GameLogic
{
    /// <summary>The phase the battle is in, from the menu before it to the end of the level.</summary>
    public GAME_PHASE Phase => _phase;

    /// <summary>Whether the level that ended was won; false while it is being played.</summary>
    public bool Won => _win;

    /// <summary>The points of the level being played, bonuses included.</summary>
    public int LevelPoints => _levelPoints;

    /// <summary>Seconds of play in this level.</summary>
    public float RoundTime => _roundTime;
}

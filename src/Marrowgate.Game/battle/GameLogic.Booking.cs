namespace Marrowgate.Game.battle;

// The end of a level: the one place where a win or a loss is booked, and the continue after a loss.
public partial class GameLogic
{
    public static void GameOver(bool win) { }

    public static void ContinueAfterGameOver() { }

    public static void ForceLose() { }
}

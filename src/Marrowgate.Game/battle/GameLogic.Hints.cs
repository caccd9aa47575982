namespace Marrowgate.Game.battle;

// The tutorial hints of the early levels and the first sight of each enemy kind.
public partial class GameLogic
{
    public static void SetHint(int index) { }

    /// <summary>A first sighting of an enemy class (or of none, when play starts); true when a hint was shown.</summary>
    public static bool ViewEnemy(Type? enemyType) => false;

    public static void ViewEnemyMagic() { }

    public static bool KamikazeHint(bool destroy) => false;

    public static void ShotTomato(bool tomato) { }

    public static void IntroTutorial() { }
}

// Stand-in until the real class lands.
namespace Marrowgate.Game.progress;

public static partial class MGate_Progress
{
    public static void UnlockAchievement(ACHIEVEMENT achievement, float progress) { }
    public static int GetStarCount() => 0;
    public static int GetLevelPoints(int location, int level) => 0;
}

// Stand-in until the real class lands.
namespace Marrowgate.Game.progress;

public enum ACHIEVEMENT
{
    NO = -1,
    POLKAN = 0,
}

// Stand-in until the real class lands.
namespace Marrowgate.Game.texts;

public enum TEXT_ID
{
    NO = -1,
    BUY_BUTTON = 3,
    ALL = 129,
}

// Stand-in until the real class lands.
namespace Marrowgate.Game.menus.offers;

public sealed partial class Discount
{
    public static List<Discount> list { get; } = [];
}

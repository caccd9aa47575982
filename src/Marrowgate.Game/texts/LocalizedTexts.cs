// Stand-in until the real class lands.
namespace Marrowgate.Game.texts;

public static partial class LocalizedTexts
{
    static readonly LocalizedText _buy = new("Buy", "Kaufen", "Acheter", "Comprar", "Compra",
        "Купить", "購買", "구매", "購入", "购买");

    public static string GetValue(TEXT_ID textId) =>
        textId == TEXT_ID.BUY_BUTTON ? _buy.Value : throw new NotImplementedException();
}

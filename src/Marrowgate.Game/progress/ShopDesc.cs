using Marrowgate.Engine;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.progress;

/// <summary>
/// One row of the shop catalogue, and the catalogue itself: the picture, the price text, the row's text in every
/// language and the name the row goes by when it is proposed as an offer. Built once on first use, never changed.
/// </summary>
public sealed partial class ShopDesc
{
    /// <summary>The row's picture in the menu's picture list.</summary>
    public readonly int iconIndex;

    /// <summary>The text on the row's price button.</summary>
    public readonly string price;

    /// <summary>Per <see cref="LANGUAGE"/>: the caption, then one line per description line, split at "\n".</summary>
    public readonly string[] description;

    public readonly LocalizedText offerName;

    public ShopDesc(int icon, string price, string english, string german, string french, string spanish,
        string italian, string russian, string chinese, string korean, string japanese, string chinese2,
        LocalizedText offerName)
    {
        iconIndex = icon;
        this.price = price;
        description = [english, german, french, spanish, italian, russian, chinese, korean, japanese, chinese2];
        this.offerName = offerName;
    }

    /// <summary>Simplified Chinese takes the Chinese text.</summary>
    public ShopDesc(int icon, string price, string english, string german, string french, string spanish,
        string italian, string russian, string chinese, string korean, string japanese, LocalizedText offerName)
        : this(icon, price, english, german, french, spanish, italian, russian, chinese, korean, japanese, chinese,
            offerName)
    {
    }

    static readonly RunLocal<ShopDesc?[]> _list = new(Build);

    /// <summary>The catalogue by <see cref="SHOP_ITEM"/>; the numbers that the shop no longer sells hold nothing.</summary>
    public static ShopDesc?[] list => _list.Value;

    static ShopDesc?[] Build()
    {
        var rows = new ShopDesc?[(int)SHOP_ITEM.ALL];
        AddPlantRows(rows);
        AddPowerUpRows(rows);
        AddExtraRows(rows);
        return rows;
    }

    static void Row(ShopDesc?[] rows, SHOP_ITEM item, int icon, string price, string[] texts, LocalizedText offerName) =>
        rows[(int)item] = new ShopDesc(icon, price, texts[0], texts[1], texts[2], texts[3], texts[4], texts[5],
            texts[6], texts[7], texts[8], texts[9], offerName);

    /// <summary>Ten texts, one per language, each made by the given rule from its language.</summary>
    static string[] Columns(Func<LANGUAGE, string> column)
    {
        var texts = new string[(int)LANGUAGE.ALL];
        for (int i = 0; i < texts.Length; i++) texts[i] = column((LANGUAGE)i);
        return texts;
    }

    static LocalizedText Named(Func<LANGUAGE, string> column)
    {
        var t = Columns(column);
        return new LocalizedText(t[0], t[1], t[2], t[3], t[4], t[5], t[6], t[7], t[8], t[9]);
    }

    // The East-Asian columns set their description lines without bullets.
    static bool Bulleted(LANGUAGE language) => language < LANGUAGE.CHINESE;

    /// <summary>A caption, a plain line under it, then the bullet lines.</summary>
    static string Lines(LANGUAGE language, string caption, string subtitle, params string[] bullets)
    {
        string bullet = Bulleted(language) ? "- " : "";
        return caption + "\n" + subtitle + string.Concat(bullets.Select(line => "\n" + bullet + line));
    }
}

using System.Collections.ObjectModel;

namespace Marrowgate.Game.texts;

/// <summary>
/// The big comic words that pop up over the action, by the name of what they sound: each language has its own
/// sound words, in the lettering its comics use. Columns in <see cref="LANGUAGE"/> order; CHINESE is Traditional.
/// Short on purpose: a word is one shout, drawn on a burst a few figures wide.
/// </summary>
public static class ComicWords
{
    static readonly Dictionary<string, LocalizedText> _words = new(StringComparer.Ordinal)
    {
        ["kaboom"] = new("KA-BLAM!", "KAWUMM!", "BADABOUM !", "¡BUM!", "BADABUM!", "БА-БАХ!", "轟隆!", "콰광!", "ドカーン!", "轰隆!"),
        ["godlike"] = new("MIGHTY!", "GEWALTIG!", "PUISSANT !", "¡PODEROSO!", "POTENTE!", "МОЩЬ!", "威武!", "강력해!", "最強!", "威武!"),
        ["smashed"] = new("WHAM!", "WUMMS!", "VLAN !", "¡ZAS!", "SBAM!", "БАЦ!", "砰!", "쾅!", "バキッ!", "砰!"),
        ["clink"] = new("KLONK!", "KLONG!", "CLONG !", "¡CLONC!", "CLANG!", "ДЗИНЬ!", "鏘!", "쨍!", "カキーン!", "锵!"),
        ["pow"] = new("BONK!", "BONG!", "PAF !", "¡PUM!", "SDENG!", "БУМС!", "咚!", "딱!", "ゴンッ!", "咚!"),
        ["flash"] = new("FZZZT!", "ZISCH!", "BZZZT !", "¡BZZZ!", "ZZZAP!", "ВЖУХ!", "滋滋!", "지직!", "ビリビリ!", "滋滋!"),
        ["freeze"] = new("BRRR!", "BRRR!", "BRRR !", "¡BRRR!", "BRRR!", "БРРР!", "凍住!", "꽁꽁!", "カチーン!", "冻住!"),
        ["stun"] = new("DIZZY!", "TAUMEL!", "ÉTOURDI !", "¡MAREO!", "STORDITO!", "ОГЛУШЁН!", "暈!", "어질어질!", "クラクラ!", "晕!"),
        ["poison"] = new("BLEGH!", "BÄH!", "BEURK !", "¡PUAJ!", "BLEAH!", "ФУ-У!", "噁!", "우웩!", "オエッ!", "呕!"),
        ["seeds"] = new("SPROUT!", "SPRIESS!", "POUSSE !", "¡BROTA!", "GERMOGLIA!", "РОСТОК!", "發芽!", "쑥쑥!", "ニョキッ!", "发芽!"),
        ["rocks"] = new("RUMBLE!", "RUMPEL!", "BROUM !", "¡BRRRUM!", "BRRRUM!", "ГРОХОТ!", "轟隆隆!", "우르르!", "ゴゴゴゴ!", "轰隆隆!"),
        ["coins_silver"] = new("JINGLE!", "KLIMPER!", "DING DING !", "¡TILÍN!", "DIN DIN!", "ДЗЫНЬ!", "叮噹!", "짤랑!", "チャリン!", "叮当!"),
        ["coins_gold"] = new("BLING!", "BLING!", "BLING !", "¡BLING!", "BLING!", "БЛЕСК!", "閃閃!", "반짝!", "キラーン!", "闪闪!"),
        ["attack"] = new("CHARGE!", "ANGRIFF!", "À L'ATTAQUE !", "¡A LA CARGA!", "ALLA CARICA!", "В АТАКУ!", "衝啊!", "돌격!", "突撃!", "冲啊!"),
    };

    /// <summary>Every word by name.</summary>
    public static IReadOnlyDictionary<string, LocalizedText> words { get; } = new ReadOnlyDictionary<string, LocalizedText>(_words);

    /// <summary>The word in the current language.</summary>
    public static string Text(string name) =>
        _words.TryGetValue(name, out var word) ? word.Value : throw new ArgumentOutOfRangeException(nameof(name), name, "no such comic word");
}

/*
 * Puts the text of the about screen into the table the caller passes in, as one row under
 * TEXT_ID.CREDITS_TEXT. The ten languages are fixed by position alone, in this order: English,
 * German, French, Spanish, Italian, Russian, Traditional Chinese, Korean, Japanese, Simplified
 * Chinese.
 */
namespace Marrowgate.Game.texts;

// The about screen. The game is credited to its team as a whole; the libraries keep their own names in every language.
public static partial class LocalizedTexts
{
    /// <summary>
    /// Returns nothing; the result travels through the array, which Row receives together with the
    /// id and the text.
    /// </summary>
    static void AddCreditsRows(LocalizedText[] rows)
    {
        // Within a column a plus sign joins three pieces, and a comma starts the next language, so
        // mixing them up shifts the columns. The blank lines part the title, the makers, the
        // libraries and the closing rights notice. Japanese breaks its sentence about art and
        // words in two, which makes it nine lines tall where the other columns have eight; leave
        // room for that when changing the layout.
        Row(rows, TEXT_ID.CREDITS_TEXT, new(
            "Marrowgate\n\nMade by the Marrowgate developers\n\n"
            + "Built with SDL3 and its C# binding, SkiaSharp, Svg.Skia, System.CommandLine and .NET\n\n"
            + "The game's art and words are the work of the Marrowgate developers.\nAll rights reserved.",
            "Marrowgate\n\nGemacht von den Marrowgate-Entwicklern\n\n"
            + "Gebaut mit SDL3 und seiner C#-Anbindung, SkiaSharp, Svg.Skia, System.CommandLine und .NET\n\n"
            + "Grafik und Texte des Spiels stammen von den Marrowgate-Entwicklern.\nAlle Rechte vorbehalten.",
            "Marrowgate\n\nCréé par les développeurs de Marrowgate\n\n"
            + "Réalisé avec SDL3 et sa liaison C#, SkiaSharp, Svg.Skia, System.CommandLine et .NET\n\n"
            + "Les graphismes et les textes du jeu sont l'œuvre des développeurs de Marrowgate.\nTous droits réservés.",
            "Marrowgate\n\nCreado por los desarrolladores de Marrowgate\n\n"
            + "Hecho con SDL3 y su enlace para C#, SkiaSharp, Svg.Skia, System.CommandLine y .NET\n\n"
            + "El arte y los textos del juego son obra de los desarrolladores de Marrowgate.\nTodos los derechos reservados.",
            "Marrowgate\n\nCreato dagli sviluppatori di Marrowgate\n\n"
            + "Realizzato con SDL3 e il suo binding C#, SkiaSharp, Svg.Skia, System.CommandLine e .NET\n\n"
            + "La grafica e i testi del gioco sono opera degli sviluppatori di Marrowgate.\nTutti i diritti riservati.",
            "Marrowgate\n\nСоздано разработчиками Marrowgate\n\n"
            + "Сделано с помощью SDL3 и его привязки для C#, SkiaSharp, Svg.Skia, System.CommandLine и .NET\n\n"
            + "Графика и тексты игры созданы разработчиками Marrowgate.\nВсе права защищены.",
            "Marrowgate\n\n由Marrowgate開發團隊製作\n\n"
            + "使用SDL3及其C#綁定、SkiaSharp、Svg.Skia、System.CommandLine和.NET開發\n\n"
            + "遊戲的美術與文字均由Marrowgate開發團隊創作。\n保留所有權利。",
            "Marrowgate\n\nMarrowgate 개발자들이 만들었습니다\n\n"
            + "SDL3와 C# 바인딩, SkiaSharp, Svg.Skia, System.CommandLine, .NET으로 제작\n\n"
            + "게임의 그림과 글은 Marrowgate 개발자들의 창작물입니다.\n모든 권리 보유.",
            "Marrowgate\n\n制作: Marrowgate開発者一同\n\n"
            + "SDL3とそのC#バインディング、SkiaSharp、Svg.Skia、System.CommandLine、.NETを使用\n\n"
            + "ゲームのアートとテキストは\nMarrowgate開発者一同によるものです。\n無断転載を禁じます。",
            "Marrowgate\n\n由Marrowgate开发团队制作\n\n"
            + "使用SDL3及其C#绑定、SkiaSharp、Svg.Skia、System.CommandLine和.NET开发\n\n"
            + "游戏的美术与文字均由Marrowgate开发团队创作。\n保留所有权利。"));
    }
}

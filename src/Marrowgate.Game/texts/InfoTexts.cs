/*
 * Holds the title screen's how-to-play page as two fixed texts, a heading and a body, each built
 * once with a wording for every language. Nothing is chosen when they are built:
 * LocalizedText.Value picks the column on each read, from Localization_MGate.language, which
 * settles the language the first time it is asked. The values property makes a new two-element
 * list on each read, but the elements are the same two objects.
 */
namespace Marrowgate.Game.texts;

/// <summary>
/// The title screen's info page: how to play with a mouse, and who made the game. It keeps its own texts, as the
/// hint cards and the speech bubbles do, so the interface table keeps its fixed numbering.
/// </summary>
public static class InfoTexts
{
    /// <summary>
    /// All ten columns are given because the two Chinese ones differ: 玩法說明 at index 6, 玩法说明 at
    /// index 9. Without the last argument this would still compile, through the nine-argument
    /// constructor, and CHINESE_2 would show the Traditional form.
    /// </summary>
    public static readonly LocalizedText HEADER = new("How to play", "So wird gespielt", "Comment jouer", "Cómo se juega", "Come si gioca",
        "Как играть", "玩法說明", "게임 방법", "遊び方", "玩法说明");

    /// <summary>
    /// A plus joins lines within one language and a comma ends that language, so the two must not
    /// be mixed up. Turn the comma after the English credit into a plus and nine arguments remain:
    /// it compiles, English runs on into German, and GERMAN reads French. The double line break
    /// sets the credit apart. With that blank line the page takes five lines in Chinese, Korean and
    /// Japanese but eight in Russian, so judge the layout by the longest.
    /// </summary>
    public static readonly LocalizedText TEXT = new(
        "Press a plant to choose it,\n"
        + "drag to its right to aim and let go to fire.\n"
        + "Click crates, bonuses and burning fuses to catch them.\n"
        + "Keep the undead away from the two seed sacks!\n\n"
        + "Made by the Marrowgate developers.",
        "Drücke auf eine Pflanze, ziehe nach rechts zum Zielen\n"
        + "und lass los zum Schießen.\n"
        + "Klicke Kisten, Boni und brennende Lunten an,\n"
        + "um sie zu fangen.\n"
        + "Halte die Untoten von den beiden Saatsäcken fern!\n\n"
        + "Gemacht von den Marrowgate-Entwicklern.",
        "Appuyez sur une plante pour la choisir,\n"
        + "tirez vers la droite pour viser et relâchez pour tirer.\n"
        + "Cliquez sur les caisses, les bonus et les mèches allumées\n"
        + "pour les attraper.\n"
        + "Tenez les morts-vivants loin des deux sacs de graines !\n\n"
        + "Créé par les développeurs de Marrowgate.",
        "Pulsa una planta para elegirla,\n"
        + "arrastra a su derecha para apuntar y suelta para disparar.\n"
        + "Haz clic en cajas, bonus y mechas encendidas para atraparlos.\n"
        + "¡Mantén a los no muertos lejos de los dos sacos de semillas!\n\n"
        + "Creado por los desarrolladores de Marrowgate.",
        "Premi una pianta per sceglierla,\n"
        + "trascina alla sua destra per mirare e rilascia per sparare.\n"
        + "Fai clic su casse, bonus e micce accese per prenderli.\n"
        + "Tieni i non morti lontani dai due sacchi di semi!\n\n"
        + "Creato dagli sviluppatori di Marrowgate.",
        "Нажмите на растение, чтобы выбрать его,\n"
        + "потяните вправо, чтобы прицелиться,\n"
        + "и отпустите, чтобы выстрелить.\n"
        + "Щёлкайте по ящикам, бонусам и горящим фитилям,\n"
        + "чтобы поймать их.\n"
        + "Не подпускайте нежить к двум мешкам семян!\n\n"
        + "Создано разработчиками Marrowgate.",
        "按住植物來選擇它，向右拖動來瞄準，放開就發射。\n"
        + "點擊箱子、獎勵和燃燒的引信來接住它們。\n"
        + "別讓不死軍團靠近兩袋種子!\n\n"
        + "由Marrowgate開發團隊製作。",
        "식물을 눌러 고르고, 오른쪽으로 끌어 조준한 뒤 놓으면 발사합니다.\n"
        + "상자, 보너스, 타는 도화선을 클릭해 잡으세요.\n"
        + "언데드를 두 씨앗 자루에 다가오지 못하게 하세요!\n\n"
        + "Marrowgate 개발자들이 만들었습니다.",
        "植物を押して選び、右へドラッグして狙い、離すと発射。\n"
        + "木箱やボーナス、燃える導火線はクリックでキャッチ。\n"
        + "アンデッドを2つのタネ袋に近づけるな!\n\n"
        + "制作: Marrowgate開発者一同",
        "按住植物来选择它，向右拖动来瞄准，松开就发射。\n"
        + "点击箱子、奖励和燃烧的引信来接住它们。\n"
        + "别让不死军团靠近两袋种子!\n\n"
        + "由Marrowgate开发团队制作。");

    /// <summary>Both texts, caption first, for the lint.</summary>
    public static IReadOnlyList<LocalizedText> values => [HEADER, TEXT];
}

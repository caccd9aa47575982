/*
 * Gives the air and fog levels their briefings, each written for one lecturer and reused by two or
 * three rows of _levels. The air texts teach a control, clicking an allied plane to make it bomb,
 * so they must change if that control does. The fog texts teach no control; they warn that enemies
 * are seen late. German, French, Spanish and Italian address the player as a group, with plural
 * commands such as "Klickt" or "Cliquez", and new wording should keep to that. In the European
 * languages a space stands before each inner line break, while Korean, Japanese and Chinese have
 * none there.
 */
namespace Marrowgate.Game.texts;

// What comes down from above: the allied planes that bomb where the player clicks them, and the fog that hides
// the undead until they are close.
public static partial class AllBriefing
{
    /// <summary>
    /// Used at _levels[0][7], [0][16] and [1][12]. The first of these is the earliest air row, so
    /// the text explains the click from nothing and also names the task, guarding the seed sacks.
    /// It is not tied to its block, which lets the second block reuse it.
    /// </summary>
    static LocalizedText AirHelpFromTheSky() => Say(
        "\nHelp is coming from the sky! \nClick our planes to drop their \nbombs on the undead, and keep \nthe seed sacks safe!",
        "\nHilfe kommt von oben! Klickt die \nverbündeten Flieger an, dann \nbombardieren sie die Untoten. \nSchützt die Saatsäcke!",
        "\nDe l'aide arrive du ciel ! Cliquez sur \nles avions alliés pour qu'ils \nbombardent les morts-vivants, et \nprotégez les sacs de graines !",
        "\n¡Llega ayuda del cielo! Haced clic en \nlos aviones aliados para que \nbombardeen a los no muertos, \ny proteged los sacos de semillas.",
        "\nArrivano aiuti dal cielo! Cliccate \ngli aerei alleati per far cadere \nle bombe sui non morti, e \nproteggete i sacchi di semi!",
        "\nПомощь идёт с неба! Нажмите \nна союзный самолёт, и он \nсбросит бомбу на нежить. \nБерегите мешки семян!",
        "\n하늘에서 도움이 와요!\n아군 비행기를 누르면\n언데드에게 폭탄을 떨어뜨려요.\n씨앗 자루를 지켜 주세요!",
        "\n空から助けが来るよ！\n味方の飛行機をクリックすると\nアンデッドに爆弾を落とすよ。\nタネ袋を守ってね！",
        "\n援军从天而降！\n点击友军飞机，\n它会向亡灵投弹。\n守住种子袋！");

    /// <summary>
    /// Used at _levels[0][12], [0][26] and [2][26], each time after AirHelpFromTheSky has explained
    /// the click. It adds the timing: click when zombies are beneath the plane. The speaker says
    /// "we carrots", so the row's lecturer has to be CARROT.
    /// </summary>
    static LocalizedText AirWeCalledThem() => Say(
        "\nWe carrots called in the planes! \nClick an allied plane when the \nzombies are beneath it. \nBombs away!",
        "\nWir Möhren haben Flieger gerufen! \nKlickt einen verbündeten Flieger \nan, wenn Zombies unter ihm sind. \nBomben los!",
        "\nNous, les carottes, avons appelé \nles avions ! Cliquez sur un avion allié \nquand des zombies sont dessous. \nLargage !",
        "\n¡Las zanahorias pedimos aviones! \nHaced clic en un avión aliado \ncuando tenga zombis debajo. \n¡Bombas fuera!",
        "\nNoi carote abbiamo chiamato gli \naerei! Cliccate un aereo alleato \nquando ha zombi sotto di sé. \nBombe sganciate!",
        "\nМы, морковки, вызвали авиацию! \nНажмите на союзный самолёт, \nкогда под ним зомби. \nБомбы пошли!",
        "\n우리 당근들이 비행기를 불렀어!\n좀비가 아래에 있을 때\n아군 비행기를 눌러.\n폭탄 투하!",
        "\nぼくらニンジンが飛行機を\n呼んだよ！ゾンビが真下に\nいるときに味方の飛行機を\nクリックして。爆弾投下！",
        "\n我们胡萝卜叫来了飞机！\n僵尸在下面时，\n点击友军飞机。\n投弹！");

    /// <summary>
    /// Used at _levels[3][3] and [3][17], only in the fourth block. It claims that enemies fly as
    /// well, so it suits a level with enemies in the air; for one without them, the two other air
    /// texts make no such claim.
    /// </summary>
    static LocalizedText AirSkyIsFull() => Say(
        "\nThe enemy fills the sky, but \nour planes fly too! Click them \nto bomb the undead. Together \nwe'll win this fight!",
        "\nDer Feind füllt den Himmel, aber \nauch unsere Flieger sind da! Klickt \nsie an, damit sie die Untoten \nbombardieren. Zusammen siegen wir!",
        "\nL'ennemi remplit le ciel, mais nos \navions volent aussi ! Cliquez dessus \npour bombarder les morts-vivants. \nEnsemble, nous vaincrons !",
        "\nEl enemigo llena el cielo, ¡pero \nnuestros aviones también vuelan! \nHaced clic en ellos para bombardear \na los no muertos. ¡Juntos ganaremos!",
        "\nIl nemico riempie il cielo, ma \nanche i nostri aerei volano! \nCliccateli per bombardare i non \nmorti. Insieme vinceremo!",
        "\nВраг заполонил небо, но и наши \nсамолёты в воздухе! Нажимайте \nна них, чтобы бомбить нежить. \nВместе мы победим!",
        "\n적이 하늘을 뒤덮었지만\n우리 비행기도 날고 있어!\n눌러서 언데드를 폭격해.\n함께라면 이길 수 있어!",
        "\n敵が空をうめつくしても、\n味方の飛行機も飛んでるよ！\nクリックしてアンデッドを\n爆撃しよう。みんなで勝とう！",
        "\n敌人遮天蔽日，\n但我们的飞机也在飞！\n点击它们轰炸亡灵，\n一起赢下这一仗！");

    /// <summary>
    /// Used at _levels[1][13], [1][25] and [3][22] with PEAS. The joke is that the Peas compare the
    /// fog to pea soup, and all nine languages keep the pea, so another lecturer would lose it. It
    /// names no task, only the poor visibility.
    /// </summary>
    static LocalizedText FogPeaSoup() => Say(
        "\nFog blankets the battlefield \nlike pea soup. Stay vigilant! \nVisibility is severely limited.",
        "\nNebel liegt über dem Schlachtfeld \nwie Erbsensuppe. Bleibt wachsam! \nDie Sicht ist stark eingeschränkt.",
        "\nLe brouillard couvre le champ de \nbataille comme une purée de pois. \nRestez vigilants ! La visibilité \nest très réduite.",
        "\nLa niebla cubre el campo de \nbatalla como un puré de guisantes. \n¡Estad atentos! La visibilidad \nes muy limitada.",
        "\nLa nebbia copre il campo di \nbattaglia come una zuppa di piselli. \nState all'erta! La visibilità \nè molto ridotta.",
        "\nТуман окутал поле боя, \nгустой, как гороховый суп. \nБудьте начеку! Видимость \nсильно ограничена.",
        "\n완두콩 수프처럼 짙은 안개가\n전장을 덮었다. 경계하라!\n시야가 크게 제한된다.",
        "\nエンドウ豆のスープのような\n霧が戦場をおおっている。\n油断するな！視界は\nかなり悪いぞ。",
        "\n浓雾像豌豆汤一样\n笼罩战场。保持警惕！\n能见度非常低。");

    /// <summary>
    /// Used at _levels[1][10], [1][21] and [3][16] with PEAS, opening with the same call to the
    /// squad as RescueCucumber. Unlike FogPeaSoup it says what the fog does in play, hiding enemies
    /// until they are close, and names the sacks as the thing to guard.
    /// </summary>
    static LocalizedText FogSquad() => Say(
        "\nSquad, the fog is back! You \nwon't see them coming until \nthey're close. Keep the seed \nsacks safe!",
        "\nTrupp, der Nebel ist zurück! Ihr \nseht sie erst, wenn sie nah sind. \nHaltet die Saatsäcke sicher!",
        "\nEscouade, le brouillard revient ! \nVous ne les verrez qu'au dernier \nmoment. Protégez les sacs \nde graines !",
        "\n¡Pelotón, vuelve la niebla! No \nlos veréis hasta que estén cerca. \n¡Proteged los sacos de semillas!",
        "\nSquadra, torna la nebbia! Non \nli vedrete finché non saranno \nvicini. Difendete i sacchi di semi!",
        "\nОтряд, снова туман! Вы не \nувидите врага, пока он не \nподойдёт близко. Берегите \nмешки семян!",
        "\n분대, 안개가 돌아왔다!\n가까이 올 때까지 적이\n보이지 않는다.\n씨앗 자루를 지켜라!",
        "\n分隊、また霧だ！\n近づくまで敵は見えないぞ。\nタネ袋を守れ！",
        "\n全体注意，雾又来了！\n敌人靠近前你们\n看不见它们。\n守住种子袋！");

    /// <summary>
    /// Used at _levels[2][6] and [2][17] with PEPPER, whose temper carries the text. It is in the
    /// first person, and the French "fou" is masculine to agree with Piment, the name RescuePepper
    /// gives him; a change of speaker or name would need that word checked.
    /// </summary>
    static LocalizedText FogDrivesMeMad() => Say(
        "\nThis haze drives me mad! I \ncan't see a thing out there. \nShoot the moment a zombie \nshows up, and guard the sacks!",
        "\nDieser Nebel macht mich rasend! \nIch sehe da draußen nichts. \nSchießt, sobald ein Zombie \nauftaucht, und schützt die Säcke!",
        "\nCette brume me rend fou ! Je ne \nvois rien du tout. Tirez dès \nqu'un zombie apparaît, et \ngardez les sacs !",
        "\n¡Esta neblina me saca de quicio! \nNo veo nada ahí fuera. Disparad \nen cuanto aparezca un zombi \ny proteged los sacos.",
        "\nQuesta foschia mi fa impazzire! \nNon vedo niente là fuori. \nSparate appena spunta uno \nzombi, e difendete i sacchi!",
        "\nЭтот туман меня бесит! \nНичего не видно. Стреляйте, \nкак только покажется зомби, \nи берегите мешки!",
        "\n이 안개 때문에 미치겠어!\n밖이 하나도 안 보여.\n좀비가 보이는 순간 쏘고\n자루를 지켜!",
        "\nこのかすみ、イライラする！\n外がまるで見えない。\nゾンビが見えたらすぐ撃って、\n袋を守れ！",
        "\n这雾气快把我逼疯了！\n外面什么都看不见。\n僵尸一露头就开火，\n守住袋子！");

    /// <summary>
    /// Used at _levels[2][13] and [3][6] with SUN, for whom the line about the sun not getting
    /// through is a play on the speaker. The Korean and Japanese are polite and the listeners are
    /// friends, as in DysonBack and KingBack.
    /// </summary>
    static LocalizedText FogNoSun() => Say(
        "\nNot even the sun gets through \nthis fog today. Watch closely, \nfriends, and keep the undead \naway from the seed sacks!",
        "\nHeute dringt nicht einmal die \nSonne durch den Nebel. Passt gut \nauf, Freunde, und haltet die \nUntoten von den Saatsäcken fern!",
        "\nMême le soleil ne perce pas ce \nbrouillard. Ouvrez l'œil, amis, \net tenez les morts-vivants loin \ndes sacs de graines !",
        "\nHoy ni el sol atraviesa esta \nniebla. Atentos, amigos, y \nmantened a los no muertos lejos \nde los sacos de semillas.",
        "\nOggi nemmeno il sole passa \nquesta nebbia. Occhi aperti, \namici, e tenete i non morti \nlontani dai sacchi di semi!",
        "\nСегодня даже солнце не \nпробьётся сквозь туман. \nСмотрите в оба, друзья, и не \nпускайте нежить к мешкам!",
        "\n오늘은 햇살조차 안개를\n뚫지 못해요. 친구들,\n잘 살피고 언데드를\n씨앗 자루에서 막아 주세요!",
        "\n今日はお日さまの光も\n霧を通りません。みんな、\nよく見て、アンデッドを\nタネ袋に近づけないで！",
        "\n今天连阳光都穿不透\n这层雾。朋友们，\n仔细观察，别让亡灵\n靠近种子袋！");
}

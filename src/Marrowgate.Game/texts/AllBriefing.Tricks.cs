/*
 * Explains the two things a player clicks on the board itself, in texts that build on each other
 * in the order in which _levels uses them. The fuse texts run from the basic warning, through why
 * it works, to using the blast against other zombies. The hungry texts first give the goal and the
 * helper, then how to use Tony. Swapping rows can put the detail before the basics or make "back"
 * and "again" untrue. The clicks described here have to agree with what the levels accept.
 */
namespace Marrowgate.Game.texts;

// The board's clickable tricks: the kamikaze's fuse, which a click sets off early, and Tony the Frog, who eats
// an enemy when clicked, helped along by the earthquakes.
public static partial class AllBriefing
{
    /// <summary>
    /// Used at _levels[0][13] and [0][20], the first fuse rows, so it gives the whole rule: wait
    /// until the fuse burns, then click, before the saboteur reaches the sacks. The Chinese says
    /// "self-exploding zombie" where the other languages use the word kamikaze, and the other two
    /// fuse texts do the same.
    /// </summary>
    static LocalizedText FusesWatchOut() => Say(
        "\nWatch out for kamikazes! When \na fuse starts burning, click it \nand blow the saboteur up \nbefore it reaches the sacks!",
        "\nVorsicht vor Kamikazes! Wenn \neine Lunte brennt, klickt sie an \nund sprengt den Saboteur, bevor \ner die Säcke erreicht!",
        "\nAttention aux kamikazes ! Quand \nune mèche s'allume, cliquez dessus \npour faire sauter le saboteur \navant qu'il atteigne les sacs !",
        "\n¡Cuidado con los kamikazes! \nCuando arda una mecha, haced clic \nen ella y volad al saboteador \nantes de que llegue a los sacos.",
        "\nAttenti ai kamikaze! Quando una \nmiccia si accende, cliccatela e \nfate saltare il sabotatore prima \nche raggiunga i sacchi!",
        "\nОсторожно, камикадзе! Когда \nзагорится фитиль, нажмите на \nнего и взорвите диверсанта, \nпока он не добрался до мешков!",
        "\n가미카제를 조심하세요!\n도화선에 불이 붙으면 눌러서\n자루에 닿기 전에\n폭파시키세요!",
        "\nカミカゼに気をつけて！\n導火線が燃えだしたら\nクリックして、袋に着く前に\n爆発させてください！",
        "\n小心自爆僵尸！\n引线一烧起来就点它，\n在它碰到袋子前\n把它引爆！");

    /// <summary>
    /// Used at _levels[0][24] and [0][28], both after the Eggplant is freed at [0][17], because the
    /// speaker tells what was learned in the cage. It stresses that the click makes the bomb go off
    /// early and leaves out the sacks, which FusesWatchOut has covered.
    /// </summary>
    static LocalizedText FusesFromTheCage() => Say(
        "\nI learned their tricks in the \ncage: kamikazes carry fuses. \nClick a burning fuse and the \nsaboteur goes off early!",
        "\nIm Käfig lernte ich ihre Tricks: \nKamikazes tragen Lunten. Klickt \neine brennende Lunte an, und der \nSaboteur geht vorzeitig hoch!",
        "\nDans la cage, j'ai appris leurs \nruses : les kamikazes portent des \nmèches. Cliquez sur une mèche allumée \net le saboteur saute trop tôt !",
        "\nEn la jaula aprendí sus trucos: \nlos kamikazes llevan mechas. \nHaced clic en una mecha encendida \ny el saboteador estallará antes.",
        "\nIn gabbia ho imparato i loro \ntrucchi: i kamikaze hanno micce. \nCliccate una miccia accesa e il \nsabotatore salta prima del tempo!",
        "\nВ клетке я узнал их уловки: \nкамикадзе носят фитили. \nНажмите на горящий фитиль, \nи диверсант взорвётся раньше!",
        "\n철창 안에서 놈들의 수법을\n알게 됐어요. 가미카제는\n도화선을 달고 있어요.\n불붙은 도화선을 누르면\n일찍 터져요!",
        "\nおりの中で手口を知りました。\nカミカゼは導火線を\n持っています。燃えている\n導火線をクリックすれば、\n早めに爆発します！",
        "\n我在笼子里摸清了\n它们的把戏：自爆僵尸\n带着引线。点击燃烧的\n引线，就能提前引爆！");

    /// <summary>
    /// Used at _levels[2][2], [2][12] and [3][21]. "Saboteurs again" relies on the fuse rows of the
    /// first block. It adds the reason to pick the moment: the blast also hits the zombies around
    /// the kamikaze, so a click pays off more when he is in a crowd.
    /// </summary>
    static LocalizedText FusesBlastRadius() => Say(
        "\nSaboteurs again! Click the fuse \nof a kamikaze while it burns, \nand his own bomb will hit the \nzombies around him!",
        "\nWieder Saboteure! Klickt die \nLunte eines Kamikazes an, solange \nsie brennt, und seine Bombe trifft \ndie Zombies um ihn herum!",
        "\nEncore des saboteurs ! Cliquez sur la \nmèche d'un kamikaze pendant qu'elle \nbrûle : sa bombe frappera les \nzombies autour de lui !",
        "\n¡Otra vez saboteadores! Haced clic en la \nmecha de un kamikaze mientras arde \ny su bomba alcanzará a los zombis \nde su alrededor.",
        "\nDi nuovo sabotatori! Cliccate la \nmiccia di un kamikaze mentre brucia \ne la sua bomba colpirà gli zombi \nintorno a lui!",
        "\nОпять диверсанты! Нажмите \nна горящий фитиль камикадзе, \nи его бомба заденет зомби \nвокруг него!",
        "\n또 방해 공작원이에요!\n가미카제의 도화선이 타는\n동안 누르면 그 폭탄이\n주변 좀비까지 날려요!",
        "\nまた破壊工作員です！\nカミカゼの導火線が燃えて\nいる間にクリックすれば、\nその爆弾がまわりの\nゾンビもふき飛ばします！",
        "\n破坏者又来了！\n趁自爆僵尸引线燃烧时\n点击它，它的炸弹\n会炸飞周围的僵尸！");

    /// <summary>
    /// Used at _levels[2][11], [2][22] and [3][11]. It names the task, the sacks, and the
    /// Earthquakes as something to grab, but does not say that Tony can be clicked; that is left to
    /// HungryStarving. The name alone is enough here because RescueFrog has introduced him at
    /// [2][4].
    /// </summary>
    static LocalizedText HungryTony() => Say(
        "\nTony's hungry! \nProtect the sacks, and grab \nthose Earthquakes for \nextra help!",
        "\nToni hat Hunger! \nSchützt die Säcke und schnappt \neuch die Erdbeben als \nExtrahilfe!",
        "\nTony a faim ! \nProtégez les sacs, et attrapez \nles Séismes pour un coup \nde main en plus !",
        "\n¡Tony tiene hambre! \nProteged los sacos y atrapad \nlos Terremotos para tener \nayuda extra.",
        "\nTony ha fame! \nDifendete i sacchi e prendete \ni Terremoti per un aiuto \nin più!",
        "\nТони проголодался! \nЗащищайте мешки и ловите \nЗемлетрясения — они \nпомогут!",
        "\n토니가 배고파요!\n자루를 지키고\n지진을 잡아서\n도움을 받으세요!",
        "\nトニーがおなかペコペコ！\n袋を守って、地震を\nつかまえて助けにしてね！",
        "\n东尼饿了！\n守住袋子，抓住地震\n来获得额外帮助！");

    /// <summary>
    /// Used at _levels[2][16] and [3][28], so "is back" holds after HungryTony at [2][11]. It gives
    /// the condition for the click: Tony has to be sitting still, and then he eats one zombie.
    /// Gender differs by language: French agrees with Tony ("affamé"), Spanish and Italian with the
    /// frog ("hambrienta", "affamata").
    /// </summary>
    static LocalizedText HungryStarving() => Say(
        "\nTony the Frog is back and \nstarving! Click him while he \nsits still and he'll gobble \na zombie. Earthquakes help too!",
        "\nFrosch Toni ist zurück und hat \nRiesenhunger! Klickt ihn an, wenn \ner stillsitzt, dann schnappt er \nsich einen Zombie. Erdbeben \nhelfen auch!",
        "\nTony la Grenouille est de retour, \naffamé ! Cliquez dessus quand il ne \nbouge pas : il gobera un zombie. \nLes Séismes aident aussi !",
        "\n¡La Rana Tony ha vuelto y está \nhambrienta! Haced clic en ella \ncuando esté quieta y se zampará \nun zombi. Los Terremotos ayudan.",
        "\nRana Tony è tornata ed è \naffamata! Cliccatela quando sta \nferma e ingoierà uno zombi. \nAnche i Terremoti aiutano!",
        "\nЛягушонок Тони вернулся \nголодным! Нажмите на него, \nпока он сидит, и он слопает \nзомби. Землетрясения тоже \nпомогут!",
        "\n개구리 토니가 돌아왔는데\n배가 몹시 고파요!\n가만히 있을 때 누르면\n좀비를 꿀꺽 삼켜요.\n지진도 도움이 돼요!",
        "\nカエルのトニーが帰ってきて\nおなかペコペコ！\nじっとしている時にクリック\nすると、ゾンビをぱくり。\n地震も役に立つよ！",
        "\n青蛙东尼回来了，\n饿坏了！它停下时\n点击它，它会吞掉\n一个僵尸。地震也能帮忙！");
}

/*
 * Provides the briefings for levels where seed sacks must be guarded, in three voices that can be
 * told apart by the first word of the method names. Every method is a constant choice of words: it
 * passes nine translations to Say, ordered English, German, French, Spanish, Italian, Russian,
 * Korean, Japanese, Chinese, and keeps no state. The goal is the same throughout, so the texts of
 * one voice can stand in for each other except where a phrase assumes an earlier attack, a number
 * of sacks or a time of day. A text given to the wrong lecturer would still compile and only sound
 * out of character.
 */
namespace Marrowgate.Game.texts;

// Defense: keep the undead away from the seed sacks. Each lecturer has words of their own: the Sunflower
// speaks to friends, the Peas drill a squad, and the Pepper can hardly wait to fight.
public static partial class AllBriefing
{
    /// <summary>
    /// Assumes nothing about earlier fights and so works as a first briefing. It speaks of seeds,
    /// not sacks, and leaves out the word "friends", so the voice rests on its gentle tone alone.
    /// The Chinese text needs only two lines, the others three.
    /// </summary>
    static LocalizedText SunInsatiable() => Say(
        "\nThe zombies are just \ninsatiable. Don't let them \nnear the seeds!",
        "\nDie Zombies sind einfach \nunersättlich. Lasst sie nicht \nan die Saat heran!",
        "\nCes zombies sont vraiment \ninsatiables. Ne les laissez pas \napprocher des graines !",
        "\nLos zombis son insaciables. \n¡No dejéis que se acerquen \na las semillas!",
        "\nGli zombi sono proprio \ninsaziabili. Non lasciate che \nsi avvicinino ai semi!",
        "\nЗомби просто ненасытны! \nНе подпускайте их \nк семенам!",
        "\n좀비들은 정말 끝없이\n먹어 치워요. 씨앗 근처에\n오지 못하게 하세요!",
        "\nゾンビたちは本当に\n食いしん坊です。\nタネに近づけないで！",
        "\n僵尸们贪得无厌。\n别让它们靠近种子！");

    /// <summary>
    /// "Back" tells the player this has happened before, and each translation keeps that hint, so
    /// it should follow an earlier defense. It names the sacks as the target, which SunInsatiable
    /// doesn't.
    /// </summary>
    static LocalizedText SunBackForSacks() => Say(
        "\nFriends, the undead are back \nfor our seed sacks. Stand firm \nand keep them away!",
        "\nFreunde, die Untoten wollen \nwieder an unsere Saatsäcke. \nHaltet stand und wehrt sie ab!",
        "\nAmis, les morts-vivants en \nveulent encore à nos sacs de \ngraines. Tenez bon, repoussez-les !",
        "\nAmigos, los no muertos vuelven \na por nuestros sacos de semillas. \n¡Resistid y mantenedlos lejos!",
        "\nAmici, i non morti tornano \nper i nostri sacchi di semi. \nResistete e teneteli lontani!",
        "\nДрузья, нежить снова пришла \nза нашими мешками семян. \nСтойте твёрдо и не пускайте её!",
        "\n친구들, 언데드가 또\n씨앗 자루를 노리고 와요.\n굳게 버티며 막아 내요!",
        "\nみんな、アンデッドがまた\nタネ袋をねらって来ました。\nふんばって追いはらって！",
        "\n朋友们，亡灵又来抢\n我们的种子袋了。\n坚守阵地，赶走它们！");

    /// <summary>
    /// The sun shining "on us" suits this speaker and also places the scene in daylight; on a level
    /// set at night the line would clash with the picture. "A new attack" again presumes an earlier
    /// one.
    /// </summary>
    static LocalizedText SunNewDay() => Say(
        "\nA new day, a new attack. \nWhile the sun shines on us, \nnot one zombie may reach \nthe seed sacks!",
        "\nEin neuer Tag, ein neuer Angriff. \nSolange die Sonne scheint, \ndarf kein Zombie an die \nSaatsäcke kommen!",
        "\nUn nouveau jour, une nouvelle \nattaque. Tant que le soleil brille, \naucun zombie ne doit toucher \nles sacs de graines !",
        "\nUn nuevo día, un nuevo ataque. \nMientras brille el sol, \nningún zombi debe llegar \na los sacos de semillas.",
        "\nUn nuovo giorno, un nuovo \nattacco. Finché splende il sole, \nnessuno zombi deve toccare \ni sacchi di semi!",
        "\nНовый день, новая атака. \nПока нам светит солнце, \nни один зомби не доберётся \nдо мешков семян!",
        "\n새로운 날, 새로운 공격.\n햇살이 우리를 비추는 동안\n좀비는 하나도 씨앗 자루에\n닿을 수 없어요!",
        "\n新しい朝に新しい攻撃。\nお日さまが照らすかぎり、\nゾンビを一体たりとも\nタネ袋に近づけないで！",
        "\n新的一天，新的进攻。\n只要阳光还在，\n就不许一个僵尸\n碰到种子袋！");

    /// <summary>
    /// States a number: "both sacks" means exactly two, and all nine languages say so. The other
    /// defense texts leave the number open, so this is the one to change if a level has one sack or
    /// three.
    /// </summary>
    static LocalizedText SunSeedsAreOurFuture() => Say(
        "\nThe seeds are our future, \nfriends. Guard both sacks \nand send the undead back \nto their graves!",
        "\nDie Saat ist unsere Zukunft, \nFreunde. Schützt beide Säcke \nund schickt die Untoten zurück \nin ihre Gräber!",
        "\nLes graines sont notre avenir, \namis. Gardez les deux sacs et \nrenvoyez les morts-vivants \ndans leurs tombes !",
        "\nLas semillas son nuestro futuro, \namigos. Proteged los dos sacos \ny devolved a los no muertos \na sus tumbas.",
        "\nI semi sono il nostro futuro, \namici. Difendete i due sacchi \ne rimandate i non morti \nnelle loro tombe!",
        "\nСемена — наше будущее, \nдрузья. Защитите оба мешка \nи отправьте нежить обратно \nв могилы!",
        "\n씨앗은 우리의 미래예요.\n두 자루를 모두 지키고\n언데드를 무덤으로\n돌려보내요!",
        "\nタネはみんなの未来です。\n二つの袋を守りぬいて、\nアンデッドをお墓へ\n送り返しましょう！",
        "\n种子是我们的未来。\n守住两个种子袋，\n把亡灵送回坟墓！");

    /// <summary>
    /// Sets the tone of the drill voice by opening with a call to attention. Most languages use the
    /// same word for "squad" as the other squad briefings, such as EscortComing, so keep them
    /// alike. Russian uses a parade-ground command instead of that word, and Chinese calls everyone
    /// to attention.
    /// </summary>
    static LocalizedText PeasListenUp() => Say(
        "\nListen up, squad! The enemy \nwants our seed sacks. Hold \nthe line and let no one \nthrough!",
        "\nHört zu, Trupp! Der Feind will \nunsere Saatsäcke. Haltet \ndie Linie, keiner kommt durch!",
        "\nÉcoutez-moi, l'escouade ! \nL'ennemi veut nos sacs de \ngraines. Tenez la ligne, \npersonne ne passe !",
        "\n¡Atención, pelotón! El enemigo \nquiere nuestros sacos de \nsemillas. ¡Mantened la línea, \nque no pase nadie!",
        "\nAttenzione, squadra! Il nemico \nvuole i nostri sacchi di semi. \nTenete la linea, non passa \nnessuno!",
        "\nСлушай мою команду! Враг \nрвётся к мешкам семян. \nДержать строй, никого \nне пропускать!",
        "\n잘 들어라, 분대! 적이\n씨앗 자루를 노린다.\n전선을 지켜라, 아무도\n통과시키지 마라!",
        "\n分隊、よく聞け！\n敵はタネ袋をねらっている。\n戦線を守り、一体も\n通すな！",
        "\n全体注意！敌人想抢\n我们的种子袋。\n守住防线，\n一个也别放过去！");

    /// <summary>
    /// Addresses soldiers and strings together fixed army commands. "Fire at will" is given as the
    /// command each language really uses, for example "Feuer frei" in German, so a literal
    /// translation would lose the effect. It mentions the seeds but no sacks.
    /// </summary>
    static LocalizedText PeasEyesFront() => Say(
        "\nEyes front, soldiers! Fire \nat will and keep the undead \naway from the seeds!",
        "\nAugen geradeaus, Soldaten! \nFeuer frei, und haltet die \nUntoten von der Saat fern!",
        "\nLes yeux devant, soldats ! \nFeu à volonté, et gardez les \nmorts-vivants loin des graines !",
        "\n¡Vista al frente, soldados! \nFuego a discreción, y alejad \na los no muertos de las semillas.",
        "\nOcchi avanti, soldati! \nFuoco a volontà, e tenete \ni non morti lontani dai semi!",
        "\nСмотреть вперёд, бойцы! \nОгонь по готовности, нежить \nк семенам не подпускать!",
        "\n전방 주시, 병사들!\n자유 사격하고 언데드를\n씨앗에서 떼어 놓아라!",
        "\n前を見ろ、兵士たち！\n撃ちまくってアンデッドを\nタネに近づけるな！",
        "\n士兵们，目视前方！\n自由开火，\n别让亡灵靠近种子！");

    /// <summary>
    /// "Until the last zombie falls" promises that there is a last one, so the text fits a level
    /// whose attackers run out. The Russian opens with a single set phrase, "not a step back",
    /// where the others have two short refusals.
    /// </summary>
    static LocalizedText PeasNoRetreat() => Say(
        "\nNo retreat, no surrender! \nProtect the seed sacks until \nthe last zombie falls!",
        "\nKein Rückzug, keine Kapitulation! \nVerteidigt die Saatsäcke, bis \nder letzte Zombie fällt!",
        "\nPas de retraite, pas de reddition ! \nProtégez les sacs de graines \njusqu'au dernier zombie !",
        "\n¡Ni retirada ni rendición! \nProteged los sacos de semillas \nhasta que caiga el último zombi.",
        "\nNessuna ritirata, nessuna resa! \nProteggete i sacchi di semi \nfino all'ultimo zombi!",
        "\nНи шагу назад! \nЗащищайте мешки семян, \nпока не падёт последний зомби!",
        "\n후퇴도 항복도 없다!\n마지막 좀비가 쓰러질 때까지\n씨앗 자루를 지켜라!",
        "\n退くな、降参するな！\n最後のゾンビが倒れるまで\nタネ袋を守りぬけ！",
        "\n不许后退，绝不投降！\n守住种子袋，\n直到最后一个僵尸倒下！");

    /// <summary>
    /// "Another wave" places it after an earlier attack. It says just "the sacks" without
    /// mentioning seeds, so the player must already know what is being guarded. The advice to aim
    /// well is encouragement and states no limit on shots.
    /// </summary>
    static LocalizedText PeasAnotherWave() => Say(
        "\nAnother wave is marching in. \nAim well, don't waste a shot, \nand guard the sacks!",
        "\nDie nächste Welle marschiert an. \nZielt gut, verschwendet keinen \nSchuss und schützt die Säcke!",
        "\nUne autre vague arrive. Visez \nbien, ne gaspillez aucun tir \net gardez les sacs !",
        "\nSe acerca otra oleada. Apuntad \nbien, no malgastéis ni un disparo \ny proteged los sacos.",
        "\nArriva un'altra ondata. Mirate \nbene, non sprecate un colpo \ne difendete i sacchi!",
        "\nИдёт новая волна. Цельтесь \nточно, не тратьте выстрелы \nзря и берегите мешки!",
        "\n또 다른 물결이 밀려온다.\n잘 조준하고 한 발도\n낭비하지 말고 자루를 지켜라!",
        "\n次の波が迫ってくる。\nよくねらって、一発も\nむだにせず袋を守れ！",
        "\n又一波敌人来了。\n瞄准了再打，别浪费\n一发子弹，守住袋子！");

    /// <summary>
    /// Answers its own question with a joke on heat, and every translation finds a hot or fiery
    /// word for the welcome. Keep that word when editing, since it is what marks the speaker.
    /// Spanish needs its opening question and exclamation marks, and French a space before the
    /// closing ones.
    /// </summary>
    static LocalizedText PepperHotWelcome() => Say(
        "\nThey want our seeds? Let's \ngive them a hot welcome! \nNot one of them gets \nnear the sacks!",
        "\nSie wollen unsere Saat? Dann \nbereiten wir ihnen einen heißen \nEmpfang! Keiner kommt an \ndie Säcke!",
        "\nIls veulent nos graines ? \nRéservons-leur un accueil brûlant ! \nAucun ne doit approcher \ndes sacs !",
        "\n¿Quieren nuestras semillas? \n¡Démosles una bienvenida ardiente! \nNinguno debe acercarse \na los sacos.",
        "\nVogliono i nostri semi? \nDiamo loro un benvenuto di fuoco! \nNessuno si avvicini \nai sacchi!",
        "\nИм нужны наши семена? \nУстроим им горячий приём! \nНи один не подойдёт \nк мешкам!",
        "\n우리 씨앗을 노린다고?\n뜨겁게 맞아 주자!\n한 놈도 자루 근처에\n못 오게 해!",
        "\nタネがほしいだって？\nアツアツでお出迎えだ！\n一体も袋に\n近づけるな！",
        "\n想要我们的种子？\n给它们来个火辣的欢迎！\n一个也别让它们\n靠近袋子！");

    /// <summary>
    /// The speaker talks of itself in the first person, so the line fits no other lecturer. The
    /// joke has two halves, burning to fight and roasting the zombies. Russian has no fire in the
    /// first half and relies on the second, so the roasting must stay there.
    /// </summary>
    static LocalizedText PepperBurningToFight() => Say(
        "\nI'm burning to fight! Roast \nevery zombie before it \ntouches the seed sacks!",
        "\nIch brenne auf den Kampf! \nRöstet jeden Zombie, bevor \ner die Saatsäcke berührt!",
        "\nJe brûle de me battre ! Grillez \nchaque zombie avant qu'il \ntouche les sacs de graines !",
        "\n¡Ardo en deseos de luchar! \nAsad a cada zombi antes de que \ntoque los sacos de semillas.",
        "\nBrucio dalla voglia di combattere! \nArrostite ogni zombi prima che \ntocchi i sacchi di semi!",
        "\nЯ так и рвусь в бой! Поджарьте \nкаждого зомби, пока он не \nдобрался до мешков семян!",
        "\n싸우고 싶어 몸이 달아올라!\n좀비가 씨앗 자루에 닿기 전에\n모조리 구워 버려!",
        "\n戦いたくて燃えてるぜ！\nゾンビがタネ袋にさわる前に\n全部こんがり焼いてやれ！",
        "\n我已经燃起来了！\n在僵尸碰到种子袋之前，\n把它们统统烤熟！");

    /// <summary>
    /// "Never learn" looks back on earlier attacks, which makes this a text for a later defense.
    /// "Turn up the heat" means both fire and fighting harder. Korean, Japanese and Chinese use
    /// their word for firepower, which is written with the character for fire or its Korean reading
    /// and so keeps both senses.
    /// </summary>
    static LocalizedText PepperNeverLearn() => Say(
        "\nThe undead never learn. \nTurn up the heat and keep \nthem off our seed sacks!",
        "\nDie Untoten lernen es nie. \nHeizt ihnen ein und haltet sie \nvon unseren Saatsäcken fern!",
        "\nLes morts-vivants n'apprennent \njamais. Faites monter la chaleur \net éloignez-les de nos sacs !",
        "\nLos no muertos nunca aprenden. \nSubid el fuego y apartadlos \nde nuestros sacos de semillas.",
        "\nI non morti non imparano mai. \nAlzate la temperatura e teneteli \nlontani dai nostri sacchi!",
        "\nНежить ничему не учится. \nПоддайте жару и гоните её \nот наших мешков семян!",
        "\n언데드는 배우질 않아.\n화력을 올려서 우리\n씨앗 자루에서 쫓아내!",
        "\nアンデッドはこりないな。\n火力を上げて、タネ袋から\n追いはらえ！",
        "\n亡灵从不长记性。\n加大火力，\n把它们赶离种子袋！");
}

/*
 * Builds the briefing text for each stand of the Captain, Dracula and Zombopoleon, three per boss.
 * Each method takes no input, reads no state and passes nine translations to Say in a fixed order:
 * English, German, French, Spanish, Italian, Russian, Korean, Japanese, Chinese. As the arguments
 * are all strings, the compiler can't notice two swapped languages. Line breaks are set by hand,
 * each text opens with one, and the six European languages keep a space before every inner break
 * while the other three have none. The methods are private, so only code inside AllBriefing can
 * pick one.
 */
namespace Marrowgate.Game.texts;

// The named bosses of the first three locations. On levels 9 and 19 a boss only retreats wounded; on level 29
// he is beaten for good, and the lecturer says which. Dracula falls to the carrot bombs alone.
public static partial class AllBriefing
{
    /// <summary>
    /// Asks only that he be hit until he runs, because this stand ends in a retreat; a promise of
    /// victory here would contradict the two texts that bring him back. The name in each language
    /// is the one the BOSS_CAPTAIN caption shows, so rename him in both places.
    /// </summary>
    static LocalizedText CaptainFirst() => Say(
        "\nThe Captain leads the undead \nhimself! Hit him hard until he \nruns, friends!",
        "\nDer Hauptmann führt die Untoten \nselbst an! Trefft ihn hart, bis er \nflieht, Freunde!",
        "\nLe Capitaine mène lui-même les \nmorts-vivants ! Frappez-le fort \njusqu'à ce qu'il fuie, amis !",
        "\n¡El Capitán dirige en persona a \nlos no muertos! Golpeadlo fuerte \nhasta que huya, amigos.",
        "\nIl Capitano guida di persona i \nnon morti! Colpitelo forte finché \nnon scappa, amici!",
        "\nКапитан сам ведёт нежить \nв бой! Бейте его, друзья, \nпока он не сбежит!",
        "\n대장이 직접 언데드를\n이끌고 왔어요! 친구들,\n도망칠 때까지 세게\n공격하세요!",
        "\n機長みずから\nアンデッドをひきいて\nきました！にげ出すまで\n思いきり攻撃して！",
        "\n上尉亲自率领亡灵\n来了！朋友们，狠狠地\n打他，直到他逃跑！");

    /// <summary>
    /// Relies on the player having already driven him off: the healed wounds and "once more" make
    /// no sense before a first fight. The goal is again to chase him away, not to kill him.
    /// Japanese needs four lines here where the others fit in three.
    /// </summary>
    static LocalizedText CaptainBack() => Say(
        "\nThe Captain has healed his \nwounds and he's back. Drive \nhim off the field once more!",
        "\nDer Hauptmann hat seine Wunden \ngeleckt und ist zurück. Jagt ihn \nnoch einmal vom Feld!",
        "\nLe Capitaine a pansé ses blessures \net il revient. Chassez-le encore \nune fois du champ de bataille !",
        "\nEl Capitán ha curado sus heridas \ny ha vuelto. ¡Echadlo del campo \nuna vez más!",
        "\nIl Capitano si è curato le ferite \ned è tornato. Cacciatelo dal \ncampo ancora una volta!",
        "\nКапитан залечил раны \nи вернулся. Прогоните его \nс поля ещё раз!",
        "\n대장이 상처를 치료하고\n돌아왔어요. 다시 한번\n전장에서 쫓아내요!",
        "\n機長が傷をいやして\nもどってきました。\nもう一度、戦場から\n追いはらいましょう！",
        "\n上尉养好了伤，\n又回来了。再一次\n把他赶出战场！");

    /// <summary>
    /// The only Captain text that may say "for good", since he doesn't escape from this fight.
    /// "This time he won't get away" answers the earlier retreats, so it belongs after both of
    /// them. All nine versions fit in three lines.
    /// </summary>
    static LocalizedText CaptainLast() => Say(
        "\nThe Captain again! This time \nhe won't get away. Defeat him \nfor good, friends!",
        "\nSchon wieder der Hauptmann! \nDiesmal entkommt er nicht. \nBesiegt ihn endgültig, Freunde!",
        "\nEncore le Capitaine ! Cette fois, \nil ne s'échappera pas. Battez-le \npour de bon, amis !",
        "\n¡Otra vez el Capitán! Esta vez \nno escapará. ¡Derrotadlo para \nsiempre, amigos!",
        "\nDi nuovo il Capitano! Stavolta \nnon scapperà. Sconfiggetelo \nper sempre, amici!",
        "\nСнова Капитан! На этот раз \nон не уйдёт. Победите его \nраз и навсегда, друзья!",
        "\n또 대장이에요! 이번에는\n놓치지 않아요. 친구들,\n완전히 물리쳐요!",
        "\nまた機長です！\n今度はにがしません。\nみんな、完全にたおして！",
        "\n又是上尉！这次\n绝不让他跑掉。\n朋友们，彻底打败他！");

    /// <summary>
    /// States the rule the player must know before the fight: shooting alone will not win, carrots
    /// will. It leaves open how the carrots do it; the bombs are first named in DraculaBack. If
    /// Dracula could be beaten in another way, all three of his texts would have to change.
    /// </summary>
    static LocalizedText DraculaHere() => Say(
        "\nGet ready for a tough battle: \nDracula's here! Only carrots \ncan defeat him.",
        "\nMacht euch auf einen harten \nKampf gefasst: Dracula ist da! \nNur Möhren können ihn besiegen.",
        "\nPréparez-vous à un rude combat : \nDracula est là ! Seules les \ncarottes peuvent le vaincre.",
        "\nPreparaos para una dura batalla: \n¡Drácula está aquí! Solo las \nzanahorias pueden vencerlo.",
        "\nPreparatevi a una dura battaglia: \nDracula è qui! Solo le carote \npossono sconfiggerlo.",
        "\nГотовьтесь к тяжёлому бою: \nпришёл Дракула! Победить \nего могут только морковки.",
        "\n힘든 전투를 준비해!\n드라큘라가 왔어!\n당근만이 그를\n물리칠 수 있어.",
        "\nきびしい戦いになるよ。\nドラキュラが来た！\nあいつをたおせるのは\nニンジンだけだよ。",
        "\n准备好恶战吧：\n德古拉来了！\n只有胡萝卜能打败他。");

    /// <summary>
    /// Spoken by the carrots themselves ("cover us as we march to him"), so it needs a carrot as
    /// lecturer. It splits the work: the player's shots protect the carrots, and their bombs bring
    /// him down. The Japanese text takes five lines, one more than the English.
    /// </summary>
    static LocalizedText DraculaBack() => Say(
        "\nDracula is back! Your shots \nwon't bring him down, but our \ncarrot bombs will. Cover us \nas we march to him!",
        "\nDracula ist zurück! Eure Schüsse \nbringen ihn nicht zu Fall, unsere \nMöhrenbomben schon. Deckt uns \nauf dem Weg zu ihm!",
        "\nDracula est de retour ! Vos tirs \nne l'abattront pas, mais nos \ncarottes piégées, si ! Couvrez-nous \njusqu'à lui !",
        "\n¡Drácula ha vuelto! Vuestros \ndisparos no lo derribarán, pero \nnuestras zanahorias bomba sí. \n¡Cubridnos hasta llegar a él!",
        "\nDracula è tornato! I vostri colpi \nnon lo abbatteranno, ma le nostre \ncarote bomba sì. Copriteci \nfino a lui!",
        "\nДракула вернулся! Ваши \nвыстрелы его не свалят, а наши \nморковные бомбы — да. Прикройте \nнас на пути к нему!",
        "\n드라큘라가 돌아왔어!\n너희 총알로는 못 쓰러뜨리지만\n우리 당근 폭탄은 할 수 있어.\n그에게 갈 때 엄호해 줘!",
        "\nドラキュラがもどってきた！\nきみたちの弾ではたおせない\nけど、ぼくらニンジン爆弾\nならできる。あいつの所まで\n守ってね！",
        "\n德古拉回来了！\n你们的子弹打不倒他，\n但我们的胡萝卜炸弹\n可以。掩护我们冲过去！");

    /// <summary>
    /// Turns the goal from surviving to finishing him, while keeping the rule that the bombs have
    /// to reach him. "Last night" rules out a later return, so this wording can't serve a stand
    /// from which he retreats.
    /// </summary>
    static LocalizedText DraculaLast() => Say(
        "\nDracula's last night! Get our \ncarrot bombs through to him \nand finish him off for good!",
        "\nDraculas letzte Nacht! Bringt \nunsere Möhrenbomben zu ihm \ndurch und erledigt ihn endgültig!",
        "\nLa dernière nuit de Dracula ! \nFaites passer nos carottes \npiégées jusqu'à lui et \nachevez-le pour de bon !",
        "\n¡La última noche de Drácula! \nHaced llegar nuestras zanahorias \nbomba hasta él y acabad con él \npara siempre.",
        "\nL'ultima notte di Dracula! \nFate arrivare le nostre carote \nbomba fino a lui e finitelo \nper sempre!",
        "\nПоследняя ночь Дракулы! \nДоведите наши морковные бомбы \nдо него и покончите с ним \nнавсегда!",
        "\n드라큘라의 마지막 밤이야!\n우리 당근 폭탄이 그에게\n닿게 해서 완전히\n끝장내 줘!",
        "\nドラキュラ最後の夜だ！\nぼくらのニンジン爆弾を\nあいつに届けて、\n完全にやっつけて！",
        "\n德古拉的最后一夜！\n把胡萝卜炸弹送到\n他身边，彻底消灭他！");

    /// <summary>
    /// Introduces him as emperor of the undead, which the two later texts take as known. It spells
    /// out the winning condition, wound him and make him retreat, so it fits only a stand he
    /// survives. Chinese uses a title in place of his name, the same one as in the BOSS_ZOMBOPOLEON
    /// caption.
    /// </summary>
    static LocalizedText ZombopoleonFirst() => Say(
        "\nZombopoleon, the emperor of \nthe undead, leads his army \nhere. Wound him and make \nhim retreat, friends!",
        "\nZombopoleon, der Kaiser der \nUntoten, führt sein Heer hierher. \nVerwundet ihn und schlagt ihn \nin die Flucht, Freunde!",
        "\nZombopoléon, l'empereur des \nmorts-vivants, mène son armée ici. \nBlessez-le et forcez-le à battre \nen retraite, amis !",
        "\nZombopoleón, el emperador de los \nno muertos, trae aquí su ejército. \n¡Heridlo y obligadlo a retirarse, \namigos!",
        "\nZombopoleone, l'imperatore dei \nnon morti, guida qui il suo \nesercito. Feritelo e costringetelo \na ritirarsi, amici!",
        "\nЗомбополеон, император \nнежити, ведёт сюда своё войско. \nРаньте его и заставьте \nотступить, друзья!",
        "\n언데드의 황제 좀보폴리온이\n군대를 이끌고 와요.\n친구들, 상처를 입혀\n물러나게 해요!",
        "\nアンデッドの皇帝\nゾンボポーレオンが軍をひきいて\nきます。みんな、傷を負わせて\n退かせましょう！",
        "\n亡灵皇帝僵尸首领\n率领大军来了。\n朋友们，打伤他，\n逼他撤退！");

    /// <summary>
    /// Addresses a squad with barked orders, unlike the "friends" of the first stand, so the
    /// lecturer shown with it should be one who talks that way. "Until he retreats" keeps the goal
    /// short of a kill, and "revenge" leans on his earlier defeat.
    /// </summary>
    static LocalizedText ZombopoleonBack() => Say(
        "\nSquad, Zombopoleon is back \nfor revenge! Hit him with \neverything until he \nretreats!",
        "\nTrupp, Zombopoleon will Rache! \nFeuert mit allem, was ihr habt, \nbis er sich zurückzieht!",
        "\nEscouade, Zombopoléon revient se \nvenger ! Frappez-le de toutes vos \nforces jusqu'à ce qu'il recule !",
        "\n¡Pelotón, Zombopoleón vuelve en \nbusca de venganza! Dadle con todo \nhasta que se retire.",
        "\nSquadra, Zombopoleone torna per \nvendicarsi! Colpitelo con tutto \nfinché non si ritira!",
        "\nОтряд, Зомбополеон вернулся \nмстить! Бейте всем, что есть, \nпока он не отступит!",
        "\n분대, 좀보폴리온이 복수하러\n돌아왔다! 물러날 때까지\n모든 걸 퍼부어라!",
        "\n分隊、ゾンボポーレオンが\n復讐に来たぞ！退くまで\nありったけ撃ちこめ！",
        "\n全体注意，僵尸首领\n回来复仇了！\n火力全开，\n直到他撤退！");

    /// <summary>
    /// "Let's" counts the speaker among the fighters, and the translations keep that form. "Last
    /// campaign" and "for good" tell the player that this time he has to fall rather than flee, so
    /// the text must stay with his final stand.
    /// </summary>
    static LocalizedText ZombopoleonLast() => Say(
        "\nZombopoleon's last campaign! \nLet's burn his ambitions to \nashes and beat him for good!",
        "\nZombopoleons letzter Feldzug! \nBrennen wir seine Pläne zu Asche \nund besiegen ihn endgültig!",
        "\nLa dernière campagne de \nZombopoléon ! Réduisons ses rêves \nen cendres et battons-le pour \nde bon !",
        "\n¡La última campaña de Zombopoleón! \nQuememos sus ambiciones hasta \nlas cenizas y venzámoslo \npara siempre.",
        "\nL'ultima campagna di Zombopoleone! \nRiduciamo in cenere le sue mire \ne sconfiggiamolo per sempre!",
        "\nПоследний поход Зомбополеона! \nСожжём его планы дотла \nи разобьём его навсегда!",
        "\n좀보폴리온의 마지막 원정이다!\n그 야망을 잿더미로 만들고\n완전히 끝장내자!",
        "\nゾンボポーレオン最後の遠征だ！\nその野望を灰にして、\n完全にたおしてやろう！",
        "\n僵尸首领的最后一战！\n把他的野心烧成灰，\n彻底打败他！");
}

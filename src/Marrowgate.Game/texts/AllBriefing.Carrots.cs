/*
 * Supplies the briefings for carrot escorts, for gadget deliveries and for crates that only a
 * matching plant can break. Each method hands Say one text per language, in the order English,
 * German, French, Spanish, Italian, Russian, Korean, Japanese, Chinese, and depends on nothing
 * else. The texts state facts about the level, such as how many carrots may die, how many plants
 * get a gadget or whether the waves end. These are plain words inside the strings, not values read
 * from the level, so a change to a level's rules has to be repeated here by hand in all nine
 * languages.
 */
namespace Marrowgate.Game.texts;

// The missions where carrots walk the board: escorts, where the level is lost once too many of them die (the
// text says how many may), and the gadget missions, where they carry the bombers' boxes to the plants.
public static partial class AllBriefing
{
    /// <summary>
    /// Two losses are accepted, so the level survives the first and second dead carrot and is lost
    /// with the third. The 2 is typed into each translation, and changing it here alters only what
    /// the player reads. The noun has to agree with the number: Russian has "2 бойца", but 5 would
    /// need "бойцов".
    /// </summary>
    static LocalizedText EscortDaringEscape() => Say(
        "\nCarrot squad ventured a daring \nescape! Don't let them die! \nAccepted losses - 2 soldiers.",
        "\nDer Möhrentrupp wagt eine \nkühne Flucht! Lasst sie nicht \nsterben! Erlaubte Verluste: \n2 Soldaten.",
        "\nL'escouade de carottes tente une \névasion audacieuse ! Ne les laissez \npas mourir ! Pertes tolérées : \n2 soldats.",
        "\n¡El pelotón de zanahorias intenta \nuna huida audaz! ¡Que no mueran! \nBajas aceptables: 2 soldados.",
        "\nLa squadra di carote tenta una \nfuga audace! Non lasciatele \nmorire! Perdite accettabili: \n2 soldati.",
        "\nОтряд морковок решился \nна дерзкий побег! Не дайте \nим погибнуть! Допустимые \nпотери — 2 бойца.",
        "\n당근 분대가 대담한 탈출에\n나섰어요! 죽게 두지 마세요!\n허용 손실: 병사 2명.",
        "\nニンジン部隊が大胆な\n脱出をはかりました！\n死なせないで！\n許される損失は2人まで。",
        "\n胡萝卜小队冒险突围！\n别让它们牺牲！\n可承受损失：2名士兵。");

    /// <summary>
    /// Gives the same limit of 2 as EscortDaringEscape but speaks to friends, so the two differ in
    /// voice and not in difficulty. The limit stands alone on the last line in every language,
    /// which makes it easy to find and to keep in step when the number changes.
    /// </summary>
    static LocalizedText EscortFleeing() => Say(
        "\nThe carrots are fleeing the \nundead, friends. Cover them \nuntil they are safely through! \nAccepted losses - 2 soldiers.",
        "\nFreunde, die Möhren fliehen vor \nden Untoten. Deckt sie, bis sie \nin Sicherheit sind! \nErlaubte Verluste: 2 Soldaten.",
        "\nAmis, les carottes fuient les \nmorts-vivants. Couvrez-les jusqu'à \nce qu'elles soient à l'abri ! \nPertes tolérées : 2 soldats.",
        "\nAmigos, las zanahorias huyen de \nlos no muertos. ¡Cubridlas hasta \nque estén a salvo! \nBajas aceptables: 2 soldados.",
        "\nAmici, le carote fuggono dai \nnon morti. Copritele finché non \nsono al sicuro! \nPerdite accettabili: 2 soldati.",
        "\nДрузья, морковки бегут \nот нежити. Прикройте их, \nпока они не спасутся! \nДопустимые потери — 2 бойца.",
        "\n친구들, 당근들이 언데드를\n피해 달아나고 있어요.\n무사히 빠져나갈 때까지\n지켜 주세요!\n허용 손실: 병사 2명.",
        "\nみんな、ニンジンたちが\nアンデッドから逃げています。\n無事に抜けるまで\n守ってあげて！\n許される損失は2人まで。",
        "\n朋友们，胡萝卜正在\n躲避亡灵。掩护它们\n安全通过！\n可承受损失：2名士兵。");

    /// <summary>
    /// The squad version of the escort order, again with 2 accepted losses on a line of its own at
    /// the end. It also tells the player what to shoot: whatever attacks the carrots. English runs
    /// to five lines and the other languages to four, so check the English first if the room for
    /// text shrinks.
    /// </summary>
    static LocalizedText EscortComing() => Say(
        "\nSquad! Carrots coming through. \nEscort them across the field \nand shoot anything that \nattacks them! \nAccepted losses - 2 soldiers.",
        "\nTrupp! Möhren im Anmarsch. \nGeleitet sie über das Feld und \nerledigt alles, was sie angreift! \nErlaubte Verluste: 2 Soldaten.",
        "\nEscouade ! Des carottes passent. \nEscortez-les à travers le champ et \nabattez tout ce qui les attaque ! \nPertes tolérées : 2 soldats.",
        "\n¡Pelotón! Pasan zanahorias. \nEscoltadlas por el campo y \nderribad a quien las ataque. \nBajas aceptables: 2 soldados.",
        "\nSquadra! Passano le carote. \nScortatele attraverso il campo \ne abbattete chi le attacca! \nPerdite accettabili: 2 soldati.",
        "\nОтряд! Идут морковки. \nПроведите их через поле \nи бейте всех, кто нападёт! \nДопустимые потери — 2 бойца.",
        "\n분대! 당근들이 지나간다.\n들판을 건너도록 호위하고\n공격하는 놈은 모두 쏴라!\n허용 손실: 병사 2명.",
        "\n分隊！ニンジンが通るぞ。\n畑の向こうまで護衛し、\n襲うやつは全部撃て！\n許される損失は2人まで。",
        "\n全体注意！胡萝卜要通过。\n护送它们穿过田野，\n打倒一切袭击者！\n可承受损失：2名士兵。");

    /// <summary>
    /// The strictest escort: one carrot may die, and the second death is one too many. The limit
    /// sits inside the sentence instead of on a closing line, so a search for "Accepted losses"
    /// doesn't find it. "Again" assumes an earlier escort, so the text suits a later one.
    /// </summary>
    static LocalizedText EscortOnlyOne() => Say(
        "\nThe carrots are on the run \nagain, and the undead lie in \nwait. Escort them and make sure \nyou lose no more than 1 soldiers.",
        "\nDie Möhren sind wieder auf der \nFlucht, und die Untoten lauern. \nGeleitet sie und verliert \nhöchstens 1 Soldaten.",
        "\nLes carottes fuient encore, et \nles morts-vivants sont à l'affût. \nEscortez-les et ne perdez pas \nplus d'1 soldat.",
        "\nLas zanahorias vuelven a huir \ny los no muertos acechan. \nEscoltadlas y no perdáis \nmás de 1 soldado.",
        "\nLe carote sono di nuovo in fuga \ne i non morti sono in agguato. \nScortatele e non perdete \npiù di 1 soldato.",
        "\nМорковки снова бегут, \nа нежить устроила засаду. \nПроводите их и потеряйте \nне больше 1 бойца.",
        "\n당근들이 또 달아나고 있고\n언데드가 숨어 기다린다.\n호위하되 병사를\n1명보다 더 잃지 마라.",
        "\nニンジンがまた逃げている。\nアンデッドが待ち伏せ中だ。\n護衛して、失うのは\n1人までにしろ。",
        "\n胡萝卜又在逃命，\n亡灵正在埋伏。\n护送它们，\n最多只能损失1名士兵。");

    /// <summary>
    /// Explains the whole delivery in order: bombers drop the boxes, carrots pick up the gadgets,
    /// and three plants receive them. The carrots speak as "we", so the lecturer must be one of
    /// them. It promises that the attack ends, which would mislead on a level with endless waves.
    /// The Japanese version has six lines, more than any other text for these missions, and is the
    /// one to test when the layout changes.
    /// </summary>
    static LocalizedText GadgetsOnTheWay() => Say(
        "\nSecret weapon on the way! Our \nbombers drop carrot boxes, and \nwe carry the gadgets to your \nthree plants. Hold out: this \nattack has an end!",
        "\nGeheimwaffe im Anflug! Unsere \nBomber werfen Möhrenkisten ab, \nwir bringen die Geräte zu euren \ndrei Pflanzen. Haltet durch: \ndieser Angriff endet!",
        "\nArme secrète en approche ! Nos \nbombardiers larguent des caisses, \net nous, carottes, portons les \ngadgets à vos trois plantes. \nTenez bon : l'attaque a une fin !",
        "\n¡Llega el arma secreta! Nuestros \nbombarderos lanzan cajas y las \nzanahorias llevamos los artilugios \na vuestras tres plantas. ¡Aguantad: \neste ataque tiene final!",
        "\nArriva l'arma segreta! I nostri \nbombardieri lanciano casse e noi \ncarote portiamo i congegni alle \nvostre tre piante. Resistete: \nquesto attacco finirà!",
        "\nСекретное оружие в пути! Наши \nбомбардировщики сбросят ящики, \nа мы, морковки, отнесём их \nвашим трём растениям. Держитесь: \nэта атака не бесконечна!",
        "\n비밀 무기가 온다! 폭격기가\n당근 상자를 떨어뜨리면\n우리가 장비를 세 식물에게\n날라 줄게. 버텨 줘,\n이번 공격엔 끝이 있어!",
        "\n秘密兵器が来るよ！爆撃機が\nニンジン箱を落としたら、\nぼくらが三つの植物に\n装備を届けるね。\nこの攻撃には終わりがある。\nがんばって！",
        "\n秘密武器来了！轰炸机\n投下胡萝卜箱，我们把\n装备送给三位植物。\n坚持住，进攻总会结束！");

    /// <summary>
    /// Names the carriers as what must be protected, since a gadget arrives only if its carrot
    /// does. Unlike GadgetsOnTheWay it doesn't mention the boxes. Two facts have to hold on the
    /// level that shows it: three plants to equip, and waves that run out.
    /// </summary>
    static LocalizedText GadgetsForAllThree() => Say(
        "\nOur bombers are bringing a \nsecret weapon for all three \nplants! Protect the carrots who \ncarry it. No endless waves today!",
        "\nUnsere Bomber bringen eine \nGeheimwaffe für alle drei \nPflanzen! Schützt die Möhren, \ndie sie tragen. Heute keine \nendlosen Wellen!",
        "\nNos bombardiers apportent une \narme secrète pour les trois \nplantes ! Protégez les carottes \nqui la portent. Pas de vagues \nsans fin aujourd'hui !",
        "\n¡Nuestros bombarderos traen un \narma secreta para las tres \nplantas! Proteged a las zanahorias \nque la llevan. Hoy no hay \noleadas sin fin.",
        "\nI nostri bombardieri portano \nun'arma segreta per tutte e tre \nle piante! Proteggete le carote \nche la trasportano. Oggi niente \nondate infinite!",
        "\nНаши бомбардировщики везут \nсекретное оружие для всех трёх \nрастений! Берегите морковки, \nчто несут его. Сегодня волны \nне бесконечны!",
        "\n폭격기가 세 식물 모두를 위한\n비밀 무기를 싣고 와!\n그걸 나르는 당근을 지켜 줘.\n오늘은 끝없는 물결이 없어!",
        "\n爆撃機が三つの植物みんなに\n秘密兵器を運んでくるよ！\n運ぶニンジンを守ってね。\n今日は終わりのない波は\nないよ！",
        "\n轰炸机为三位植物\n送来秘密武器！\n保护搬运它的胡萝卜。\n今天没有无尽的敌潮！");

    /// <summary>
    /// "Hardest front yet" compares this mission with earlier ones, so it would ring false on a
    /// first delivery. The bombers are left out, which leaves the player to know from before where
    /// the gadgets come from. Three plants and finite waves are promised here as well.
    /// </summary>
    static LocalizedText GadgetsHardestFront() => Say(
        "\nThis is the hardest front yet! \nKeep the carrots safe as they \ncarry gadgets to your three \nplants. The enemy waves will \nrun out!",
        "\nDas ist die härteste Front! \nSchützt die Möhren, während sie \nGeräte zu euren drei Pflanzen \ntragen. Die feindlichen Wellen \nhören auf!",
        "\nC'est le front le plus dur ! \nProtégez les carottes qui portent \nles gadgets à vos trois plantes. \nLes vagues ennemies finiront !",
        "\n¡Es el frente más duro! \nProteged a las zanahorias que \nllevan artilugios a vuestras tres \nplantas. ¡Las oleadas se acabarán!",
        "\nÈ il fronte più duro finora! \nProteggete le carote che portano \ni congegni alle vostre tre piante. \nLe ondate nemiche finiranno!",
        "\nЭто самый тяжёлый фронт! \nБерегите морковки, что несут \nустройства вашим трём растениям. \nВражеские волны иссякнут!",
        "\n지금까지 가장 힘든 전선이야!\n세 식물에게 장비를 나르는\n당근을 지켜 줘.\n적의 물결은 결국 끝나!",
        "\nここは今までで一番きつい\n戦場だよ！三つの植物に\n装備を運ぶニンジンを\n守って。敵の波はいつか\n終わるよ！",
        "\n这是最艰难的战线！\n保护给三位植物\n运送装备的胡萝卜。\n敌潮终会结束！");

    /// <summary>
    /// These boxes are obstacles for the player to break, not the ones bombers drop for the
    /// carrots. The text gives the rule, that a box yields to its matching plant, without saying
    /// which plant goes with which box. It addresses nobody, so it carries no lecturer's voice and
    /// can go with any of them.
    /// </summary>
    static LocalizedText CratesRelevantPlants() => Say(
        "\nBoxes need to be destroyed \nwith the help of the \nrelevant plants.",
        "\nDie Kisten müssen mit Hilfe \nder passenden Pflanzen \nzerstört werden.",
        "\nLes caisses doivent être détruites \npar les plantes correspondantes.",
        "\nHay que destruir las cajas \ncon ayuda de las plantas \nadecuadas.",
        "\nLe casse vanno distrutte \ncon l'aiuto delle piante \ngiuste.",
        "\nЯщики нужно уничтожить \nс помощью подходящих \nрастений.",
        "\n상자는 알맞은 식물의\n힘으로 부숴야 해요.",
        "\n箱は、それに合った\n植物の力でこわして\nください。",
        "\n箱子必须由对应的\n植物来摧毁。");

    /// <summary>
    /// Same rule as CratesRelevantPlants, but as an order to the squad and with a warning that a
    /// wrong choice of plant does nothing to a crate. It also says outright that there is no boss
    /// today, so it must not be shown on a level where one appears.
    /// </summary>
    static LocalizedText CratesRightPlant() => Say(
        "\nSquad, only the right plant \ncan break each crate. Choose \nwell: there's no boss today, \njust crates!",
        "\nTrupp, jede Kiste zerbricht nur \ndurch die richtige Pflanze. \nWählt gut: Heute gibt es keinen \nBoss, nur Kisten!",
        "\nEscouade, chaque caisse ne cède \nqu'à la bonne plante. Choisissez \nbien : pas de boss aujourd'hui, \nrien que des caisses !",
        "\nPelotón, cada caja solo cede \nante la planta adecuada. \nElegid bien: hoy no hay jefe, \nsolo cajas.",
        "\nSquadra, ogni cassa cede solo \nalla pianta giusta. Sceglietela \nbene: oggi niente boss, \nsolo casse!",
        "\nОтряд, каждый ящик поддаётся \nтолько своему растению. \nВыбирайте верно: сегодня босса \nнет, только ящики!",
        "\n분대, 상자마다 맞는 식물만\n부술 수 있다. 잘 골라라.\n오늘은 보스 없이 상자뿐이다!",
        "\n分隊、箱ごとに合う植物で\nしかこわせない。よく\n選べ。今日はボスなし、\n箱だけだ！",
        "\n全体注意，每个箱子\n只有对应的植物能打破。\n选对植物，今天没有\n首领，只有箱子！");
}

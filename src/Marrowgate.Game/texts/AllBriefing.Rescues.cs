/*
 * Provides one text for each cage level, and _levels uses each of them in exactly one row. The
 * lecturer there sets the voice: SUN pleads for a friend, PEAS commands a squad, PEPPER is rough
 * and casual, and Korean and Japanese show this in their verb endings. All of them name the
 * prisoner and tell the player to break the cage, which is the whole task, so none mentions sacks
 * or waves. The prisoner's grammatical gender changes with the language, so pronouns have to be
 * checked string by string and not carried over from the English.
 */
namespace Marrowgate.Game.texts;

// Rescues: the boss of the level is a cage with a friend inside, and breaking it wins the level at once.
public static partial class AllBriefing
{
    /// <summary>
    /// Used at _levels[0][1], the first cage in the table, so it states the task plainly: break it
    /// open, free the friend. The friend's gender follows the noun or name: "Freundin" and "amie"
    /// in German and French, but "amigo" and "amico" in Spanish and Italian.
    /// </summary>
    static LocalizedText RescueTomato() => Say(
        "\nThe undead have caged our \nTomato! Break the cage open \nand set our friend free!",
        "\nDie Untoten haben unsere Tomate \neingesperrt! Brecht den Käfig auf \nund befreit unsere Freundin!",
        "\nLes morts-vivants ont mis notre \nTomate en cage ! Brisez la cage \net libérez notre amie !",
        "\n¡Los no muertos han enjaulado a \nnuestro Tomate! Romped la jaula \ny liberad a nuestro amigo.",
        "\nI non morti hanno chiuso in gabbia \nil nostro Pomodoro! Rompete la \ngabbia e liberate il nostro amico!",
        "\nНежить заперла нашего Помидора \nв клетке! Разбейте клетку \nи освободите друга!",
        "\n언데드가 우리 토마토를\n철창에 가뒀어요!\n철창을 부수고 친구를\n구해 주세요!",
        "\nアンデッドがトマトを\nおりに閉じこめました！\nおりをこわして、仲間を\n助けてあげて！",
        "\n亡灵把我们的番茄\n关进了笼子！\n砸开笼子，救出朋友！");

    /// <summary>
    /// Used at _levels[0][5]. It adds that the cage takes repeated hits. Watch the pronouns: in
    /// German "er" is the cage and "ihn" the pumpkin, while in French "la" stands first for the
    /// cage and then for Citrouille. The Japanese breaks a line in the middle of a verb, so a space
    /// added at that break would open a gap inside the word.
    /// </summary>
    static LocalizedText RescuePumpkin() => Say(
        "\nPumpkin is locked in a cage. \nHit it again and again until \nit cracks, friends. Free him!",
        "\nDer Kürbis sitzt in einem Käfig. \nSchlagt immer wieder zu, bis er \nbricht, Freunde. Befreit ihn!",
        "\nCitrouille est enfermée dans une \ncage. Frappez-la encore et encore \njusqu'à ce qu'elle cède. Libérez-la !",
        "\nCalabaza está encerrada en una \njaula. Golpeadla una y otra vez \nhasta que se rompa. ¡Liberadla!",
        "\nZucca è chiusa in una gabbia. \nColpitela ancora e ancora finché \nnon si rompe, amici. Liberatela!",
        "\nТыква заперта в клетке. \nБейте по ней снова и снова, \nпока она не треснет, друзья. \nОсвободите Тыкву!",
        "\n호박이 철창에 갇혔어요.\n금이 갈 때까지 계속\n때려 주세요, 친구들.\n호박을 구해요!",
        "\nカボチャがおりに閉じこめ\nられています。ひびが入る\nまで何度もたたいて、\n助け出しましょう！",
        "\n南瓜被关在笼子里。\n朋友们，一直打到\n笼子裂开，救出它！");

    /// <summary>
    /// Used at _levels[0][17]. The Russian treats Баклажан as masculine, and FusesFromTheCage keeps
    /// that when the Eggplant says "я узнал", so the two should be changed together.
    /// </summary>
    static LocalizedText RescueEggplant() => Say(
        "\nThe Eggplant has no weapon \nand can't escape alone. Smash \nthe cage and bring him home!",
        "\nDie Aubergine hat keine Waffe \nund kommt allein nicht frei. \nZerschlagt den Käfig und holt \nsie heim!",
        "\nL'Aubergine n'a pas d'arme et ne \npeut pas s'échapper seule. Brisez \nla cage et ramenez-la !",
        "\nLa Berenjena no tiene arma y no \npuede escapar sola. ¡Romped la \njaula y traedla a casa!",
        "\nLa Melanzana non ha armi e non \npuò fuggire da sola. Spaccate la \ngabbia e riportatela a casa!",
        "\nУ Баклажана нет оружия, и сам \nон не сбежит. Разбейте клетку \nи верните его домой!",
        "\n가지는 무기가 없어서\n혼자 탈출할 수 없어요.\n철창을 부수고\n데려와 주세요!",
        "\nナスは武器を持たず、\n一人では逃げられません。\nおりをこわして、\nつれて帰りましょう！",
        "\n茄子没有武器，\n无法独自逃脱。\n砸碎笼子，带它回家！");

    /// <summary>
    /// Used at _levels[1][0]. "A new land" is true only in the opening row of a block. SUN speaks
    /// because the usual speaker of this block is the one in the cage; calling the Peas "our
    /// sergeant" prepares the squad orders that start in the next row.
    /// </summary>
    static LocalizedText RescuePeas() => Say(
        "\nA new land, and bad news: \nthe Peas are caged! Break the \nbars and free our sergeant!",
        "\nNeues Land, schlechte Nachricht: \nDie Erbse ist gefangen! Brecht \nden Käfig auf und befreit \nunseren Feldwebel!",
        "\nNouvelle terre, mauvaise nouvelle : \nles Petits Pois sont en cage ! \nBrisez les barreaux et libérez \nnotre sergent !",
        "\nNueva tierra y malas noticias: \n¡los Guisantes están enjaulados! \nRomped los barrotes y liberad \na nuestro sargento.",
        "\nNuova terra, brutte notizie: \ni Piselli sono in gabbia! Rompete \nle sbarre e liberate il nostro \nsergente!",
        "\nНовые земли и плохие вести: \nГорох в клетке! Сломайте \nпрутья и освободите нашего \nсержанта!",
        "\n새 땅에서 나쁜 소식이에요.\n완두콩이 갇혔어요!\n창살을 부수고 우리 하사를\n구해 주세요!",
        "\n新しい土地で悪い知らせ。\nエンドウ豆がおりの中！\nおりを破って、わたしたちの\n軍曹を助けて！",
        "\n新的土地，坏消息：\n豌豆被关起来了！\n打破笼子，\n救出我们的中士！");

    /// <summary>
    /// Used at _levels[1][4] with PEAS. It addresses the squad, with the same word for it in each
    /// language as FogSquad uses, such as "Trupp", "Escouade" and "Отряд", so the sergeant's voice
    /// stays the same across missions.
    /// </summary>
    static LocalizedText RescueCucumber() => Say(
        "\nSquad, Cucumber's been \ncaptured! Blast that cage to \npieces and get him out!",
        "\nTrupp, die Gurke wurde gefangen! \nSchießt den Käfig in Stücke \nund holt sie raus!",
        "\nEscouade, Concombre a été capturé ! \nRéduisez cette cage en miettes \net sortez-le de là !",
        "\n¡Pelotón, han capturado a Pepino! \nHaced pedazos esa jaula \ny sacadlo de ahí.",
        "\nSquadra, Cetriolo è stato catturato! \nFate a pezzi quella gabbia \ne tiratelo fuori!",
        "\nОтряд, Огурец в плену! \nРазнесите клетку в щепки \nи вытащите его!",
        "\n분대, 오이가 붙잡혔다!\n저 철창을 산산조각 내고\n오이를 구출하라!",
        "\n分隊、キュウリがつかまった！\nおりをこなごなにして\n助け出せ！",
        "\n全体注意，黄瓜被抓了！\n把笼子打个粉碎，\n把它救出来！");

    /// <summary>
    /// Used at _levels[1][7], also with PEAS, hence "soldiers" and the plain command endings in
    /// Korean and Japanese. Like RescuePumpkin it warns that the cage will not give way at once,
    /// but as an order to keep firing.
    /// </summary>
    static LocalizedText RescueCorn() => Say(
        "\nThe Corn is behind bars! \nAim at the cage, soldiers, and \ndon't stop until it breaks!",
        "\nDer Mais sitzt hinter Gittern! \nZielt auf den Käfig, Soldaten, \nund hört erst auf, wenn er bricht!",
        "\nLe Maïs est derrière les barreaux ! \nVisez la cage, soldats, et ne vous \narrêtez pas avant qu'elle cède !",
        "\n¡El Maíz está entre rejas! \nApuntad a la jaula, soldados, \ny no paréis hasta romperla.",
        "\nIl Mais è dietro le sbarre! \nMirate alla gabbia, soldati, e \nnon fermatevi finché non cede!",
        "\nКукуруза за решёткой! \nЦельтесь в клетку, бойцы, \nи не останавливайтесь, пока \nона не сломается!",
        "\n옥수수가 철창에 갇혔다!\n병사들, 철창을 조준하고\n부서질 때까지 멈추지 마라!",
        "\nトウモロコシがおりの中だ！\n兵士たち、おりをねらえ。\nこわれるまで撃ち続けろ！",
        "\n玉米被关起来了！\n士兵们，瞄准笼子，\n不打破就别停！");

    /// <summary>
    /// Used at _levels[2][0], the opening row of the third block, which "these frozen fields"
    /// refers to. SUN gives it, since PEPPER is the prisoner and takes over the briefing from the
    /// next row on.
    /// </summary>
    static LocalizedText RescuePepper() => Say(
        "\nIn these frozen fields our \nPepper sits in a cage, cold \nand angry. Free the hothead!",
        "\nAuf diesen gefrorenen Feldern \nsitzt unser Chili im Käfig, \nfrierend und wütend. Befreit \nden Hitzkopf!",
        "\nDans ces champs gelés, notre \nPiment attend en cage, gelé et \nfurieux. Libérez cette tête brûlée !",
        "\nEn estos campos helados nuestra \nGuindilla espera enjaulada, fría \ny furiosa. ¡Liberad a esa fiera!",
        "\nIn questi campi gelati il nostro \nPeperoncino è in gabbia, gelido \ne furioso. Liberate quella testa \ncalda!",
        "\nНа этих мёрзлых полях наш \nПерчик сидит в клетке, злой \nи замёрзший. Освободите \nгорячую голову!",
        "\n이 얼어붙은 들판에서\n우리 고추가 철창에 갇혀\n춥고 화가 나 있어요.\n다혈질 친구를 구해요!",
        "\nこのこおった畑で、\nトウガラシがおりの中で\n寒さにふるえて怒ってる。\n熱血漢を助けましょう！",
        "\n在这片冰冻的田野上，\n我们的辣椒被关在\n笼子里，又冷又气。\n快救出这个急脾气！");

    /// <summary>
    /// Used at _levels[2][4] with PEPPER, so the Korean and Japanese are casual. It introduces the
    /// frog by name, and HungryStarving repeats that name: Tony, but Toni in German, Тони, 토니, トニー
    /// and 东尼. A change of spelling has to reach both texts and HungryTony.
    /// </summary>
    static LocalizedText RescueFrog() => Say(
        "\nThey've caged Tony the Frog! \nSmash that cage to bits and \nlet the little guy hop free!",
        "\nSie haben Frosch Toni \neingesperrt! Zerschlagt den \nKäfig und lasst den Kleinen \nfrei hüpfen!",
        "\nIls ont mis Tony la Grenouille \nen cage ! Cassez-la en morceaux \net laissez le petit sauter libre !",
        "\n¡Han enjaulado a la Rana Tony! \nHaced añicos esa jaula y que \nel pequeño salte libre.",
        "\nHanno messo in gabbia Rana Tony! \nFate a pezzi la gabbia e lasciate \nche il piccolo salti via libero!",
        "\nЛягушонка Тони посадили \nв клетку! Разнесите её \nи дайте малышу ускакать!",
        "\n놈들이 개구리 토니를\n가뒀어! 철창을 박살 내고\n꼬마가 뛰어나오게 해!",
        "\nカエルのトニーがおりに\n入れられた！おりをぶっ\nこわして、ちびを自由に\nしてやれ！",
        "\n它们把青蛙东尼\n关进了笼子！\n把笼子砸个稀巴烂，\n让小家伙跳出来！");
}

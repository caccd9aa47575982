namespace Marrowgate.Game.texts;

// The cards about the soldiers themselves: aiming and firing, the Tomato's lob, the Pumpkin's leap, the caged
// prisoner, and the two cards of the intro. The Pumpkin's card points its arrow at the undead rather than at a
// shelf, because nothing else in the game names the shelves to the player.
public static partial class HintTexts
{
    static void AddSoldierHints(Hint?[] cards)
    {
        // The first level: the soldier every commander starts with.
        Put(cards, 0, Glossary.SUNFLOWER,
            new("Sunflower", "Sonnenblume", "Tournesol", "Girasol", "Girasole",
                "Подсолнух", "向日葵", "해바라기", "ヒマワリ", "向日葵"),
            new("Click the Sunflower,\ndrag to aim and release\nto fire a burst of seeds!",
                "Klicke auf die Sonnenblume,\nziehe zum Zielen und lass los,\num eine Kernsalve zu feuern!",
                "Cliquez sur le Tournesol,\nfaites glisser pour viser,\nrelâchez : rafale de graines !",
                "Haz clic en el Girasol,\narrastra para apuntar\ny suelta: ¡ráfaga de pipas!",
                "Fai clic sul Girasole,\ntrascina per mirare e rilascia:\nraffica di semi!",
                "Щёлкните по Подсолнуху,\nпотяните, чтобы прицелиться,\nи отпустите: залп семечек!",
                "點擊向日葵，拖曳瞄準，\n放開滑鼠就發射一串種子!",
                "해바라기를 클릭하고\n드래그해서 조준한 뒤\n버튼을 놓으면 씨앗 연사!",
                "ヒマワリをクリックして\nドラッグでねらい、\nボタンをはなすと種を連射!",
                "点击向日葵，拖动瞄准，\n松开鼠标就发射一串种子!"));

        // Comes back every few seconds until the Tomato (or the Corn) has fired, so it says only the one move.
        Put(cards, 1, Glossary.TOMATO,
            new("Tomato", "Tomate", "Tomate", "Tomate", "Pomodoro",
                "Помидор", "番茄", "토마토", "トマト", "番茄"),
            new("Click the Tomato and drag\nto the spot you want to hit.\nRelease: it lobs right there!",
                "Klicke auf die Tomate und ziehe\nzu der Stelle, die du treffen\nwillst. Loslassen: Volltreffer!",
                "Cliquez sur la Tomate et glissez\njusqu'à la cible. Relâchez :\nelle retombe pile dessus !",
                "Haz clic en el Tomate y arrastra\nhasta donde quieras dar.\nSuelta: ¡cae justo ahí!",
                "Fai clic sul Pomodoro e trascina\nfin dove vuoi colpire.\nRilascia: cade proprio lì!",
                "Щёлкните по Помидору и\nпотяните к цели. Отпустите:\nснаряд упадёт точно туда!",
                "點擊番茄，拖到想打的地方，\n放開滑鼠，番茄就砸過去!",
                "토마토를 클릭하고\n맞힐 곳까지 드래그한 뒤\n버튼을 놓으면 포물선 투척!",
                "トマトをクリックして\nねらう場所までドラッグ、\nはなすとそこへ放り投げる!",
                "点击番茄，拖到想打的地方，\n松开鼠标，番茄就砸过去!"));

        Put(cards, 11, Glossary.PUMPKIN,
            new("Pumpkin", "Kürbis", "Citrouille", "Calabaza", "Zucca",
                "Тыква", "南瓜", "호박", "カボチャ", "南瓜"),
            new("Click the Pumpkin, drag the\narrow onto the undead and\nrelease: it leaps and squashes!",
                "Klicke auf den Kürbis, zieh den\nPfeil auf die Untoten, lass los:\nEr springt und zerquetscht sie!",
                "Cliquez sur la Citrouille,\nglissez la flèche sur l'ennemi\net relâchez : elle l'écrase !",
                "Haz clic en la Calabaza, lleva\nla flecha a los no muertos\ny suelta: ¡salta y aplasta!",
                "Fai clic sulla Zucca, trascina\nla freccia sui non morti e\nrilascia: salta e schiaccia!",
                "Щёлкните по Тыкве, потяните\nстрелку к нежити и отпустите:\nона прыгнет и раздавит!",
                "點擊南瓜，把箭頭拖到亡靈身上，\n放開後它就跳過去壓扁敵人!",
                "호박을 클릭하고 화살표를\n언데드 쪽으로 드래그해서 놓으면\n뛰어올라 깔아뭉개요!",
                "カボチャをクリックして\n矢印をアンデッドへドラッグ、\nはなすと跳んでぺしゃんこ!",
                "点击南瓜，把箭头拖到亡灵身上，\n松开后它就跳过去压扁敌人!"));

        // A rescue level: the cage is the boss, and the card keeps coming while the cage stays nearly whole.
        Put(cards, 13, null,
            new("Break the cage!", "Knack den Käfig!", "Brisez la cage !", "¡Rompe la jaula!", "Rompi la gabbia!",
                "Сломайте клетку!", "打破籠子!", "우리를 부숴라!", "おりを壊せ!", "打破笼子!"),
            new("A soldier is locked in the\ncage. Keep shooting it\nto set the prisoner free!",
                "Ein Soldat sitzt im Käfig fest.\nSchieß weiter darauf, um\nden Gefangenen zu befreien!",
                "Un soldat est enfermé dans la\ncage. Tirez dessus encore et\nencore pour le libérer !",
                "Un soldado está encerrado en\nla jaula. ¡Sigue disparándole\npara liberar al prisionero!",
                "Un soldato è chiuso nella\ngabbia. Continua a colpirla\nper liberare il prigioniero!",
                "В клетке заперт боец.\nСтреляйте по ней снова и снова,\nчтобы освободить пленника!",
                "有位士兵被關在籠子裡，\n不停射擊籠子救出他!",
                "병사가 우리에 갇혔어요.\n계속 쏴서 포로를\n구출하세요!",
                "兵士がおりに閉じこめられた。\n撃ちつづけて\n助け出そう!",
                "有位士兵被关在笼子里，\n不停射击笼子救出他!"));

        // The intro's opening card: any soldier will do, the player meets them by name later.
        Put(cards, 14, null,
            new("Open fire!", "Feuer frei!", "Feu à volonté !", "¡Fuego!", "Fuoco!",
                "Огонь!", "開火!", "발사!", "撃て!", "开火!"),
            new("Click a soldier, drag to aim\nand release to fire!",
                "Klicke auf einen Soldaten, ziehe\nzum Zielen und lass los,\num zu feuern!",
                "Cliquez sur un soldat, glissez\npour viser et relâchez\npour tirer !",
                "Haz clic en un soldado,\narrastra para apuntar\n¡y suelta para disparar!",
                "Fai clic su un soldato,\ntrascina per mirare\ne rilascia per sparare!",
                "Щёлкните по бойцу, потяните,\nчтобы прицелиться,\nи отпустите, чтобы выстрелить!",
                "點擊士兵，拖曳瞄準，\n放開滑鼠就開火!",
                "병사를 클릭하고\n드래그해서 조준한 뒤\n버튼을 놓으면 발사!",
                "兵士をクリックして\nドラッグでねらい、\nボタンをはなして発射!",
                "点击士兵，拖动瞄准，\n松开鼠标就开火!"));

        // The intro, when the player fires a soldier that is still reloading: send them to the other one.
        Put(cards, 15, Glossary.RELOAD,
            new("Reload", "Nachladen", "Recharge", "Recarga", "Ricarica",
                "Перезарядка", "裝填中", "재장전 중", "リロード中", "装填中"),
            new("This soldier is reloading.\nClick another one\nand keep firing!",
                "Dieser Soldat lädt nach.\nKlicke auf einen anderen\nund feuere weiter!",
                "Ce soldat recharge.\nCliquez sur un autre\net continuez à tirer !",
                "Este soldado está recargando.\nHaz clic en otro\n¡y sigue disparando!",
                "Questo soldato sta ricaricando.\nFai clic su un altro\ne continua a sparare!",
                "Этот боец перезаряжается.\nЩёлкните по другому\nи продолжайте стрелять!",
                "這名士兵正在裝填，\n點擊另一名士兵繼續開火!",
                "이 병사는 재장전 중이에요.\n다른 병사를 클릭해서\n계속 쏘세요!",
                "この兵士はリロード中。\nほかの兵士をクリックして\n撃ちつづけよう!",
                "这名士兵正在装填，\n点击另一名士兵继续开火!"));
    }
}

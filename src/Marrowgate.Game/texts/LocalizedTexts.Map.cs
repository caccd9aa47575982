namespace Marrowgate.Game.texts;

// The map and the main menu: compass points, location names, the exit prompt, thanks and the rows kept as
// placeholders for texts that were planned and never written.
public static partial class LocalizedTexts
{
    static void AddMapRows(LocalizedText[] rows)
    {
        // The map's scene texts were laid out against these two rows crosswise, so the row named EAST says South and
        // the row named SOUTH says East; swapping them back would turn the compass on the map.
        Row(rows, TEXT_ID.LOCATION_EAST, new("South", "Süden", "Sud", "Sur", "Sud",
            "Юг", "南", "남쪽", "南", "南"));
        Row(rows, TEXT_ID.LOCATION_WEST, new("West", "Westen", "Ouest", "Oeste", "Ovest",
            "Запад", "西", "서쪽", "西", "西"));
        Row(rows, TEXT_ID.LOCATION_NORTH, new("North", "Norden", "Nord", "Norte", "Nord",
            "Север", "北", "북쪽", "北", "北"));
        Row(rows, TEXT_ID.LOCATION_SOUTH, new("East", "Osten", "Est", "Este", "Est",
            "Восток", "東", "동쪽", "東", "东"));

        // The unlock dialog counts from the first name by location number, so these four stay in order.
        Row(rows, TEXT_ID.LOCATION_NAME_1, Copy(Glossary.LOCATION_0));
        Row(rows, TEXT_ID.LOCATION_NAME_2, Copy(Glossary.LOCATION_1));
        Row(rows, TEXT_ID.LOCATION_NAME_3, Copy(Glossary.LOCATION_2));
        Row(rows, TEXT_ID.LOCATION_NAME_4, Copy(Glossary.LOCATION_3));

        Placeholder(rows, TEXT_ID.BANNER_1);
        Placeholder(rows, TEXT_ID.BANNER_2);
        Placeholder(rows, TEXT_ID.BANNER_3);
        Placeholder(rows, TEXT_ID.PROPOSAL_CAPTION);
        Placeholder(rows, TEXT_ID.PROPOSAL_TEXT);
        Placeholder(rows, TEXT_ID.SECRET_DESCRIPTION);
        Placeholder(rows, TEXT_ID.SECRET_TEXT);
        Placeholder(rows, TEXT_ID.SECRET_LOOT);
        Placeholder(rows, TEXT_ID.SECRET_WIN);

        Row(rows, TEXT_ID.POPUP_EXIT_HEADER, new("Exit", "Beenden", "Quitter", "Salir", "Esci",
            "Выход", "離開", "종료", "終了", "退出"));
        Row(rows, TEXT_ID.POPUP_EXIT_TEXT, new(
            "Are you sure you want to quit?\nThe garden will miss you!",
            "Willst du das Spiel wirklich beenden?\nDer Garten wird dich vermissen!",
            "Voulez-vous vraiment quitter le jeu ?\nLe potager va vous regretter !",
            "¿Seguro que quieres salir del juego?\n¡El huerto te echará de menos!",
            "Vuoi davvero uscire dal gioco?\nL'orto sentirà la tua mancanza!",
            "Вы точно хотите выйти из игры?\nОгород будет скучать!",
            "確定要離開遊戲嗎?\n菜園會想你的!",
            "정말 게임을 종료하시겠습니까?\n텃밭이 그리워할 거예요!",
            "本当にゲームを終了しますか?\n菜園がさみしがるよ!",
            "确定要退出游戏吗?\n菜园会想你的!"));
        Row(rows, TEXT_ID.SOCIAL_DONE, new("Done!", "Erledigt!", "C'est fait !", "¡Hecho!", "Fatto!",
            "Готово!", "完成!", "완료!", "完了!", "完成!"));
        Row(rows, TEXT_ID.THANK_YOU, new("Thank you!", "Danke!", "Merci !", "¡Gracias!", "Grazie!",
            "Спасибо!", "謝謝!", "감사합니다!", "ありがとう!", "谢谢!"));
        Row(rows, TEXT_ID.THANK_YOU_TEXT, new(
            "Thanks for backing the garden, commander! Your reward is on its way.",
            "Danke, dass du den Garten unterstützt, Kommandant! Deine Belohnung ist unterwegs.",
            "Merci de soutenir le potager, commandant ! Votre récompense arrive.",
            "¡Gracias por apoyar al huerto, comandante! Tu recompensa está en camino.",
            "Grazie per il sostegno all'orto, comandante! La tua ricompensa sta arrivando.",
            "Спасибо за поддержку огорода, командир! Награда уже в пути.",
            "感謝你支持菜園，指揮官! 獎勵馬上送到。",
            "텃밭을 응원해 주셔서 감사해요, 사령관님! 보상이 곧 도착해요.",
            "菜園を応援してくれてありがとう、司令官! 報酬はすぐ届くよ。",
            "感谢你支持菜园，指挥官! 奖励马上送到。"));
        // The same thanks for the narrow dialog, broken where each language breaks best.
        Row(rows, TEXT_ID.THANK_YOU_TEXT_BREAKED, new(
            "Thanks for backing the garden,\ncommander!\nYour reward is on its way.",
            "Danke, dass du den Garten\nunterstützt, Kommandant!\nDeine Belohnung ist unterwegs.",
            "Merci de soutenir le potager,\ncommandant !\nVotre récompense arrive.",
            "¡Gracias por apoyar al huerto,\ncomandante!\nTu recompensa está en camino.",
            "Grazie per il sostegno all'orto,\ncomandante!\nLa tua ricompensa sta arrivando.",
            "Спасибо за поддержку огорода,\nкомандир!\nНаграда уже в пути.",
            "感謝你支持菜園，\n指揮官!\n獎勵馬上送到。",
            "텃밭을 응원해 주셔서\n감사해요, 사령관님!\n보상이 곧 도착해요.",
            "菜園を応援してくれて\nありがとう、司令官!\n報酬はすぐ届くよ。",
            "感谢你支持菜园，\n指挥官!\n奖励马上送到。"));
        Row(rows, TEXT_ID.OPEN, new("Open", "Öffnen", "Ouvrir", "Abrir", "Apri",
            "Открыть", "開啟", "열기", "開く", "开启"));
    }

    /// <summary>A row of its own with a glossary entry's words, so the table never shares an entry with the glossary.</summary>
    static LocalizedText Copy(LocalizedText entry)
    {
        var v = entry.values;
        return new LocalizedText(v[0], v[1], v[2], v[3], v[4], v[5], v[6], v[7], v[8], v[9]);
    }
}

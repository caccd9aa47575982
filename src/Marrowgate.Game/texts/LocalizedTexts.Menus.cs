/*
 * Fills the general interface part of the text table, from menu buttons and headers to the pause
 * prompts. Position alone decides the language: English, German, French, Spanish, Italian,
 * Russian, Traditional Chinese, Korean, Japanese, Simplified Chinese. Since all ten are strings,
 * two swapped columns still compile and show up only as the wrong language on screen. Two texts
 * are completed by other code: the mission header gets a number after its word, and the item
 * prompt has "#" replaced by a name, so their breaks and signs must survive translation.
 */
namespace Marrowgate.Game.texts;

// Buttons, headers and the pause prompts. German and the Latin languages speak to the player as a friend (du, tú, tu),
// French and Russian stay polite (vous, вы); Korean and Japanese ask politely and cheer casually.
public static partial class LocalizedTexts
{
    /// <summary>
    /// Uses literals only, so the wording is the same on each run and depends on neither the tuning
    /// constants nor the machine's culture.
    /// </summary>
    static void AddMenuRows(LocalizedText[] rows)
    {
        // The test rows show which column a device reads; the second one sends the four Asian columns to English.
        Row(rows, TEXT_ID.TEST_1, new("english", "german", "french", "spanish", "italian", "russian",
            "chinese", "korean", "japanese", "chinese2"));
        // Read it next to TEST_1: a Korean device shows "korean" there and "english" here, while a
        // German one shows "german" both times.
        Row(rows, TEXT_ID.TEST_2, new("english", "german", "french", "spanish", "italian", "russian",
            "english", "english", "english", "english"));
        Row(rows, TEXT_ID.PLAY_BUTTON, new("Play", "Spielen", "Jouer", "Jugar", "Gioca",
            "Играть", "開始", "플레이", "プレイ", "开始"));
        Row(rows, TEXT_ID.BUY_BUTTON, new("Buy", "Kaufen", "Acheter", "Comprar", "Compra",
            "Купить", "購買", "구매", "購入", "购买"));
        // Both Chinese columns read 商店 because the word is written alike in the two scripts.
        // Compare BUY_BUTTON, where 購買 and 购买 differ.
        Row(rows, TEXT_ID.SHOP_HEADER, new("Shop", "Shop", "Boutique", "Tienda", "Negozio",
            "Магазин", "商店", "상점", "ショップ", "商店"));
        // The noun chosen here returns in the singular in ACHIEV_POPUP_HEADER and
        // ACHIEV_POPUP_TEXT (Erfolg, succès, logro, obiettivo), so change all three rows together.
        Row(rows, TEXT_ID.ACHIEV_HEADER, new("Achievements", "Erfolge", "Succès", "Logros", "Obiettivi",
            "Достижения", "成就", "업적", "実績", "成就"));
        Row(rows, TEXT_ID.ACHIEV_POPUP_HEADER, new("New achievement!", "Neuer Erfolg!", "Nouveau succès !",
            "¡Nuevo logro!", "Nuovo obiettivo!", "Новое достижение!", "新成就!", "새 업적!", "新しい実績!", "新成就!"));
        // The words for coins match those of the coin packs and the coin reward among the offers,
        // such as Münzen, pièces and 錢幣. A new term has to be carried over there.
        Row(rows, TEXT_ID.COINS_POPUP_HEADER, new("Not enough coins!", "Nicht genug Münzen!", "Pas assez de pièces !",
            "¡Faltan monedas!", "Monete insufficienti!", "Не хватает монет!", "錢幣不足!", "코인이 부족해요!",
            "コインが足りない!", "钱币不足!"));
        // Only asks the question; the offer that answers it is in HARD_POPUP_TEXT.
        Row(rows, TEXT_ID.HARD_POPUP_HEADER, new("Is it hard?", "Zu schwer?", "C'est dur ?", "¿Es difícil?", "È dura?",
            "Трудно?", "太難了嗎?", "어려운가요?", "難しい?", "太难了吗?"));
        Row(rows, TEXT_ID.CHARGES_POPUP_HEADER, new("Out of charges!", "Keine Ladungen mehr!", "Plus de charges !",
            "¡Sin cargas!", "Cariche finite!", "Заряды кончились!", "次數用完了!", "충전이 바닥났어요!",
            "チャージ切れ!", "次数用完了!"));
        Row(rows, TEXT_ID.CREDITS_HEADER, new("Credits", "Mitwirkende", "Crédits", "Créditos", "Riconoscimenti",
            "Авторы", "製作名單", "제작진", "クレジット", "制作名单"));
        // Callers keep the part before the line break and write the mission number right after it; Simplified
        // Chinese has no break and no space, since the number follows the word directly there.
        Row(rows, TEXT_ID.WIN_LOSE_HEADER, new("Mission \n", "Mission \n", "Opération \n", "Misión \n", "Missione \n",
            "Миссия \n", "任務", "임무\n", "ミッション\n", "任务"));
        Row(rows, TEXT_ID.SUCCESS_HEADER, new("Success!", "Geschafft!", "Réussi !", "¡Éxito!", "Successo!",
            "Успех!", "成功!", "성공!", "成功!", "成功!"));
        // The break parts the praise from the news in each column, so the first line can stand
        // alone.
        Row(rows, TEXT_ID.ACHIEV_POPUP_TEXT, new(
            "Well done, soldier!\nA new achievement is yours.",
            "Gut gemacht, Soldat!\nEin neuer Erfolg gehört dir.",
            "Bravo, soldat !\nUn nouveau succès est à vous.",
            "¡Bien hecho, soldado!\nUn nuevo logro es tuyo.",
            "Ben fatto, soldato!\nUn nuovo obiettivo è tuo.",
            "Отлично, боец!\nНовое достижение ваше.",
            "幹得好，士兵!\n你獲得了新成就。",
            "잘했어요, 병사님!\n새 업적을 달성했어요.",
            "よくやった、兵士!\n新しい実績をゲット!",
            "干得好，士兵!\n你获得了新成就。"));
        // "#" is the offered item's name, alone on the first line so no language has to inflect it.
        Row(rows, TEXT_ID.HARD_POPUP_TEXT, new(
            "#\nwill help you\nDo you want to buy it?",
            "#\nwird dir helfen\nMöchtest du es kaufen?",
            "#\nvous aidera\nVoulez-vous l'acheter ?",
            "#\nte ayudará\n¿Quieres comprarlo?",
            "#\nti aiuterà\nVuoi comprarlo?",
            "#\nпоможет вам\nХотите купить?",
            "#\n能幫你一把\n要購買嗎?",
            "#\n도움이 될 거예요\n구매하시겠습니까?",
            "#\nがきっと役に立つ\n購入しますか?",
            "#\n能帮你一把\n要购买吗?"));
        Row(rows, TEXT_ID.REWARD, new("Reward", "Belohnung", "Récompense", "Recompensa", "Ricompensa",
            "Награда", "獎勵", "보상", "報酬", "奖励"));
        // German, Spanish and Russian say "points" (Punkte, Puntos, Очки), the same term as in
        // FB_SCORES_CAPTION.
        Row(rows, TEXT_ID.SCORE, new("Score", "Punkte", "Score", "Puntos", "Punteggio",
            "Очки", "分數", "점수", "スコア", "分数"));
        // Ends in three full stops rather than the single ellipsis character, as LOADING does.
        Row(rows, TEXT_ID.PROC_REQUEST, new("Processing your request...", "Deine Anfrage wird bearbeitet...",
            "Traitement de votre demande...", "Procesando tu solicitud...", "Elaborazione della richiesta...",
            "Обрабатываем ваш запрос...", "正在處理你的請求...", "요청을 처리하는 중...", "リクエストを処理中...",
            "正在处理你的请求..."));
        Row(rows, TEXT_ID.PAUSE, new("Pause", "Pause", "Pause", "Pausa", "Pausa",
            "Пауза", "暫停", "일시정지", "ポーズ", "暂停"));
        Row(rows, TEXT_ID.POPUP_RESTART_HEADER, new("Restart level", "Level neu starten", "Recommencer le niveau",
            "Reiniciar nivel", "Ricomincia livello", "Перезапуск уровня", "重新開始關卡", "레벨 다시 시작",
            "レベルをやり直す", "重新开始关卡"));
        // One unbroken line in each language, unlike POPUP_RESTART_LIFE, so its width is the thing
        // to check after a rewording.
        Row(rows, TEXT_ID.POPUP_RESTART, new(
            "Are you sure you want to restart the level?",
            "Willst du das Level wirklich neu starten?",
            "Voulez-vous vraiment recommencer le niveau ?",
            "¿Seguro que quieres reiniciar el nivel?",
            "Vuoi davvero ricominciare il livello?",
            "Вы уверены, что хотите начать уровень заново?",
            "確定要重新開始這一關嗎?",
            "정말 레벨을 다시 시작하시겠습니까?",
            "本当にレベルをやり直しますか?",
            "确定要重新开始这一关吗?"));
        Row(rows, TEXT_ID.POPUP_EXIT2MAIN_HEADER, new("Main menu", "Hauptmenü", "Menu principal", "Menú principal",
            "Menu principale", "Главное меню", "主選單", "메인 메뉴", "メインメニュー", "主菜单"));
        // The first line asks and the second names the cost, without a closing stop. French calls
        // a mission "opération" here, in WIN_LOSE_HEADER and in AVAILABLE_FROM; the three should
        // keep agreeing.
        Row(rows, TEXT_ID.POPUP_EXIT2MAIN, new(
            "Do you want to exit into the main menu?\nCurrent mission progress will be lost",
            "Willst du ins Hauptmenü zurück?\nDer Fortschritt dieser Mission geht verloren",
            "Voulez-vous revenir au menu principal ?\nLa progression de l'opération sera perdue",
            "¿Quieres salir al menú principal?\nSe perderá el progreso de la misión",
            "Vuoi tornare al menu principale?\nI progressi della missione andranno persi",
            "Выйти в главное меню?\nПрогресс миссии будет потерян",
            "要返回主選單嗎?\n本次任務的進度將會遺失",
            "메인 메뉴로 나가시겠습니까?\n현재 임무 진행 상황이 사라집니다",
            "メインメニューに戻りますか?\n現在のミッションの進行状況は失われます",
            "要返回主菜单吗?\n本次任务的进度将会丢失"));
    }
}

/*
 * Supplies the wording for running out of lives, opening a location, the friends' board and the
 * life reminders, in ten languages. One pass over the caller's array does it: for each text id,
 * Row gets the array, the id and a LocalizedText whose strings stand in the column order used
 * throughout the class. Only the refill text is put together at run time, from
 * CONST.RECHARGE_PRICE, so that value must be in place before the pass. Line breaks belong to the
 * wording and fall in different spots from language to language.
 */
using System.Globalization;
using Marrowgate.Game.battle;

namespace Marrowgate.Game.texts;

// Lives, the location unlock, paying and free choices, the friends' board, the connection messages and the
// reminders about lives. The rows named after a social network say nothing about any network in particular.
public static partial class LocalizedTexts
{
    /// <summary>
    /// Builds all ten columns whatever language the player uses; choosing a column is left to the
    /// code that reads a row.
    /// </summary>
    static void AddLifeRows(LocalizedText[] rows)
    {
        // French sets a space before ! ? and :, and Spanish opens with ¡ or ¿. Keep both habits
        // when editing, here and in the other rows.
        Row(rows, TEXT_ID.BUY_LIFE_CAPTION, new("Out of lives!", "Keine Leben mehr!", "Plus de vies !", "¡Sin vidas!",
            "Vite esaurite!", "Жизни кончились!", "生命用完了!", "생명이 없어요!", "ライフ切れ!", "生命用完了!"));
        // The refill price is written in from the tuning, so the dialog and the wallet never disagree.
        string m = CONST.RECHARGE_PRICE.ToString(CultureInfo.InvariantCulture);
        // The price becomes plain text when this runs, so a later change of the value would not
        // reach a row already built. A price of 12 gives "Refill all lives for 12 medals". The
        // Russian noun медали agrees with numbers ending in 2, 3 or 4, except 12 to 14, so a new
        // price can call for another form there. German takes three lines where the others take
        // two.
        Row(rows, TEXT_ID.BUY_LIFE_TEXT, new(
            "Refill all lives for " + m + " medals\nand jump back into battle!",
            "Alle Leben für " + m + " Medaillen\nauffüllen und sofort\nzurück in die Schlacht!",
            "Rechargez toutes vos vies pour " + m + " médailles\net retournez tout de suite au combat !",
            "¡Recupera todas tus vidas por " + m + " medallas\ny vuelve ya a la batalla!",
            "Ricarica tutte le vite per " + m + " medaglie\ne torna subito in battaglia!",
            "Восстановите все жизни за " + m + " медали\nи сразу в бой!",
            "用" + m + "枚勳章補滿所有生命，\n立刻重返戰場!",
            "메달 " + m + "개로 생명을 모두 채우고\n바로 전투로 돌아가세요!",
            "メダル" + m + "枚でライフを全回復して\nすぐに戦場へ戻ろう!",
            "用" + m + "枚勋章补满所有生命，\n立刻重返战场!"));
        // The label ends at its colon and has no slot for a time, so the countdown has to be shown
        // apart from it.
        Row(rows, TEXT_ID.BUY_LIFE_TIMER, new("Next life in:", "Nächstes Leben in:", "Prochaine vie dans :",
            "Próxima vida en:", "Prossima vita tra:", "Следующая жизнь через:", "下一條生命:", "다음 생명까지:",
            "次のライフまで:", "下一条生命:"));
        // States the price of a restart and asks nothing, while POPUP_RESTART asks for consent and
        // does not mention lives. Keep the two apart when rewording.
        Row(rows, TEXT_ID.POPUP_RESTART_LIFE, new(
            "If you restart the level,\nyou'll lose a life!",
            "Wenn du das Level neu startest,\nverlierst du ein Leben!",
            "Si vous recommencez le niveau,\nvous perdrez une vie !",
            "¡Si reinicias el nivel,\nperderás una vida!",
            "Se ricominci il livello,\nperderai una vita!",
            "Если начать уровень заново,\nвы потеряете жизнь!",
            "如果重新開始關卡，\n你將失去一條生命!",
            "레벨을 다시 시작하면\n생명 하나를 잃어요!",
            "レベルをやり直すと\nライフを1つ失います!",
            "如果重新开始关卡，\n你将失去一条生命!"));
        // English, French, Spanish and Italian break inside the question, the other columns
        // between the question and the warning. Splitting at the line break therefore does not
        // separate the two sentences. POPUP_EXIT2MAIN is the counterpart that warns of lost
        // progress instead of a lost life.
        Row(rows, TEXT_ID.POPUP_EXIT2MAIN_LIFE, new(
            "Are you sure you want to leave\nthe level? You'll lose a life!",
            "Willst du das Level wirklich verlassen?\nDu verlierst ein Leben!",
            "Voulez-vous vraiment quitter\nle niveau ? Vous perdrez une vie !",
            "¿Seguro que quieres abandonar\nel nivel? ¡Perderás una vida!",
            "Vuoi davvero lasciare\nil livello? Perderai una vita!",
            "Вы точно хотите покинуть уровень?\nВы потеряете жизнь!",
            "確定要離開這一關嗎?\n你將失去一條生命!",
            "정말 레벨을 떠나시겠습니까?\n생명 하나를 잃어요!",
            "本当にレベルを出ますか?\nライフを1つ失います!",
            "确定要离开这一关吗?\n你将失去一条生命!"));
        Row(rows, TEXT_ID.OPEN_LOCATION_CAPTION, new("New location!", "Neues Gebiet!", "Nouvelle zone !",
            "¡Nueva zona!", "Nuova zona!", "Новая локация!", "新區域!", "새 지역!", "新エリア!", "新区域!"));
        // The pronouns follow the noun of OPEN_LOCATION_CAPTION: "es" stands for Gebiet, and the
        // ending in "abrirla" and "aprirla" for the feminine zona. Another noun in the caption may
        // need another pronoun here.
        Row(rows, TEXT_ID.OPEN_LOCATION_LABEL, new("Collect stars to open it", "Sammle Sterne, um es freizuschalten",
            "Récoltez des étoiles pour l'ouvrir", "Reúne estrellas para abrirla", "Raccogli stelle per aprirla",
            "Соберите звёзды, чтобы открыть", "收集星星來開啟", "별을 모아 열어 보세요", "スターを集めて開こう",
            "收集星星来开启"));
        // The single "o" is the whole word in both Spanish and Italian, not a cut-off text.
        Row(rows, TEXT_ID.OPEN_LOCATION_OR, new("or", "oder", "ou", "o", "o",
            "или", "或", "또는", "または", "或"));
        // German, Spanish and Italian share a word, yet each needs its own string, because the
        // position picks the language.
        Row(rows, TEXT_ID.FREE, new("Free", "Gratis", "Gratuit", "Gratis", "Gratis",
            "Бесплатно", "免費", "무료", "無料", "免费"));
        // Italian buttons use the familiar imperative (Paga, Guarda, Connetti, Invita), while
        // German, French and Spanish use the infinitive (Bezahlen, Payer, Pagar). New buttons
        // should follow suit.
        Row(rows, TEXT_ID.PAY, new("Pay", "Bezahlen", "Payer", "Pagar", "Paga",
            "Оплатить", "付款", "결제", "支払う", "付款"));
        Row(rows, TEXT_ID.VIDEO, new("Watch video", "Video ansehen", "Voir la vidéo", "Ver vídeo", "Guarda video",
            "Смотреть видео", "觀看影片", "동영상 보기", "動画を見る", "观看视频"));
        Row(rows, TEXT_ID.FB_NO_CONNECT_BUTTON, new("Connect", "Verbinden", "Se connecter", "Conectar", "Connetti",
            "Подключиться", "連線", "연결", "接続", "连接"));
        Row(rows, TEXT_ID.FB_NO_PLACE, new("No rank yet", "Noch kein Rang", "Pas encore classé", "Aún sin puesto",
            "Nessuna posizione", "Пока без места", "尚無排名", "순위 없음", "順位なし", "尚无排名"));
        // A friend who shows no name still gets a friendly one.
        Row(rows, TEXT_ID.FB_NO_NAME, new("Soldier", "Soldat", "Soldat", "Soldado", "Soldato",
            "Боец", "士兵", "병사", "兵士", "士兵"));
        Row(rows, TEXT_ID.FB_YES_INVITE, new("Invite friends", "Freunde einladen", "Inviter des amis",
            "Invitar amigos", "Invita amici", "Пригласить друзей", "邀請好友", "친구 초대", "友達を招待", "邀请好友"));
        Row(rows, TEXT_ID.FB_SCORES_CAPTION, new("Friends' scores", "Punkte der Freunde", "Scores des amis",
            "Puntos de amigos", "Punteggi degli amici", "Очки друзей", "好友分數", "친구 점수", "友達のスコア", "好友分数"));
        Row(rows, TEXT_ID.FB_NO_INTERNET_MASSAGE, new("No connection to the internet.", "Keine Verbindung zum Internet.",
            "Pas de connexion à Internet.", "No hay conexión a internet.", "Nessuna connessione a internet.",
            "Нет подключения к интернету.", "沒有網路連線。", "인터넷에 연결되어 있지 않습니다.",
            "インターネットに接続されていません。", "没有网络连接。"));
        Row(rows, TEXT_ID.ADS_NO_DATA, new("No offers available.", "Keine Angebote verfügbar.",
            "Aucune offre disponible.", "No hay ofertas disponibles.", "Nessuna offerta disponibile.",
            "Нет доступных предложений.", "目前沒有可用的優惠。", "이용 가능한 제안이 없습니다.",
            "利用できるオファーがありません。", "目前没有可用的优惠。"));
        // The three reminders are not interchangeable: this one and PUSH_LIFE_2 claim that the
        // lives are full, PUSH_LIFE_1 only that a new one is ready. Whatever picks among them has
        // to match that claim. None of them contains a line break.
        Row(rows, TEXT_ID.PUSH_LIFE_0, new(
            "Your lives are full again! Back to battle!",
            "Deine Leben sind wieder voll! Zurück in die Schlacht!",
            "Vos vies sont à nouveau pleines ! Au combat !",
            "¡Tus vidas vuelven a estar llenas! ¡A la batalla!",
            "Le tue vite sono di nuovo piene! In battaglia!",
            "Жизни снова полны! Вперёд, в бой!",
            "生命已補滿! 重返戰場吧!",
            "생명이 가득 찼어요! 전투로 돌아가세요!",
            "ライフが満タンになった! 戦場へ戻ろう!",
            "生命已补满! 重返战场吧!"));
        // True as soon as a single life has come back, so it must not be reworded to promise a
        // full set.
        Row(rows, TEXT_ID.PUSH_LIFE_1, new(
            "A fresh life is ready. The seed sacks are counting on you!",
            "Ein neues Leben wartet. Die Saatsäcke zählen auf dich!",
            "Une nouvelle vie vous attend. Les sacs de graines comptent sur vous !",
            "Tienes una vida nueva. ¡Los sacos de semillas cuentan contigo!",
            "Una nuova vita è pronta. I sacchi di semi contano su di te!",
            "Новая жизнь готова. Мешки семян надеются на вас!",
            "新的生命準備好了。種子袋就靠你了!",
            "새 생명이 준비됐어요. 씨앗 자루가 당신만 믿고 있어요!",
            "新しいライフが届いた。タネ袋は君が頼りだ!",
            "新的生命准备好了。种子袋就靠你了!"));
        Row(rows, TEXT_ID.PUSH_LIFE_2, new(
            "Full lives, full sacks, full speed ahead!",
            "Volle Leben, volle Säcke, volle Kraft voraus!",
            "Vies au max, sacs pleins, en avant toute !",
            "¡Vidas llenas, sacos llenos, a toda máquina!",
            "Vite piene, sacchi pieni, avanti tutta!",
            "Жизни полны, мешки целы, полный вперёд!",
            "生命全滿，種子袋滿滿，全速前進!",
            "생명 가득, 자루 가득, 전속력 전진!",
            "ライフ満タン、袋も満タン、全速前進!",
            "生命全满，种子袋满满，全速前进!"));
        // Tells of a loss that has happened, where the two prompts above warn of one to come.
        // Japanese shows the change of tone: polite 失います in the prompts, plain 失った here.
        Row(rows, TEXT_ID.LIFE_LOST, new("You lost a life!", "Ein Leben verloren!", "Une vie perdue !",
            "¡Has perdido una vida!", "Hai perso una vita!", "Вы потеряли жизнь!", "你失去了一條生命!",
            "생명 하나를 잃었어요!", "ライフを1つ失った!", "你失去了一条生命!"));
        // German and Russian say "onward" (Weiter, Далее) where the other columns use a verb for
        // continuing.
        Row(rows, TEXT_ID.CONTINUE_GAME, new("Continue", "Weiter", "Continuer", "Continuar", "Continua",
            "Далее", "繼續", "계속하기", "続ける", "继续"));
    }
}

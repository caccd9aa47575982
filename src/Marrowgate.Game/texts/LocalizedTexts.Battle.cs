/*
 * Supplies the interface table's texts for the moments around a battle, from the first cut-scene
 * line to the defeat message. AddBattleRows passes the caller's array to Row once per text,
 * together with a TEXT_ID and a LocalizedText that holds ten wordings. No language is consulted
 * while the rows are added; the choice falls later, when LocalizedText.Value is read. A text is
 * known by its id and not by its place here, which is why HINT_5 can stand apart from HINT_0 to
 * HINT_4.
 */
namespace Marrowgate.Game.texts;

// The rate request, the cut-scene lines, the battle tips, the reminders, the waiting dialog, the shop nudge after a
// battle and the defeat. The game's name stays in Latin letters in every language, as on the logo.
public static partial class LocalizedTexts
{
    /// <summary>
    /// Returns nothing, so the texts reach the caller only through the array it passes in. Each id
    /// appears once here. The arguments of each text follow LANGUAGE: KOREAN is 7, so the eighth
    /// string is the Korean one, and a swapped pair would compile and show the wrong language.
    /// </summary>
    static void AddBattleRows(LocalizedText[] rows)
    {
        // The Korean line joins the particle 가 straight to the game's name, which fits a name
        // ending in a vowel sound; another name might need 이 instead.
        Row(rows, TEXT_ID.RATE_US, new(
            "Enjoying Marrowgate?\nGive us five stars and keep the garden growing!",
            "Macht dir Marrowgate Spaß?\nGib uns fünf Sterne, damit der Garten weiter wächst!",
            "Marrowgate vous plaît ?\nDonnez-nous cinq étoiles pour que le potager pousse encore !",
            "¿Te gusta Marrowgate?\n¡Danos cinco estrellas y que el huerto siga creciendo!",
            "Ti piace Marrowgate?\nDacci cinque stelle e fai crescere l'orto!",
            "Нравится Marrowgate?\nПоставьте нам пять звёзд, чтобы огород рос дальше!",
            "喜歡Marrowgate嗎?\n給我們五顆星，讓菜園繼續茁壯!",
            "Marrowgate가 재미있나요?\n별 다섯 개로 텃밭을 응원해 주세요!",
            "Marrowgateは楽しい?\n星5つで菜園を応援してね!",
            "喜欢Marrowgate吗?\n给我们五颗星，让菜园继续茁壮!"));
        // Every language breaks once, between the threat and the call to arms, so the line keeps
        // the same two-beat shape throughout.
        Row(rows, TEXT_ID.MOVIE1, new(
            "The undead are after our seeds!\nPlants, to arms!",
            "Die Untoten wollen unsere Saat!\nPflanzen, zu den Waffen!",
            "Les morts-vivants veulent nos graines !\nPlantes, aux armes !",
            "¡Los no muertos van a por nuestras semillas!\n¡Plantas, a las armas!",
            "I non morti vogliono i nostri semi!\nPiante, alle armi!",
            "Нежить охотится за нашими семенами!\nРастения, к оружию!",
            "亡靈大軍要搶我們的種子!\n植物們，拿起武器!",
            "언데드가 우리 씨앗을 노린다!\n식물들이여, 무기를 들어라!",
            "アンデッドがタネを狙っている!\n植物たちよ、武器を取れ!",
            "亡灵大军要抢我们的种子!\n植物们，拿起武器!"));
        // The sacks bear the same name here as in HINT_3, for example Saatsäcke in German and タネ袋
        // in Japanese. Change the term in one and the other must follow.
        Row(rows, TEXT_ID.MOVIE4_1, new(
            "The King has fallen!\nThe seed sacks are safe at last.",
            "Der König ist gefallen!\nDie Saatsäcke sind endlich sicher.",
            "Le Roi est tombé !\nLes sacs de graines sont enfin à l'abri.",
            "¡El Rey ha caído!\nLos sacos de semillas por fin están a salvo.",
            "Il Re è caduto!\nI sacchi di semi sono finalmente al sicuro.",
            "Король повержен!\nМешки семян наконец в безопасности.",
            "國王倒下了!\n種子袋終於安全了。",
            "왕이 쓰러졌다!\n씨앗 자루는 이제 안전하다.",
            "王様が倒れた!\nタネ袋はついに守られた。",
            "国王倒下了!\n种子袋终于安全了。"));
        // Follows on from MOVIE4_1, turning from the victory to the player. The form of address,
        // such as Kommandant or 司令官, is the one PUSH_0 uses in each language.
        Row(rows, TEXT_ID.MOVIE4_2, new(
            "Thank you, commander!\nThe garden will bloom again.",
            "Danke, Kommandant!\nDer Garten wird wieder blühen.",
            "Merci, commandant !\nLe potager refleurira.",
            "¡Gracias, comandante!\nEl huerto volverá a florecer.",
            "Grazie, comandante!\nL'orto fiorirà di nuovo.",
            "Спасибо, командир!\nОгород снова зацветёт.",
            "謝謝你，指揮官!\n菜園將再次綻放。",
            "고마워요, 사령관님!\n텃밭에 다시 꽃이 필 거예요.",
            "ありがとう、司令官!\n菜園にまた花が咲くよ。",
            "谢谢你，指挥官!\n菜园将再次绽放。"));
        // Both Chinese columns read 提示, so the nine-argument constructor would give the same
        // result here; that holds only for words written alike in both scripts.
        Row(rows, TEXT_ID.HINT, new("Hint", "Tipp", "Astuce", "Pista", "Suggerimento",
            "Подсказка", "提示", "힌트", "ヒント", "提示"));
        // Teaches the same click, drag and release as card 14 in HintTexts, but is a separate text
        // with its own wording and line breaks. The German card has three lines and this one two.
        // A change to the controls has to be made in both places.
        Row(rows, TEXT_ID.HINT_0, new(
            "Click a soldier, drag to aim\nand let go to fire!",
            "Klicke einen Soldaten an, ziehe zum Zielen\nund lass los, um zu feuern!",
            "Cliquez sur un soldat, glissez pour viser\net relâchez pour tirer !",
            "¡Haz clic en un soldado, arrastra para apuntar\ny suelta para disparar!",
            "Fai clic su un soldato, trascina per mirare\ne rilascia per sparare!",
            "Щёлкните по бойцу, потяните для прицела\nи отпустите, чтобы выстрелить!",
            "點擊士兵，拖曳瞄準，\n放開滑鼠就開火!",
            "병사를 클릭하고 드래그해서 조준한 뒤\n버튼을 놓으면 발사!",
            "兵士をクリックしてドラッグでねらい、\nボタンをはなして発射!",
            "点击士兵，拖动瞄准，\n松开鼠标就开火!"));
        // States a scoring rule without figures, so the cost of a shot can be tuned without
        // touching the text, but dropping the rule itself means rewriting all ten columns.
        Row(rows, TEXT_ID.HINT_1, new(
            "Every shot costs points,\nevery hit wins them back!",
            "Jeder Schuss kostet Punkte,\njeder Treffer bringt sie zurück!",
            "Chaque tir coûte des points,\nchaque coup au but les rapporte !",
            "¡Cada disparo cuesta puntos,\ncada acierto los recupera!",
            "Ogni colpo costa punti,\nogni centro te li restituisce!",
            "Каждый выстрел стоит очков,\nкаждое попадание их возвращает!",
            "每次射擊都要花分數，\n命中就能賺回來!",
            "사격할 때마다 점수가 들지만\n명중하면 되찾아요!",
            "撃つたびにスコアが減るけど、\n当てれば取り戻せる!",
            "每次射击都要花分数，\n命中就能赚回来!"));
        // InfoTexts.TEXT gives the same advice and adds burning fuses to the things to click, so
        // keep the two in step.
        Row(rows, TEXT_ID.HINT_2, new(
            "Click the falling crates\nto grab their bonuses!",
            "Klicke auf fallende Kisten,\num die Boni zu schnappen!",
            "Cliquez sur les caisses qui tombent\npour attraper les bonus !",
            "¡Haz clic en las cajas que caen\npara coger los bonus!",
            "Fai clic sulle casse che cadono\nper prendere i bonus!",
            "Щёлкайте по падающим ящикам,\nчтобы забрать бонусы!",
            "點擊掉落的箱子，\n拿走裡面的獎勵!",
            "떨어지는 상자를 클릭해서\n보너스를 챙기세요!",
            "落ちてくる箱をクリックして\nボーナスをゲット!",
            "点击掉落的箱子，\n拿走里面的奖励!"));
        // Leaves the number of sacks open, whereas InfoTexts.TEXT says there are two.
        Row(rows, TEXT_ID.HINT_3, new(
            "Keep the undead away\nfrom the seed sacks!",
            "Halte die Untoten\nvon den Saatsäcken fern!",
            "Tenez les morts-vivants loin\ndes sacs de graines !",
            "¡Mantén a los no muertos lejos\nde los sacos de semillas!",
            "Tieni i non morti lontani\ndai sacchi di semi!",
            "Не подпускайте нежить\nк мешкам семян!",
            "別讓亡靈靠近\n種子袋!",
            "언데드가 씨앗 자루에\n다가오지 못하게 하세요!",
            "アンデッドを\nタネ袋に近づけるな!",
            "别让亡灵靠近\n种子袋!"));
        // The line break is there for width and not for sense: in English it splits "reloads by
        // itself". Move it when a translation changes length. Card 15 in HintTexts covers
        // reloading too, but tells the player to switch to another soldier.
        Row(rows, TEXT_ID.HINT_4, new(
            "Out of ammo? Your soldier reloads\nby itself. Hold on!",
            "Keine Munition? Dein Soldat lädt\nvon selbst nach. Durchhalten!",
            "Plus de munitions ? Votre soldat recharge\ntout seul. Tenez bon !",
            "¿Sin munición? Tu soldado recarga\nél solo. ¡Aguanta!",
            "Munizioni finite? Il tuo soldato ricarica\nda solo. Resisti!",
            "Кончились снаряды? Боец перезарядится\nсам. Держитесь!",
            "沒彈藥了? 士兵會自動裝填，\n撐住!",
            "탄약이 떨어졌나요? 병사가 알아서\n재장전해요. 버텨요!",
            "弾切れ? 兵士は自動で\nリロードするよ。がんばれ!",
            "没弹药了? 士兵会自动装填，\n撑住!"));
        // The three PUSH texts have no line breaks, unlike the battle tips. They also show the
        // tone to keep: German, Spanish and Italian use the familiar form (dich, tus, tue), French
        // and Russian the polite one (vos, ваши).
        Row(rows, TEXT_ID.PUSH_0, new(
            "Your plants miss you, commander!",
            "Deine Pflanzen vermissen dich, Kommandant!",
            "Vos plantes vous attendent, commandant !",
            "¡Tus plantas te echan de menos, comandante!",
            "Le tue piante sentono la tua mancanza, comandante!",
            "Ваши растения скучают, командир!",
            "指揮官，你的植物想你了!",
            "사령관님, 식물들이 보고 싶어 해요!",
            "司令官、植物たちが待ってるよ!",
            "指挥官，你的植物想你了!"));
        // Most columns mention a gate or door, but the Chinese ones use the set phrase 兵臨城下, an
        // army at the city walls, so they are not word-for-word renderings.
        Row(rows, TEXT_ID.PUSH_1, new(
            "The undead are at the gate! Back to the garden!",
            "Die Untoten stehen vor dem Tor! Zurück in den Garten!",
            "Les morts-vivants sont aux portes ! Retour au potager !",
            "¡Los no muertos están a las puertas! ¡Vuelve al huerto!",
            "I non morti sono alle porte! Torna nell'orto!",
            "Нежить у ворот! Скорее в огород!",
            "亡靈兵臨城下! 快回菜園!",
            "언데드가 문 앞에 왔어요! 텃밭으로 돌아오세요!",
            "アンデッドが門まで来た! 菜園へ急げ!",
            "亡灵兵临城下! 快回菜园!"));
        // French, Spanish and Italian address one person in the masculine (Prêt, Listo, Pronto),
        // in line with the commander of the other texts.
        Row(rows, TEXT_ID.PUSH_2, new(
            "The seed sacks need a hero. Ready for battle?",
            "Die Saatsäcke brauchen einen Helden. Bereit zum Kampf?",
            "Les sacs de graines ont besoin d'un héros. Prêt au combat ?",
            "Los sacos de semillas necesitan un héroe. ¿Listo para la batalla?",
            "I sacchi di semi hanno bisogno di un eroe. Pronto alla battaglia?",
            "Мешкам семян нужен герой. Готовы к бою?",
            "種子袋需要一位英雄。準備好戰鬥了嗎?",
            "씨앗 자루에 영웅이 필요해요. 전투 준비됐나요?",
            "タネ袋がヒーローを待っている。戦う準備はいい?",
            "种子袋需要一位英雄。准备好战斗了吗?"));
        // The source lines wrap by width here, not by language: three strings, then five, then
        // two. Count the arguments before editing one.
        Row(rows, TEXT_ID.PROC_WAIT, new("Please wait...", "Bitte warten...", "Veuillez patienter...",
            "Espera, por favor...", "Attendi...", "Подождите...", "請稍候...", "잠시만 기다려 주세요...",
            "お待ちください...", "请稍候..."));
        // English and Spanish are both "Error", and the repeat must stay. Without the Spanish one,
        // nine arguments would still compile, but Italian would land in the Spanish column and
        // Korean in both Chinese ones.
        Row(rows, TEXT_ID.PROC_FAIL, new("Error", "Fehler", "Erreur", "Error", "Errore",
            "Ошибка", "錯誤", "오류", "エラー", "错误"));
        // Names no item, so the heading suits any offer; the item belongs in SHOP_TIME_TEXT.
        Row(rows, TEXT_ID.SHOP_TIME_HEADER, new("It's shopping time!", "Zeit zum Einkaufen!",
            "C'est l'heure des emplettes !", "¡Hora de ir de compras!", "È ora di fare acquisti!",
            "Время покупок!", "購物時間到!", "쇼핑 시간이에요!", "お買い物タイム!", "购物时间到!"));
        // The # is the subject of the sentence and stands once, alone on the first line, in every
        // column. With "Airstrike" in its place the English reads "Airstrike will help you to win
        // a victory". The verbs are singular (hilft, aidera, поможет), so a plural name would not
        // agree. In Japanese the particle が opens the second line and attaches to whatever name
        // comes before it. Keep the # and the break after it when translating.
        Row(rows, TEXT_ID.SHOP_TIME_TEXT, new(
            "#\nwill help you to win a victory in the\nnext battle! Do you want to buy it?",
            "#\nhilft dir, in der nächsten Schlacht\nzu siegen! Möchtest du es kaufen?",
            "#\nvous aidera à remporter la prochaine\nbataille ! Voulez-vous l'acheter ?",
            "#\nte ayudará a ganar la próxima\nbatalla. ¿Quieres comprarlo?",
            "#\nti aiuterà a vincere la prossima\nbattaglia! Vuoi comprarlo?",
            "#\nпоможет вам победить\nв следующем бою! Хотите купить?",
            "#\n能助你在下一場戰鬥中\n取得勝利! 要購買嗎?",
            "#\n다음 전투에서 승리하는 데\n도움이 될 거예요! 구매하시겠습니까?",
            "#\nが次の戦いで\n勝利をもたらす! 購入しますか?",
            "#\n能助你在下一场战斗中\n取得胜利! 要购买吗?"));
        // Speaks of power-ups in general and names none of the three in HintTexts, so it holds
        // whichever one the player clicks.
        Row(rows, TEXT_ID.HINT_5, new(
            "In a tight spot? Click a power-up\nto turn the battle around!",
            "In der Klemme? Klicke auf ein Power-up\nund dreh den Kampf um!",
            "En mauvaise posture ? Cliquez sur un super-pouvoir\npour renverser la bataille !",
            "¿En apuros? ¡Haz clic en un potenciador\npara darle la vuelta a la batalla!",
            "In difficoltà? Fai clic su un power-up\nper ribaltare la battaglia!",
            "Туго приходится? Щёлкните по усилителю,\nчтобы переломить ход битвы!",
            "情況危急? 點擊道具，\n扭轉戰局!",
            "위기인가요? 파워업을 클릭해서\n전세를 뒤집으세요!",
            "ピンチ? パワーアップをクリックして\n形勢逆転!",
            "情况危急? 点击道具，\n扭转战局!"));
        // A short label without a line break, not to be confused with RATE_US, which is the whole
        // request. Most columns use a plain verb form, while Italian uses the familiar imperative
        // Vota.
        Row(rows, TEXT_ID.RATE, new("Rate", "Bewerten", "Noter", "Valorar", "Vota",
            "Оценить", "評分", "평가하기", "評価する", "评分"));
        // Puts the matter off and does not refuse it, in every language; a translation meaning
        // "no" would change the answer.
        Row(rows, TEXT_ID.LATER, new("Later", "Später", "Plus tard", "Más tarde", "Più tardi",
            "Позже", "以後再說", "나중에", "あとで", "以后再说"));
        // Shows the punctuation kept throughout: French puts a space before the exclamation mark,
        // Spanish opens with an inverted one, and the Chinese, Korean and Japanese columns use the
        // plain ASCII mark.
        Row(rows, TEXT_ID.LOSER_CAPTION, new("Defeat!", "Niederlage!", "Défaite !", "¡Derrota!", "Sconfitta!",
            "Поражение!", "戰敗!", "패배!", "敗北!", "战败!"));
        // The number of lines varies by language: four in German, three in English and Japanese,
        // two in the others. Whatever shows this must allow for four short lines as well as two
        // long ones.
        Row(rows, TEXT_ID.LOSER_TEXT, new(
            "The undead got to\nthe seeds this time.\nRegroup, strike back!",
            "Diesmal haben die\nUntoten die Saat erwischt.\nSammle dich\nund schlag zurück!",
            "Cette fois, les morts-vivants ont eu les graines.\nRegroupez-vous et contre-attaquez !",
            "Esta vez los no muertos se llevaron las semillas.\n¡Reagrúpate y contraataca!",
            "Stavolta i non morti hanno preso i semi.\nRiorganizzati e contrattacca!",
            "В этот раз нежить добралась до семян.\nПерегруппируйтесь и контратакуйте!",
            "這次亡靈搶走了種子。\n重整旗鼓，反擊吧!",
            "이번엔 언데드가 씨앗을 가져갔어요.\n전열을 가다듬고 반격하세요!",
            "今回はアンデッドに\nタネを奪われた。\n態勢を立て直して反撃だ!",
            "这次亡灵抢走了种子。\n重整旗鼓，反击吧!"));
    }
}

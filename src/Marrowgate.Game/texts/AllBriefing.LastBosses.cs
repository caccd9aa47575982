/*
 * Supplies the briefings for the King and Dyson, which the rows of _levels hold as delegates, so a
 * string set is put together only when a row's text is invoked. Each method hands Say nine strings
 * in a fixed order: English, German, French, Spanish, Italian, Russian, Korean, Japanese, Chinese.
 * The position alone marks the language, and two swapped strings would still compile. The strings
 * begin with a line break and carry their own breaks inside. Tone follows the row's lecturer, and
 * the wording follows how often the boss has already come, so text and row must change together.
 */
namespace Marrowgate.Game.texts;

// The King, and Dyson, who walks in after the last wave. A level that Dyson wins is lost outright, with no
// offer to carry on, so his briefings say there is no second chance.
public static partial class AllBriefing
{
    /// <summary>
    /// Used at _levels[3][9], the first King row, with PEAS as lecturer. That is why it barks at
    /// soldiers and why the Korean and Japanese use blunt command forms. It asks only for a
    /// retreat, since the King has two more rows to come.
    /// </summary>
    static LocalizedText KingFirst() => Say(
        "\nAttention! The King of the \nundead himself has come. Make \nhim retreat, soldiers!",
        "\nAchtung! Der König der Untoten \nist persönlich gekommen. Schlagt \nihn zurück, Soldaten!",
        "\nGarde-à-vous ! Le Roi des \nmorts-vivants est venu en personne. \nFaites-le reculer, soldats !",
        "\n¡Atención! Ha venido en persona \nel Rey de los no muertos. \n¡Hacedlo retroceder, soldados!",
        "\nAttenti! È venuto di persona \nil Re dei non morti. Fatelo \nritirare, soldati!",
        "\nВнимание! Явился сам Король \nнежити. Заставьте его \nотступить, бойцы!",
        "\n주목! 언데드의 왕이\n직접 나타났다.\n병사들, 놈을 물러나게 하라!",
        "\n注目！アンデッドの王様が\nじきじきにやって来た。\n兵士たち、退かせろ！",
        "\n注意！亡灵国王\n亲自来了。\n士兵们，逼他撤退！");

    /// <summary>
    /// Used at _levels[3][19] with SUN, so it speaks to friends, and the Korean and Japanese turn
    /// polite where KingFirst gives orders. "Returns" and "once more" hold only because KingFirst
    /// sits ten rows earlier; moved ahead of it, the text would be false.
    /// </summary>
    static LocalizedText KingBack() => Say(
        "\nThe King returns with his \narmy. Hold on, friends, and \ndrive him away once more!",
        "\nDer König kehrt mit seinem \nHeer zurück. Haltet durch, \nFreunde, und vertreibt ihn \nnoch einmal!",
        "\nLe Roi revient avec son armée. \nTenez bon, amis, et chassez-le \nencore une fois !",
        "\nEl Rey vuelve con su ejército. \nAguantad, amigos, y expulsadlo \nuna vez más.",
        "\nIl Re ritorna con il suo esercito. \nResistete, amici, e cacciatelo \nancora una volta!",
        "\nКороль вернулся со своим \nвойском. Держитесь, друзья, \nи прогоните его ещё раз!",
        "\n왕이 군대를 이끌고\n돌아왔어요. 친구들, 버텨서\n다시 한번 쫓아내요!",
        "\n王様が軍をつれて\nもどってきました。みんな、\nふんばって、もう一度\n追いはらいましょう！",
        "\n国王带着大军回来了。\n朋友们，坚持住，\n再一次赶走他！");

    /// <summary>
    /// Used at _levels[3][29], the last row of the last block, which is what makes "the final
    /// battle" true. A King row or a further block added after it would contradict the promise that
    /// he falls for good. PEPPER delivers it, in casual speech rather than the squad orders of
    /// KingFirst.
    /// </summary>
    static LocalizedText KingLast() => Say(
        "\nThis is it: the final battle! \nThe King falls today. Beat \nhim for good!",
        "\nJetzt gilt's: die letzte Schlacht! \nHeute fällt der König. Besiegt \nihn ein für alle Mal!",
        "\nC'est l'heure de la bataille finale ! \nLe Roi tombe aujourd'hui. \nBattez-le pour de bon !",
        "\n¡Ha llegado la batalla final! \nHoy cae el Rey. \n¡Derrotadlo para siempre!",
        "\nCi siamo: la battaglia finale! \nOggi il Re cade. \nSconfiggetelo per sempre!",
        "\nВот он, последний бой! \nСегодня Король падёт. \nРазбейте его навсегда!",
        "\n드디어 마지막 전투다!\n오늘 왕이 쓰러진다.\n완전히 끝장내!",
        "\nいよいよ最後の戦いだ！\n今日、王様はたおれる。\n完全にやっつけろ！",
        "\n最终决战来了！\n国王今天必将倒下。\n彻底打败他！");

    /// <summary>
    /// Used at _levels[2][14], the earliest Dyson row, so it introduces him: when he comes, how he
    /// moves and what a defeat costs. The warning about second chances stands in all nine languages
    /// here and in the other Dyson texts, while the King texts leave it out. Giving a Dyson text to
    /// another boss would therefore announce a rule that belongs to his levels.
    /// </summary>
    static LocalizedText DysonFirst() => Say(
        "\nDyson walks in after the last \nwave: slow, heavy and tough. \nThere are no second chances \nhere. Make him retreat!",
        "\nNach der letzten Welle stapft \nDyson heran: langsam, schwer und \nzäh. Eine zweite Chance gibt es \nhier nicht. Schlagt ihn zurück!",
        "\nDyson arrive après la dernière \nvague : lent, lourd et coriace. \nPas de seconde chance ici. \nFaites-le reculer !",
        "\nDyson llega tras la última \noleada: lento, pesado y duro. \nAquí no hay segundas \noportunidades. ¡Hacedlo retroceder!",
        "\nDyson arriva dopo l'ultima \nondata: lento, pesante e tosto. \nQui non ci sono seconde \npossibilità. Fatelo ritirare!",
        "\nПосле последней волны идёт \nДайсон: медленный, тяжёлый \nи крепкий. Второго шанса \nне будет. Заставьте его \nотступить!",
        "\n마지막 물결 뒤에 다이슨이\n온다. 느리고 무겁고 튼튼해.\n여기선 두 번째 기회가 없어.\n물러나게 만들어!",
        "\n最後の波のあとにダイソンが\n来る。のろくて重くて\nしぶといぞ。ここでは\nやり直しはきかない。\n退かせろ！",
        "\n最后一波过后，\n戴森就会走来：\n又慢又重又顽强。\n这里没有第二次机会，\n逼他撤退！");

    /// <summary>
    /// Used at _levels[3][5] with SUN, in the polite Korean and Japanese forms. DysonBackToSquad
    /// serves _levels[2][24], where PEAS speaks. Only the Russian, Korean, Japanese and Chinese
    /// strings differ between the two, the Chinese just in punctuation, so an edit to the English,
    /// German, French, Spanish or Italian has to be made in both methods to keep them alike.
    /// </summary>
    static LocalizedText DysonBack() => Say(
        "\nDyson is back on his feet! \nStop him before he reaches \nthe sacks. Lose here, and there \nwill be no second chance!",
        "\nDyson steht wieder auf den Beinen! \nHaltet ihn auf, bevor er die Säcke \nerreicht. Wer hier verliert, \nbekommt keine zweite Chance!",
        "\nDyson est de nouveau debout ! \nArrêtez-le avant qu'il atteigne \nles sacs. Ici, une défaite ne \npardonne pas : pas de seconde chance !",
        "\n¡Dyson vuelve a estar en pie! \nDetenedlo antes de que llegue \na los sacos. Si perdéis aquí, \nno habrá segunda oportunidad.",
        "\nDyson è di nuovo in piedi! \nFermatelo prima che arrivi \nai sacchi. Se perdete qui, \nnon ci sarà una seconda possibilità!",
        "\nДайсон снова на ногах! \nОстановите его, пока он не \nдошёл до мешков. Проиграете \nздесь — второго шанса не будет!",
        "\n다이슨이 다시 일어섰어요!\n자루에 닿기 전에 막아 주세요.\n여기서 지면 두 번째\n기회는 없어요!",
        "\nダイソンがまた立ち上がりました！\n袋にたどり着く前に止めて！\nここで負けたら、\nやり直しはききません！",
        "\n戴森又站起来了！\n在他碰到袋子前\n拦住他。在这里输了，\n就没有第二次机会！");

    // The same words from the Peas: the languages that tell a squad order from a friendly request say it so.
    static LocalizedText DysonBackToSquad() => Say(
        "\nDyson is back on his feet! \nStop him before he reaches \nthe sacks. Lose here, and there \nwill be no second chance!",
        "\nDyson steht wieder auf den Beinen! \nHaltet ihn auf, bevor er die Säcke \nerreicht. Wer hier verliert, \nbekommt keine zweite Chance!",
        "\nDyson est de nouveau debout ! \nArrêtez-le avant qu'il atteigne \nles sacs. Ici, une défaite ne \npardonne pas : pas de seconde chance !",
        "\n¡Dyson vuelve a estar en pie! \nDetenedlo antes de que llegue \na los sacos. Si perdéis aquí, \nno habrá segunda oportunidad.",
        "\nDyson è di nuovo in piedi! \nFermatelo prima che arrivi \nai sacchi. Se perdete qui, \nnon ci sarà una seconda possibilità!",
        "\nДайсон снова на ногах! \nОстановить его, пока он не \nдошёл до мешков. Проиграем \nздесь — второго шанса не будет!",
        "\n다이슨이 다시 일어섰다!\n자루에 닿기 전에 막아라.\n여기서 지면 두 번째\n기회는 없다!",
        "\nダイソンがまた立ち上がった！\n袋にたどり着く前に止めろ。\nここで負けたら、\nやり直しはきかない！",
        "\n戴森又站起来了！\n在他碰到袋子前\n拦住他！在这里输了，\n就没有第二次机会！");

    /// <summary>
    /// Used at _levels[3][14], after the Dyson rows [2][14], [2][24] and [3][5]. No later row
    /// brings him back, which "this time he falls for good" depends on. The repeated "remember"
    /// also leans on those earlier warnings.
    /// </summary>
    static LocalizedText DysonLast() => Say(
        "\nDyson's last walk, friends! \nThis time he falls for good. \nRemember: there are no \nsecond chances here!",
        "\nDysons letzter Marsch, Freunde! \nDiesmal fällt er endgültig. \nDenkt daran: Eine zweite Chance \ngibt es hier nicht!",
        "\nLa dernière marche de Dyson, amis ! \nCette fois, il tombe pour de bon. \nSouvenez-vous : pas de seconde \nchance ici !",
        "\n¡La última marcha de Dyson, amigos! \nEsta vez caerá para siempre. \nRecordad: aquí no hay segundas \noportunidades.",
        "\nL'ultima marcia di Dyson, amici! \nStavolta cadrà per sempre. \nRicordate: qui non ci sono \nseconde possibilità!",
        "\nПоследний поход Дайсона, друзья! \nНа этот раз он падёт навсегда. \nПомните: второго шанса \nздесь не будет!",
        "\n다이슨의 마지막 걸음이에요!\n이번엔 완전히 쓰러뜨려요.\n잊지 마세요, 여기선\n두 번째 기회가 없어요!",
        "\nダイソン最後の行進です！\n今度こそ完全にたおします。\n忘れないで、ここでは\nやり直しはききません！",
        "\n戴森的最后一程！\n这次要彻底打倒他。\n记住：这里没有\n第二次机会！");
}

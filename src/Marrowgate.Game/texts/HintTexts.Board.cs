/*
 * Supplies the wording of ten hint cards, numbers 2 to 10 and 12, in ten languages each. The
 * caller hands in the card array, and a single method passes it to Put once per card, together
 * with the card's number, a Glossary entry or null, a title and a body. There are no branches or
 * loops, and no step uses the outcome of an earlier one, so the number and not the position in the
 * method ties a text to its card. Titles and bodies are typed out here rather than read from
 * Glossary, so a renamed thing has to be changed in both places.
 */
namespace Marrowgate.Game.texts;

// The cards about what else is on the board: allies and drops to click, fuses to light early, birds to send
// down, bonuses to grab, and the carrots to escort. Each shows the first time its thing appears on the level
// that introduces it.
public static partial class HintTexts
{
    /// <summary>
    /// Returns nothing: the caller's own array is what gets passed on, card by card. Number 11 is
    /// skipped here, so do not close the gap by renumbering carrots from 12 to 11, as a level that
    /// asks for a card by number would then get the wrong one. The strings go in by position, in
    /// the order English, German, French, Spanish, Italian, Russian, Traditional Chinese, Korean,
    /// Japanese, Simplified Chinese; two swapped columns still compile and only show up as the
    /// wrong language. Bodies hold at most two breaks, so three lines, and unlike the briefing
    /// texts they do not begin with one.
    /// </summary>
    static void AddBoardHints(Hint?[] cards)
    {
        // The title repeats the ten words of Glossary.ALLIED_PLANES exactly, so editing one
        // without the other lets the card and the glossary drift apart. The body cannot simply
        // reuse that entry: it needs the singular, and several languages bend the word, as Russian
        // turns "Союзные самолёты" into "союзному самолёту". The breaks are set by hand to keep
        // the lines even; the English ones run to 21, 25 and 20 characters. The body also tells
        // the player when to click, since the bomb lands just ahead of the plane and is wasted
        // away from the undead.
        Put(cards, 2, Glossary.ALLIED_PLANES,
            new("Allied planes", "Verbündete Flieger", "Avions alliés", "Aviones aliados", "Aerei alleati",
                "Союзные самолёты", "友軍飛機", "아군 비행기", "味方の飛行機", "友军飞机"),
            new("Click an allied plane\nover the undead: it drops\nits bomb just ahead!",
                "Klicke auf einen verbündeten\nFlieger über den Untoten:\nEr wirft seine Bombe ab!",
                "Cliquez sur un avion allié\nau-dessus des morts-vivants :\nil largue sa bombe !",
                "Haz clic en un avión aliado\nsobre los no muertos:\n¡soltará su bomba!",
                "Fai clic su un aereo alleato\nsopra i non morti:\nsgancerà la sua bomba!",
                "Щёлкните по союзному самолёту\nнад нежитью, и он сбросит\nбомбу прямо перед собой!",
                "友軍飛機飛到亡靈上方時\n點擊它，就會投下炸彈!",
                "언데드 위를 나는\n아군 비행기를 클릭하면\n바로 앞에 폭탄을 떨궈요!",
                "アンデッドの上を飛ぶ\n味方の飛行機をクリック、\nすぐ前に爆弾を落とすよ!",
                "友军飞机飞到亡灵上方时\n点击它，就会投下炸弹!"));

        // The enemy ace's wreck blows up on the first walker it meets, so shooting him down is worth twice.
        Put(cards, 3, null,
            new("Enemy ace", "Feindliches Ass", "As ennemi", "As enemigo", "Asso nemico",
                "Вражеский ас", "敵軍王牌", "적군 에이스", "敵のエース", "敌军王牌"),
            new("Shoot down the enemy ace!\nHis burning plane crashes\nonto the walkers below.",
                "Schieß das feindliche Ass ab!\nSein Flieger stürzt brennend\nauf die Schlurfer darunter.",
                "Abattez l'as ennemi !\nSon avion en flammes s'écrase\nsur les rôdeurs en dessous.",
                "¡Derriba al as enemigo!\nSu avión en llamas se estrella\ncontra los caminantes.",
                "Abbatti l'asso nemico!\nIl suo aereo in fiamme si\nschianta sui vaganti sotto.",
                "Собейте вражеского аса!\nГорящий самолёт рухнет\nпрямо на ходячих внизу.",
                "擊落敵軍王牌!\n著火的飛機會砸中下方的行屍。",
                "적군 에이스를 격추하세요!\n불타는 비행기가 아래의\n좀비 보병 위로 추락해요.",
                "敵のエースを撃ち落とせ!\n燃える機体が下の\nゾンビ歩兵に墜落する。",
                "击落敌军王牌!\n着火的飞机会砸中下方的行尸。"));

        // Null because Glossary has no entry for things dropped from the sky, so this title has no
        // shared name to agree with. One card explains two drops with different results: a clicked
        // crate gives a bonus, a clicked bomb blasts the undead near it. Keep both halves in each
        // language, or the player learns only one of them. The body still follows Glossary.UNDEAD
        // in all ten columns, for example "언데드" in Korean, and its word for the bonus is the one
        // card 9 uses in its title.
        Put(cards, 4, null,
            new("Air drops", "Luftabwurf", "Largages", "Suministros", "Rifornimenti",
                "Грузы с неба", "空投", "보급품 투하", "空からの補給", "空投"),
            new("Click a falling crate for\na bonus, or a bomb to blast\nthe undead around it!",
                "Klicke auf eine fallende Kiste\nfür einen Bonus oder auf eine\nBombe, die Untote sprengt!",
                "Cliquez sur une caisse pour\nun bonus, ou sur une bombe pour\nfaire sauter les morts-vivants !",
                "Haz clic en una caja para un\nbonus, o en una bomba para\nvolar a los no muertos.",
                "Fai clic su una cassa per un\nbonus, o su una bomba per far\nsaltare i non morti vicini!",
                "Щёлкните по ящику, чтобы\nполучить бонус, или по бомбе,\nчтобы взорвать нежить рядом!",
                "點擊落下的箱子拿獎勵，\n點擊炸彈就能炸飛附近的亡靈!",
                "떨어지는 상자를 클릭하면\n보너스, 폭탄을 클릭하면\n주변 언데드가 펑!",
                "落ちてくる箱をクリックで\nボーナス、爆弾をクリックで\n周りのアンデッドを吹き飛ばせ!",
                "点击落下的箱子拿奖励，\n点击炸弹就能炸飞附近的亡灵!"));

        // A fuse burns down before it can be clicked; the card shows as the first one lights.
        Put(cards, 5, null,
            new("Kamikaze", "Kamikaze", "Kamikaze", "Kamikaze", "Kamikaze",
                "Камикадзе", "神風兵", "가미카제", "カミカゼ", "神风兵"),
            new("Click a kamikaze's burning\nfuse to blow him up early,\nfar from the seed sacks!",
                "Klicke auf die brennende Lunte\neines Kamikaze: Er fliegt früh\nin die Luft, fern der Saatsäcke!",
                "Cliquez sur la mèche allumée\nd'un kamikaze : il explose tôt,\nloin des sacs de graines !",
                "Haz clic en la mecha encendida\nde un kamikaze: ¡estallará antes,\nlejos de los sacos!",
                "Fai clic sulla miccia accesa\ndi un kamikaze: salterà prima,\nlontano dai sacchi di semi!",
                "Щёлкните по горящему фитилю\nкамикадзе: он взорвётся\nзаранее, вдали от мешков!",
                "點擊神風兵燃燒的引信，\n讓他提早爆炸，遠離種子袋!",
                "가미카제의 타는 도화선을\n클릭하면 씨앗 자루에 닿기 전에\n미리 터뜨릴 수 있어요!",
                "カミカゼの燃える導火線を\nクリック! タネ袋から遠い\nうちに爆発させよう。",
                "点击神风兵燃烧的引信，\n让他提早爆炸，远离种子袋!"));

        // The sturdy bird only takes a click while it stops to show off.
        Put(cards, 6, null,
            new("Nosedive", "Sturzflug", "Piqué", "En picado", "In picchiata",
                "Пике", "俯衝", "급강하", "急降下", "俯冲"),
            new("Click the big bird while\nit shows off: it nosedives\nonto the walkers below!",
                "Klicke den dicken Vogel an,\nwährend er angibt: Er stürzt\nauf die Schlurfer darunter!",
                "Cliquez sur le gros oiseau\nquand il se pavane : il pique\nsur les rôdeurs en dessous !",
                "Haz clic en el pájaro gordo\nmientras presume: ¡caerá en\npicado sobre los caminantes!",
                "Fai clic sul grosso uccello\nmentre si pavoneggia: piomba\nsui vaganti là sotto!",
                "Щёлкните по толстой птице,\nпока она красуется: она рухнет\nв пике на ходячих внизу!",
                "趁大怪鳥炫耀時點擊牠，\n牠會俯衝砸向下方的行屍!",
                "큰 새가 뽐낼 때 클릭하면\n아래의 좀비 보병 위로\n급강하해요!",
                "大きな鳥が見せびらかす間に\nクリック! 下のゾンビ歩兵へ\n急降下するよ!",
                "趁大怪鸟炫耀时点击它，\n它会俯冲砸向下方的行尸!"));

        // The title matches Glossary.FROG_TONY, while the body uses the bare name, which must keep
        // the same spelling: "Toni" in German, "Тони" in Russian, "東尼" and "东尼" in the two Chinese
        // columns. The condition comes first because the click is meant for the moments when he
        // sits still; the swallowed enemy and the bonus follow from it. The Chinese columns differ
        // in more than letter shapes: Traditional calls him "牠", the pronoun for animals, and
        // Simplified "它", so one cannot be made from the other sign by sign without checking the
        // pronoun.
        Put(cards, 7, Glossary.FROG_TONY,
            new("Tony the Frog", "Frosch Toni", "Tony la Grenouille", "Rana Tony", "Rana Tony",
                "Лягушонок Тони", "青蛙東尼", "개구리 토니", "カエルのトニー", "青蛙东尼"),
            new("Click Tony while he sits:\nhe gulps an enemy and\nspits out a bonus for you!",
                "Klicke auf Toni, wenn er sitzt:\nEr schluckt einen Feind und\nspuckt dir einen Bonus aus!",
                "Cliquez sur Tony quand il est\nassis : il gobe un ennemi et\nvous crache un bonus !",
                "Haz clic en Tony cuando esté\nquieto: ¡se traga a un enemigo\ny te escupe un bonus!",
                "Fai clic su Tony quando è fermo:\ningoia un nemico e ti\nsputa un bonus!",
                "Щёлкните по Тони, пока он сидит:\nон проглотит врага\nи выплюнет бонус!",
                "趁東尼坐著時點擊牠，\n牠會吞掉一個敵人，\n再吐出獎勵給你!",
                "토니가 앉아 있을 때 클릭하면\n적을 꿀꺽 삼키고\n보너스를 뱉어 줘요!",
                "トニーが座っている間に\nクリック! 敵をぱくっと食べて\nボーナスを吐き出すよ!",
                "趁东尼坐着时点击它，\n它会吞掉一个敌人，\n再吐出奖励给你!"));

        // Null although Glossary.ROCKETS exists, because that entry names the rockets and this
        // title names the man who holds one. The body never says who "he" is, so it only makes
        // sense under its title. Its word for the fuse is the same as on the kamikaze card in each
        // language, such as "Lunte" or "mèche", which tells the player that the same kind of click
        // works on both. The outcome differs, though: the kamikaze blows up early and away from
        // the sacks, while here the fireworks go off in the holder's hands.
        Put(cards, 8, null,
            new("Pyrotechnist", "Pyrotechniker", "Artificier", "Pirotécnico", "Pirotecnico",
                "Пиротехник", "煙火兵", "불꽃놀이꾼", "花火師", "烟火兵"),
            new("Click the fuse of his rocket:\nthe fireworks go off\nright in his hands!",
                "Klicke auf die Lunte seiner\nRakete: Das Feuerwerk geht\nihm in den Händen los!",
                "Cliquez sur la mèche de\nsa fusée : le feu d'artifice\nlui explose entre les mains !",
                "Haz clic en la mecha de su\ncohete: ¡los fuegos artificiales\nle estallan en las manos!",
                "Fai clic sulla miccia del suo\nrazzo: i fuochi d'artificio\ngli scoppiano in mano!",
                "Щёлкните по фитилю его ракеты:\nфейерверк рванёт\nпрямо у него в руках!",
                "點擊他火箭上的引信，\n煙火就會在他手裡爆開!",
                "로켓의 도화선을 클릭하면\n불꽃놀이가 그의 손에서\n터져 버려요!",
                "ロケットの導火線をクリック!\n花火が手の中で\n爆発するよ!",
                "点击他火箭上的引信，\n烟火就会在他手里爆开!"));

        // No level asks for this card; it stays worded so the list has no hole.
        Put(cards, 9, null,
            new("Bonuses", "Boni", "Bonus", "Bonus", "Bonus",
                "Бонусы", "獎勵", "보너스", "ボーナス", "奖励"),
            new("Click a fallen bonus\nto grab it before it\nblinks away!",
                "Klicke auf einen Bonus am\nBoden, bevor er blinkend\nverschwindet!",
                "Cliquez sur un bonus tombé\npour le prendre avant qu'il\nne disparaisse en clignotant !",
                "Haz clic en un bonus caído\npara cogerlo antes de que\ndesaparezca parpadeando.",
                "Fai clic su un bonus caduto\nper prenderlo prima che\nsparisca lampeggiando!",
                "Щёлкните по упавшему бонусу,\nчтобы забрать его, пока он\nне исчез!",
                "點擊掉落的獎勵，\n趁它閃爍消失前拿走!",
                "떨어진 보너스를 클릭해서\n깜빡이다 사라지기 전에\n챙기세요!",
                "落ちたボーナスをクリック!\n点滅して消える前に\nゲットしよう。",
                "点击掉落的奖励，\n趁它闪烁消失前拿走!"));

        // On a desktop there is nothing to shake: the quake comes from its button or from the key 4.
        Put(cards, 10, Glossary.EARTHQUAKE,
            new("Earthquake", "Erdbeben", "Séisme", "Terremoto", "Terremoto",
                "Землетрясение", "地震", "지진", "地震", "地震"),
            new("Grab the quake bonus, then\nclick its button or press 4:\nrocks rain on the undead!",
                "Schnapp dir den Erdbeben-Bonus,\nklicke dann seinen Knopf oder\ndrücke 4: Steinhagel!",
                "Prenez le bonus séisme, puis\ncliquez sur son bouton ou\nappuyez sur 4 : avalanche !",
                "Coge el bonus de terremoto y\nhaz clic en su botón o pulsa 4:\n¡lluvia de rocas!",
                "Prendi il bonus terremoto, poi\nfai clic sul suo pulsante o premi\n4: pioggia di massi!",
                "Возьмите бонус землетрясения,\nщёлкните по кнопке или\nнажмите 4: камнепад!",
                "拿到地震獎勵後，點擊按鈕\n或按4鍵，落石砸向亡靈!",
                "지진 보너스를 얻으면\n버튼을 클릭하거나 4를 눌러\n언데드에게 바위 세례!",
                "地震ボーナスを取ったら\nボタンをクリックか4キー!\n岩がアンデッドに降り注ぐ。",
                "拿到地震奖励后，点击按钮\n或按4键，落石砸向亡灵!"));

        // The carrots are on our side: the player keeps their road clear.
        Put(cards, 12, Glossary.CARROTS,
            new("Carrots", "Möhren", "Carottes", "Zanahorias", "Carote",
                "Морковки", "胡蘿蔔", "당근", "ニンジン", "胡萝卜"),
            new("The carrots run for the\nleft edge. Clear the undead\nfrom their path!",
                "Die Möhren rennen zum linken\nRand. Räum die Untoten\naus dem Weg!",
                "Les carottes courent vers le\nbord gauche. Chassez les\nmorts-vivants de leur route !",
                "Las zanahorias corren hacia\nel borde izquierdo. ¡Aparta\na los no muertos de su camino!",
                "Le carote corrono verso il\nbordo sinistro. Togli di\nmezzo i non morti!",
                "Морковки бегут к левому краю.\nРасчистите им путь\nот нежити!",
                "胡蘿蔔要跑到左邊，\n幫它們清掉路上的亡靈!",
                "당근들이 왼쪽 끝으로 달려요.\n길을 막는 언데드를\n치워 주세요!",
                "ニンジンは左端へ走るよ。\n道をふさぐアンデッドを\nやっつけよう!",
                "胡萝卜要跑到左边，\n帮它们清掉路上的亡灵!"));
    }
}

/*
 * Checks ShopDesc.list, the shop catalogue indexed by SHOP_ITEM: pictures, prices, offer names,
 * descriptions in each language, and the numbers that hold no row. Every test starts a Runtime
 * before it reads the list, because some prices are words in the language of the run. The list is
 * built at the first read in a run, stays the same object during that run, and is built anew for
 * the next one. Plant p owns rows 2p and 2p + 1, for upgrade levels 2 and 3, and the loops rely on
 * that.
 */
using Marrowgate.Engine;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Game.progress;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.Tests.progress;

public sealed class ShopDescTests
{
    /// <summary>
    /// The locale is set on the device before the Runtime is made, since the run takes its language
    /// from it. The caller disposes the run.
    /// </summary>
    static Runtime Start(string locale = "en-US")
    {
        var host = new HeadlessHost();
        host.Device.SystemLocale = locale;
        return new Runtime(host.Host, new SceneList());
    }

    /// <summary>
    /// Prices are compared as text, because rows without a coin price show the word Buy instead.
    /// Icon numbers are not unique over the catalogue: 0 serves SUNFLOWER_1, FIRS_AID, UPGRADE_ALL
    /// and COINS_FREE alike. A row without an offer name of its own yields
    /// LocalizedText.PLACEHOLDER.
    /// </summary>
    [Theory]
    [InlineData(SHOP_ITEM.SUNFLOWER_1, 0, "2000", "Colonel Sunflower", "Sunflower\nUpgrade Level 2\n- Damage increase\n- New equipment item")]
    [InlineData(SHOP_ITEM.SUNFLOWER_2, 0, "9500", "Patron Sunflower", "Sunflower\nUpgrade Level 3\n- New ability \"Ricochet\"\n- New equipment item")]
    [InlineData(SHOP_ITEM.TOMATO_1, 1, "2200", "Senior Private Tomato", "Tomato\nUpgrade Level 2\n- Damage increase\n- New equipment item")]
    [InlineData(SHOP_ITEM.TOMATO_2, 1, "10000", "Legionnaire Tomato", "Tomato\nUpgrade Level 3\n- New ability \"Stunning\"\n- New equipment item")]
    [InlineData(SHOP_ITEM.PUMPKIN_1, 2, "3500", "Senior Engineer Pumpkin", "Pumpkin\nUpgrade Level 2\n- Damage increase\n- New equipment item")]
    [InlineData(SHOP_ITEM.PUMPKIN_2, 2, "10500", "Legionnaire Pumpkin", "Pumpkin\nUpgrade Level 3\n- New ability \"Lusty Pumpkin\"\n- New equipment item")]
    [InlineData(SHOP_ITEM.PEAS_1, 3, "4000", "Major Peas", "Peas\nUpgrade Level 2\n- Damage increase\n- New equipment item")]
    [InlineData(SHOP_ITEM.PEAS_2, 3, "9500", "Patron Peas", "Peas\nUpgrade Level 3\n- New ability \"Ricochet\"\n- New equipment item")]
    [InlineData(SHOP_ITEM.CUCUMBER_1, 4, "4500", "Senior Bombardier Cucumber", "Cucumber\nUpgrade Level 2\n- Damage increase\n- New equipment item")]
    [InlineData(SHOP_ITEM.CUCUMBER_2, 4, "10000", "Legionnaire Cucumber", "Cucumber\nUpgrade Level 3\n- New ability \"Stunning\"\n- New equipment item")]
    [InlineData(SHOP_ITEM.CORN_1, 5, "5000", "Senior Cannoneer Corn", "Corn\nUpgrade Level 2\n- Damage increase\n- New equipment item")]
    [InlineData(SHOP_ITEM.CORN_2, 5, "10500", "Legionnaire Corn", "Corn\nUpgrade Level 3\n- New ability \"Lusty Corn\"\n- New equipment item")]
    [InlineData(SHOP_ITEM.PEPPER_1, 6, "6000", "Senior Pyrotechnist Pepper", "Pepper\nUpgrade Level 2\n- Damage increase\n- New equipment item")]
    [InlineData(SHOP_ITEM.PEPPER_2, 6, "11000", "Legionnaire Pepper", "Pepper\nUpgrade Level 3\n- New ability \"Napalm\"\n- New equipment item")]
    [InlineData(SHOP_ITEM.FIRS_AID, 0, "275", "First-Aid", "First-Aid\nBuy 1 charge\n- Replenishment of seed sacks")]
    [InlineData(SHOP_ITEM.FIRS_AIDx3, 1, "699", "First-Aid", "First-Aid\nBuy 3 charges\n- Replenishment of seed sacks")]
    [InlineData(SHOP_ITEM.UNTOUCHABLE, 3, "200", "Untouchable", "Untouchable\nBuy 1 charge\n- Slowdown or stoppage of all zombies")]
    [InlineData(SHOP_ITEM.UNTOUCHABLEx3, 4, "499", "Untouchable", "Untouchable\nBuy 3 charges\n- Slowdown or stoppage of all zombies")]
    [InlineData(SHOP_ITEM.TOTAL_ANNIHILATION, 6, "350", "Airstrike", "Airstrike\nBuy 1 charge\n- Elimination of all zombies")]
    [InlineData(SHOP_ITEM.TOTAL_ANNIHILATIONx3, 7, "899", "Airstrike", "Airstrike\nBuy 3 charges\n- Elimination of all zombies")]
    [InlineData(SHOP_ITEM.PACK, 7, "2999", "Sale", "Sale\n40% discount\n- 5 charges of \"First-Aid\"\n- 5 charges of \"Untouchable\"\n- 5 charges of \"Airstrike\"")]
    [InlineData(SHOP_ITEM.UPGRADE_ALL, 0, "62500", "Fertilizers", "Fertilizers\n40% discount\n- Upgrade all plants to the\n maximum level")]
    [InlineData(SHOP_ITEM.ADD_DAMAGE, 1, "75000", "Artifact", "Artifact\nEndows with super strength\n- Increases the damage of all plants\n- Decreases the reloading time of all\n   plants")]
    [InlineData(SHOP_ITEM.COINS_FREE, 0, "Buy", LocalizedText.PLACEHOLDER, "Cache\nGet coins")]
    [InlineData(SHOP_ITEM.COINS_FACEBOOK, 0, "Buy", LocalizedText.PLACEHOLDER, "Facebook\nLike us and get 400 coins!")]
    [InlineData(SHOP_ITEM.COINS_TWITTER, 0, "Buy", LocalizedText.PLACEHOLDER, "Twitter\nFollow us and get 400 coins!")]
    [InlineData(SHOP_ITEM.ONE_MEDAL, 0, "Buy", LocalizedText.PLACEHOLDER, "One medal\nFree medal")]
    [InlineData(SHOP_ITEM.GET_FREE_BONUS, 0, "Buy", "Get 1 Free", "\nGet 1 Free")]
    public void Every_row_shows_its_picture_price_and_english_texts(SHOP_ITEM item, int icon, string price, string offerName, string english)
    {
        using var run = Start();
        // A number without a row holds null, so the assertion operator is right only for the items
        // listed above.
        var row = ShopDesc.list[(int)item]!;
        Assert.Equal(icon, row.iconIndex);
        Assert.Equal(price, row.price);
        Assert.Equal(english, row.description[(int)LANGUAGE.ENGLISH]);
        Assert.Equal(offerName, row.offerName[LANGUAGE.ENGLISH]);
    }

    [Fact]
    public void Only_the_numbers_the_shop_sells_hold_a_row()
    {
        using var run = Start();
        Assert.Equal(38, ShopDesc.list.Length);
        int[] empty = [.. Enumerable.Range(0, 38).Where(i => ShopDesc.list[i] is null)];
        // Ten of the 38 numbers are null, which leaves 28 rows. Code that walks the list has to
        // test for null, as the next test does.
        Assert.Equal([21, 22, 23, 24, 25, 31, 32, 33, 34, 35], empty);
    }

    [Fact]
    public void Every_language_has_a_caption_and_lines_laid_out_as_in_english()
    {
        using var run = Start();
        // These four columns are held to a different layout: their lines carry no leading dash
        // except in row 20, and in rows 29 and 30 they repeat the English text.
        LANGUAGE[] eastAsian = [LANGUAGE.CHINESE, LANGUAGE.KOREAN, LANGUAGE.JAPANESE, LANGUAGE.CHINESE_2];
        for (int i = 0; i < 38; i++)
        {
            if (ShopDesc.list[i] is not { } row) continue;
            var english = row.description[0].Split('\n');
            // English is the reference in column 0, so the loop starts at the next language; ALL
            // is the end marker and has no column.
            for (var l = LANGUAGE.GERMAN; l < LANGUAGE.ALL; l++)
            {
                string text = row.description[(int)l];
                // Runs before the special cases below, so they too must be free of the
                // placeholder.
                Assert.DoesNotContain(LocalizedText.PLACEHOLDER, text);
                // The two network rows speak English in the East-Asian columns; the hidden Chinese column of the
                // free coins holds only its line break.
                if (i is 29 or 30 && eastAsian.Contains(l)) { Assert.Equal(row.description[0], text); continue; }
                if (i == 28 && l == LANGUAGE.CHINESE) { Assert.Equal("\n", text); continue; }
                var lines = text.Split('\n');
                Assert.True(lines.Length >= 2, $"row {i} in {l}: \"{text}\"");
                // A caption may be empty only where the English one is, as in row 37, whose
                // English text starts with a line break.
                Assert.Equal(english[0].Length == 0, lines[0].Length == 0);
                // Row 37 leaves here because its empty caption would fail the check for empty
                // lines.
                if (i == 37) continue;
                Assert.All(lines, line => Assert.False(string.IsNullOrWhiteSpace(line), $"row {i} in {l} has an empty line"));
                bool bullets = lines.Any(line => line.StartsWith("- ", StringComparison.Ordinal));
                // Dashes must appear where English has them and nowhere else. For a language
                // outside the East Asian group the bracket is true, so English alone decides; for
                // one inside it, the bracket is true only in row 20.
                Assert.Equal(english.Any(line => line.StartsWith("- ", StringComparison.Ordinal)) && (!eastAsian.Contains(l) || i == 20), bullets);
                Assert.False(string.IsNullOrEmpty(row.offerName[l]));
            }
        }
    }

    [Theory]
    [InlineData(LANGUAGE.ENGLISH, false)]
    [InlineData(LANGUAGE.GERMAN, false)]
    [InlineData(LANGUAGE.ITALIAN, false)]
    [InlineData(LANGUAGE.RUSSIAN, true)]
    [InlineData(LANGUAGE.CHINESE, true)]
    [InlineData(LANGUAGE.KOREAN, true)]
    [InlineData(LANGUAGE.JAPANESE, true)]
    [InlineData(LANGUAGE.CHINESE_2, true)]
    public void The_rank_two_rows_name_the_plant_and_some_languages_lead_with_the_new_kit(LANGUAGE l, bool kitFirst)
    {
        using var run = Start();
        LocalizedText[] plants = [Glossary.SUNFLOWER, Glossary.TOMATO, Glossary.PUMPKIN, Glossary.PEAS, Glossary.CUCUMBER, Glossary.CORN, Glossary.PEPPER];
        string damage = ShopDesc.list[0]!.description[(int)l].Split('\n')[kitFirst ? 3 : 2];
        for (int p = 0; p < 7; p++)
        {
            // For p = 1 these are rows 2 and 3, the two tomato upgrades.
            var rankTwo = ShopDesc.list[2 * p]!.description[(int)l].Split('\n');
            var rankThree = ShopDesc.list[2 * p + 1]!.description[(int)l].Split('\n');
            Assert.Equal(plants[p][l], rankTwo[0]);
            Assert.Equal(plants[p][l], rankThree[0]);
            Assert.Equal(damage, rankTwo[kitFirst ? 3 : 2]);
            Assert.Equal(rankThree[3], rankTwo[kitFirst ? 2 : 3]);
            Assert.Contains(plants[p][l], ShopDesc.list[2 * p]!.offerName[l]);
        }
    }

    /// <summary>
    /// Portuguese expects the English words, so a locale without a column of its own falls back to
    /// English here.
    /// </summary>
    [Theory]
    [InlineData("ru-RU", "Купить", "Помидор\nУлучшение до уровня 2\n- Новый предмет снаряжения\n- Больше урона")]
    [InlineData("de-DE", "Kaufen", "Tomate\nUpgrade auf Stufe 2\n- Mehr Schaden\n- Neues Ausrüstungsteil")]
    [InlineData("pt-BR", "Buy", "Tomato\nUpgrade Level 2\n- Damage increase\n- New equipment item")]
    public void The_free_rows_keep_the_buy_text_of_the_run_that_first_read_the_catalogue(string locale, string buy, string tomato)
    {
        // The inner block ends this run before the English one starts, so two runs never overlap.
        using (var run = Start(locale))
        {
            var list = ShopDesc.list;
            Assert.All(new[] { 28, 29, 30, 36, 37 }, i => Assert.Equal(buy, list[i]!.price));
            // A second read gives the same object, so the catalogue is not rebuilt within a run.
            Assert.Same(list, ShopDesc.list);
            Assert.Equal(tomato, list[2]!.description[(int)Localization_MGate.language]);
        }
        using var english = Start();
        // After the Russian or German run, the word is English again, which shows that the
        // catalogue does not outlive its run.
        Assert.Equal("Buy", ShopDesc.list[28]!.price);
    }
}

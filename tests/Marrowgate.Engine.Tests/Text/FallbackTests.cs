/*
 * Pins which font face draws a character and what happens when none can. Each test makes its own
 * TextWorld, some with a language, and either asks its fonts for the family of a character or lays
 * a text out and counts quads. The language decides only where scripts share characters, and it
 * can change while a layout is alive.
 */
using System.Numerics;
using Marrowgate.Engine.Text;

namespace Marrowgate.Engine.Tests.Text;

/// <summary>
/// xUnit does not run the classes of one collection in parallel with each other.
/// </summary>
[Collection(TextRuns.NAME)]
public sealed class FallbackTests
{
    /// <summary>
    /// Counts runes, so a surrogate pair is one character, and skips white space, which gets no
    /// quad.
    /// </summary>
    static int Drawn(string text) => text.EnumerateRunes().Count(r => !System.Text.Rune.IsWhiteSpace(r));

    [Fact]
    public void Latin_and_cyrillic_come_from_the_friendly_face()
    {
        using var world = new TextWorld();
        // Either family may lead, depending on the fonts found.
        Assert.Contains(world.Fonts.PrimaryFamily, new[] { "Comfortaa", "DejaVu Sans" });
        Assert.Equal(world.Fonts.PrimaryFamily, world.Fonts.FamilyOf('g'));
        Assert.Equal(world.Fonts.PrimaryFamily, world.Fonts.FamilyOf('Ж'));
    }

    [CjkTheory]
    [InlineData("", "Защитите мешки с семенами!")]
    [InlineData("zh-Hans", "保卫种子袋！")]
    [InlineData("ja", "種の袋を守れ！")]
    [InlineData("ko", "씨앗 자루를 지켜라!")]
    public void Every_script_draws_a_quad_for_each_visible_character(string language, string text)
    {
        using var world = new TextWorld(language);
        var layout = world.Lay(text, new TextStyle { Size = 40f, OutlineWidth = 3f }, new Vector2(1200f, 200f));
        var list = world.Emit(layout, TextWorld.BoxAt(0f, 300f));
        // Each visible character has an outline quad and a fill quad. The seven of the Japanese
        // text give 14 quads and, at six indices each, 84 indices.
        Assert.Equal(2 * Drawn(text), layout.QuadCount);
        Assert.Equal(2 * Drawn(text) * 6, list.IndexCount);
        Assert.Empty(world.Warnings);
    }

    [CjkTheory]
    [InlineData("ja", "Noto Sans CJK JP")]
    [InlineData("ko", "Noto Sans CJK KR")]
    [InlineData("zh-Hans", "Noto Sans CJK SC")]
    [InlineData("zh-CN", "Noto Sans CJK SC")]
    public void The_language_chooses_the_face_for_shared_ideographs(string language, string family)
    {
        using var world = new TextWorld(language);
        // One code point serves several languages with different shapes, so only the language can
        // choose.
        Assert.Equal(family, world.Fonts.FamilyOf('直'));
        Assert.Equal(family, world.Fonts.FamilyOf('。'));
        // Kana and hangul keep their own region's look when no language is set.
        world.Fonts.Language = "";
        Assert.Equal("Noto Sans CJK JP", world.Fonts.FamilyOf('あ'));
        Assert.Equal("Noto Sans CJK KR", world.Fonts.FamilyOf('한'));
    }

    [CjkFact]
    public void Changing_the_language_lays_a_text_out_again_in_the_new_face()
    {
        using var world = new TextWorld("ja");
        var layout = world.Lay("直", new TextStyle(), new Vector2(200f, 100f));
        world.Emit(layout, TextWorld.BoxAt(0f, 100f));
        int entries = world.Fonts.Glyphs.EntryCount;
        world.Fonts.Language = "zh-Hans";
        // The layout is not set again: Emit itself must notice the new language, and a glyph from
        // another face adds an entry.
        world.Emit(layout, TextWorld.BoxAt(0f, 100f));
        Assert.True(world.Fonts.Glyphs.EntryCount > entries, "the Chinese face's glyph was never placed");
    }

    [Fact]
    public void A_character_no_font_has_draws_nothing_and_is_reported_once()
    {
        using var world = new TextWorld();
        const string text = "A\U0010FFFDB";
        var first = world.Lay(text, new TextStyle(), new Vector2(400f, 100f));
        var second = world.Lay("\U0010FFFD\U0010FFFD", new TextStyle(), new Vector2(400f, 100f));
        Assert.Equal(2, first.QuadCount);
        Assert.Equal(0, second.QuadCount);
        // The character occurs three times in two layouts, yet there is one warning.
        Assert.Single(world.Warnings);
        Assert.Contains("U+10FFFD", world.Warnings[0], StringComparison.Ordinal);
        // It takes no room either: the neighbours sit as if it were not there.
        var plain = new TextLayout(world.Run).Measure("AB", new TextStyle(), 0f);
        // Compares with the measured size of "AB", so a gap left for the missing character would
        // show.
        Assert.Equal(plain, first.Size);
    }
}

using System.Globalization;
using Marrowgate.Engine.Art;
using Marrowgate.Game.battle;

namespace Marrowgate.Game.content.levels;

/// <summary>
/// Where the battle scene finds its level texts: the files of assets/levels ("intro.txt", then "L-NN.txt" for
/// location L and level NN), with any level replaced by a text of its own for a test or a headless attempt.
/// </summary>
public sealed class LevelSource
{
    public const int LOCATIONS = 4, LEVELS = 30, INTRO = -31;
    readonly Dictionary<int, string> _replaced = [];
    readonly string? _folder;

    LevelSource(string? folder) => _folder = folder;

    /// <summary>The game's own levels from the assets folder.</summary>
    public static LevelSource FromAssets() => new(Path.Combine(ArtLibrary.AssetsRoot, "levels"));

    /// <summary>No files at all: only the texts put in with <see cref="With"/>.</summary>
    public static LevelSource Empty() => new(null);

    /// <summary>Plays this text in the place of the level with this index (level + 30 x location; the intro is -31).</summary>
    public LevelSource With(int index, string text)
    {
        _replaced[index] = text;
        return this;
    }

    public static string FileName(int index) => index < 0
        ? "intro.txt"
        : string.Create(CultureInfo.InvariantCulture, $"{index / LEVELS}-{index % LEVELS:00}.txt");

    /// <summary>The text of a level, or null when there is none.</summary>
    public string? Text(int index)
    {
        if (_replaced.TryGetValue(index < 0 ? INTRO : index, out var text)) return text;
        if (_folder is null) return null;
        var path = Path.Combine(_folder, FileName(index));
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    public bool Has(int index) => Text(index) is not null;

    /// <summary>Every regular level that has a text, in the order they open.</summary>
    public IEnumerable<int> Regular()
    {
        for (int i = 0; i < LOCATIONS * LEVELS; i++)
            if (Has(i)) yield return i;
    }

    /// <summary>Hands every text to the scene's holder; a level without a text stays empty.</summary>
    public void Fill(AllLevels holder)
    {
        holder.introLevel = Text(INTRO) ?? "";
        var locations = new[] { holder.location1, holder.location2, holder.location3, holder.location4 };
        for (int l = 0; l < LOCATIONS; l++)
        {
            var texts = new string[LEVELS];
            for (int n = 0; n < LEVELS; n++) texts[n] = Text(n + LEVELS * l) ?? "";
            locations[l] = texts;
        }
        (holder.location1, holder.location2, holder.location3, holder.location4) = (locations[0], locations[1], locations[2], locations[3]);
    }
}

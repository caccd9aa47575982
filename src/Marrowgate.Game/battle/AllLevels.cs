using System.Globalization;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;

namespace Marrowgate.Game.battle;

/// <summary>
/// The level texts: the intro and thirty levels for each of the four locations. On disk they are
/// assets/levels/intro.txt and assets/levels/L-MM.txt, location L 0-3 and level MM 00-29.
/// </summary>
public partial class AllLevels : Behaviour
{
    public const int LEVELS_PER_LOCATION = 30;
    public const int LOCATIONS = 4;
    public const string INTRO_FILE = "intro.txt";

    public string introLevel = "";
    public string[] location1 = [];
    public string[] location2 = [];
    public string[] location3 = [];
    public string[] location4 = [];

    public string[]? this[int location] => location switch
    {
        0 => location1,
        1 => location2,
        2 => location3,
        3 => location4,
        _ => null,
    };

    /// <summary>A level's text, or null when the game has none for it yet.</summary>
    public string? Text(int location, int level) =>
        this[location] is { } texts && level >= 0 && level < texts.Length && !string.IsNullOrEmpty(texts[level]) ? texts[level] : null;

    public static string Folder => Path.Combine(ArtLibrary.AssetsRoot, "levels");

    public static string FileName(int location, int level) =>
        location.ToString(CultureInfo.InvariantCulture) + "-" + level.ToString("00", CultureInfo.InvariantCulture) + ".txt";

    /// <summary>Reads every level text there is; a missing file leaves its entry empty, and the level says so when started.</summary>
    public void Load() => Load(Folder);

    public void Load(string folder)
    {
        introLevel = Read(folder, INTRO_FILE);
        location1 = ReadLocation(folder, 0);
        location2 = ReadLocation(folder, 1);
        location3 = ReadLocation(folder, 2);
        location4 = ReadLocation(folder, 3);
    }

    static string[] ReadLocation(string folder, int location)
    {
        var texts = new string[LEVELS_PER_LOCATION];
        for (int i = 0; i < texts.Length; i++) texts[i] = Read(folder, FileName(location, i));
        return texts;
    }

    static string Read(string folder, string file)
    {
        var path = Path.Combine(folder, file);
        return File.Exists(path) ? File.ReadAllText(path) : "";
    }
}

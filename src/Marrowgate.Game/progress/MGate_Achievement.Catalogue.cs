using Marrowgate.Game.services;

namespace Marrowgate.Game.progress;

/// <summary>
/// What each achievement is: its kind, its target count and its file name. The identifiers that the store of the
/// first build variant knows them by are build settings; four have no store entry and carry placeholders. All must
/// stay distinct, since the stored keys are made from the identifier.
/// </summary>
public sealed partial class MGate_Achievement
{
    /// <summary>An achievement the store does not list carries a fixed placeholder in the place of its store identifier.</summary>
    public readonly record struct Row(ACHIEVEMENT_TYPE Type, int Target, string FileName, string? Placeholder = null);

    const ACHIEVEMENT_TYPE I = ACHIEVEMENT_TYPE.INSTANT, L = ACHIEVEMENT_TYPE.LEVEL, G = ACHIEVEMENT_TYPE.GAME;

    /// <summary>By <see cref="ACHIEVEMENT"/>.</summary>
    public static readonly Row[] Rows =
    [
        new(I, 0, "boec"),
        new(I, 0, "gryppa"),
        new(I, 0, "otryad"),
        new(I, 0, "armia"),
        new(I, 0, "demobilizacia"),
        new(I, 0, "borodino"),
        new(I, 0, "nokaut", "XXXXXXXXXXXXXXXXXA"),
        new(I, 0, "posledniyboy", "XXXXXXXXXXXXXXXXXB"),
        new(I, 0, "ohotniknavampirov"),
        new(L, 30, "speshka", "XXXXXXXXXXXXXXXXXC"),
        new(L, 7, "masterdrobovika"),
        new(L, 5, "lavina"),
        new(L, 1, "bogatuyyrogay"),
        new(L, 3, "popolnenie"),
        new(G, 10, "naposledneysekynde"),
        new(G, 5, "chistoenebo"),
        new(G, 15, "bogopodobnuy"),
        new(I, 0, "posledniygeroy"),
        new(G, 75, "nepobedimuy"),
        new(G, 15, "lynnayapohodka"),
        new(G, 5, "perereglianny", "XXXXXXXXXXXXXXXXXD"),
        new(G, 30, "dosvidaniyamerry"),
        new(G, 10, "krytoepike"),
        new(L, 10, "otrava"),
        new(L, 1, "klabische"),
        new(G, 10, "triller"),
        new(G, 5, "salut"),
        new(G, 1, "ledushki"),
        new(G, 1, "oglyshenisieden"),
        new(G, 3, "gordunya"),
        new(G, 5, "fitil"),
        new(I, 0, "polkovodec"),
    ];

    /// <summary>
    /// The identifier on a store variant: the first variant uses the store's own, kept in the build settings by file
    /// name, the others their prefix and the file name. A store identifier missing from the settings falls back to the
    /// second form, which is distinct too, so no two achievements ever share their stored keys.
    /// </summary>
    public static string Identifier(ACHIEVEMENT achievement, PLATFORM platform, string prefix, IReadOnlyDictionary<string, string> storeIds)
    {
        var row = Rows[(int)achievement];
        if (platform != PLATFORM.AndroidPlayMarket) return prefix + "." + row.FileName;
        if (row.Placeholder is { } placeholder) return placeholder;
        return storeIds.TryGetValue(row.FileName, out var id) && !string.IsNullOrEmpty(id) ? id : prefix + "." + row.FileName;
    }

    /// <summary>The identifier in this build.</summary>
    public static string Identifier(ACHIEVEMENT achievement) =>
        Identifier(achievement, MGate_Platform.current, MGate_Platform.prefix, BuildSettings.Current.AchievementIds);

    /// <summary>What is wrong with the store identifiers of a build's settings, one line each.</summary>
    public static IEnumerable<string> IdentifierFaults(BuildSettings settings)
    {
        var seen = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var row in Rows)
        {
            string? id = row.Placeholder;
            if (id is null && !(settings.AchievementIds.TryGetValue(row.FileName, out id) && id.Length == STORE_ID_LENGTH))
            {
                yield return $"achievementIds: \"{row.FileName}\" needs a store identifier of {STORE_ID_LENGTH} characters";
                continue;
            }
            if (seen.TryGetValue(id!, out var other))
                yield return $"achievementIds: \"{row.FileName}\" has the identifier of \"{other}\"";
            else seen[id!] = row.FileName;
        }
        foreach (var name in settings.AchievementIds.Keys.Where(name => !Rows.Any(r => r.FileName == name && r.Placeholder is null)))
            yield return $"achievementIds: \"{name}\" is no achievement with a store identifier";
    }

    const int STORE_ID_LENGTH = 18;

    internal static MGate_Achievement Make(ACHIEVEMENT achievement, string id)
    {
        var row = Rows[(int)achievement];
        return row.Type == ACHIEVEMENT_TYPE.INSTANT ? new(id) : new(id, row.Type, row.Target);
    }
}

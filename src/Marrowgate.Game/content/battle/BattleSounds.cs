namespace Marrowgate.Game.content.battle;

/// <summary>
/// The sounds a figure's template asks for when its first one is made. A battle renders those of the figures its
/// level can show and no others: the kinds a level never sends kept some megabytes of their voices in every battle.
/// </summary>
public static class BattleSounds
{
    const string E = "enemies/";

    static readonly IReadOnlyDictionary<string, string[]> OF_FIGURE = new Dictionary<string, string[]>(StringComparer.Ordinal)
    {
        ["infantry"] = [E + "infantry_attack", E + "infantry_death"],
        ["heavy_infantry"] = [E + "heavy_attack", E + "heavy_death"],
        ["kamikaze"] = [E + "kamikaze_fuse", E + "kamikaze_attack", E + "kamikaze_death"],
        ["gravedigger"] = [E + "gravedigger_attack", E + "gravedigger_death"],
        ["senior_gravedigger"] = [E + "senior_attack", E + "senior_death"],
        ["tombstone"] = [E + "tombstone_land", E + "tombstone_break"],
        ["jackson"] = [E + "jackson_special", E + "jackson_attack", E + "jackson_death"],
        ["pyrotechnist"] = [E + "pyro_fuse", E + "pyro_boom", E + "pyro_plant", E + "pyro_attack", E + "pyro_death"],
        ["rocket"] = [E + "rocket_launch", E + "rocket_hit"],
        ["plane_pilot"] = [E + "plane_death", E + "paratrooper"],
        ["plane_baron"] = [E + "baron_death", E + "paratrooper"],
        ["bird_intelligent"] = [E + "bird_dive", E + "bird_death", E + "bird_show"],
        ["bird_elusive"] = [E + "bird_dive", E + "bird_death", E + "bird_show"],
        ["bird_sturdy"] = [E + "bird_dive", E + "bird_death", E + "bird_show"],
        ["gorilla"] = [E + "gorilla_land", E + "gorilla_roar", E + "gorilla_attack", E + "gorilla_death"],
        ["gorilla_big"] = [E + "gorilla_land", E + "gorilla_roar", E + "gorilla_attack", E + "gorilla_death"],
        ["frog"] = ["plants/frog_jump", "plants/frog_tongue", "plants/frog_chew", "plants/frog_spit"],
    };

    /// <summary>The sounds the named figures bring, each once.</summary>
    public static IEnumerable<string> Of(IEnumerable<string> figures) =>
        figures.SelectMany(f => OF_FIGURE.TryGetValue(f, out var sounds) ? sounds : []).Distinct();
}

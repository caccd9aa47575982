using Marrowgate.Game.battle;
using Marrowgate.Game.content;
using Marrowgate.Game.content.levels;
using Marrowgate.Game.menus.achievements;
using Marrowgate.Game.menus.briefing;
using Marrowgate.Game.menus.end;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.main;
using Marrowgate.Game.menus.map;
using Marrowgate.Game.progress;

namespace Marrowgate.Dev;

/// <summary>One attempt on the way: what it came to and what was bought before it.</summary>
public sealed record JourneyStep(int Level, int Attempt, bool Won, int Stars, int Points, double Seconds, int Earned, int Wallet, List<string> Bought,
    (long HeapKb, int Entities, int Behaviours, int Registered) Memory);

/// <summary>
/// The whole campaign from an empty save, played as a first-time player plays it: the logos, the intro and its cut
/// scene, then every level from the map in order, each lost one tried again, the shop visited with the coins won,
/// a closed location opened by going back for stars, until the final cut scene gives way to the credits.
/// </summary>
public sealed class Journey(JourneyRun game, Action<JourneyStep> report)
{
    /// <summary>Game time an attempt may take before the journey gives it up, as the play tool does.</summary>
    const double LEVEL_LIMIT = PlayAttempt.LIMIT;
    /// <summary>Attempts at one level before the journey counts it as a wall it cannot pass.</summary>
    const int TRIES = 12;

    readonly Dictionary<int, int> _tries = [];
    public int Attempts { get; private set; }
    public string? Failure { get; private set; }

    static int Last => LevelSource.LOCATIONS * LevelSource.LEVELS - 1;

    public bool Play()
    {
        if (!Open()) return false;
        while (true)
        {
            // The map opens a location whose stars are there as it lays itself out: choose only once it has.
            if (!ToMap()) return Fail("the map did not come back after level " + (GameLogic._levelLocationNumber + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
            int? next = Next();
            if (next is not { } level) return Fail("no level is left to play and the campaign is not won");
            if (Attempts > 3 * (Last + 1)) return Fail("the journey took more attempts than three a level");
            if (!Attempt(level)) return false;
            if (level == Last && Won(Last)) return Finale();
        }
    }

    /// <summary>The first level not yet won, while its location is open; else the won level with the fewest stars,
    /// replayed for the stars that open the next location.</summary>
    int? Next()
    {
        int frontier = Enumerable.Range(0, Last + 1).FirstOrDefault(i => !Won(i), -1);
        if (frontier < 0) return null;
        if (Upgrade.WasLocationUnlocked(frontier / LevelSource.LEVELS)) return frontier;
        return Enumerable.Range(0, frontier).Where(i => Stars(i) < 3 && _tries.GetValueOrDefault(i) < TRIES)
            .OrderBy(Stars).ThenBy(i => _tries.GetValueOrDefault(i)).ThenBy(i => i).Cast<int?>().FirstOrDefault();
    }

    static bool Won(int i) => MGate_Progress.GetLevelPoints(i / LevelSource.LEVELS, i % LevelSource.LEVELS) > 0;

    static int Stars(int i) => MGate_Progress.GetLevelStars(i / LevelSource.LEVELS, i % LevelSource.LEVELS);

    bool Attempt(int level)
    {
        int tries = _tries[level] = _tries.GetValueOrDefault(level) + 1;
        if (tries > TRIES && !Won(level)) return Fail($"level {level + 1} was lost {TRIES} times in a row");
        Attempts++;
        if (!ToMap()) return Fail($"the map did not come back before level {level + 1}");
        // Measured on the map, where nothing of the last battle should be left.
        var memory = game.Memory();
        var bought = Shopping.Spend(game);
        if (!ToMap()) return Fail($"the shop did not close back to the map before level {level + 1}");
        if (!ToBriefing(level)) return Fail($"the map never opened the briefing of level {level + 1}");
        WaitForLives();
        int coins = Upgrade.GetCoins();
        if (!game.Click("Play")) return Fail($"the briefing of level {level + 1} shows no Play");
        if (!game.Until(() => GameLogic._this is { } g && g && GameLogic._levelLocationNumber == level && !GameLogic.isStartingLevel, 30))
            return Fail($"level {level + 1} never started");
        double begun = game.Now;
        if (!game.Fight(() => ScreenHand.Top is WinLoseMenu or AchievementsNewWindow, LEVEL_LIMIT)) return Fail($"level {level + 1} never ended: {MonkeyHand.Describe(game.Run)}");
        // An achievement earned in the level is shown before the result, one window each.
        for (int i = 0; i < 40 && ScreenHand.Top is AchievementsNewWindow; i++)
            if (!game.Click("Ok")) game.Back();
        if (!game.Until(() => ScreenHand.Top is WinLoseMenu, 10)) return Fail($"level {level + 1} showed no result: {MonkeyHand.Describe(game.Run)}");
        var result = (WinLoseMenu)ScreenHand.Top!;
        bool won = result.winOrLose[0] is { } panel && panel.ActiveInHierarchy;
        var battle = GameLogic._this!;
        int points = battle.LevelPoints;
        double seconds = game.Now - begun;
        // The result counts its coins up into the wallet; the player watches it through.
        game.Seconds(6);
        report(new JourneyStep(level, tries, won, won ? Stars(level) : 0, points, seconds, Upgrade.GetCoins() - coins, Upgrade.GetCoins(), bought, memory));
        if (!game.Click(won ? "Continue" : "Map")) return Fail($"the result of level {level + 1} shows no way to the map");
        return true;
    }

    /// <summary>From the first logo to the map: the title's Play, and on a fresh save the intro and its cut scene.</summary>
    public bool Open()
    {
        if (!game.Until(() => ScreenHand.Top is MainMenu, 60)) return Fail("the logos never gave way to the title");
        if (!game.Click("Play")) return Fail("the title shows no Play");
        if (Won(0)) return game.Until(() => ScreenHand.Top is not MainMenu, 10) || Fail("Play on the title did not lead to the map");
        // The intro is a battle that cannot be held; the expert fights it anyway until the King's cut scene.
        if (!game.Fight(() => game.Seen.Contains(SceneCatalog.INTRO_CUT), LEVEL_LIMIT)) return Fail("the intro never gave way to its cut scene");
        return game.Until(() => ScreenHand.Top is BriefingMenu, 300) || Fail("the intro's cut scene never gave way to the first briefing");
    }

    /// <summary>One more attempt at a level already open, from the map.</summary>
    public bool Replay(int level) => Attempt(level);

    /// <summary>The way on from the last win: any offer said no to, the final cut scene watched, the credits.</summary>
    bool Finale()
    {
        double end = game.Now + 300;
        while (game.Now < end)
        {
            if (ScreenHand.Top is CreditsMenu && game.Seen.Contains(SceneCatalog.FINAL_CUT)) return true;
            game.Seconds(0.5);
            if (game.CloseAdvert()) continue;
            if (BaseMenu.activePopupMenu is { } popup && popup is not WinLoseMenu && !game.Click("Cancel")) game.Back();
        }
        return Fail("the last win never led through the final cut scene to the credits: " + MonkeyHand.Describe(game.Run));
    }

    static bool InBattle => GameLogic._this is { } battle && battle;

    /// <summary>Puts away whatever stands between the player and the map: offers, the briefing, any popup.</summary>
    bool ToMap()
    {
        double end = game.Now + 120;
        while (game.Now < end)
        {
            // Scenes load, the avatar walks on and a location may open before the map settles.
            game.Seconds(0.5);
            if (game.CloseAdvert()) continue;
            var top = ScreenHand.Top;
            if (top is LevelSelectMenu && !LevelSelectMenu.needMove && !InBattle) return true;
            if (top is null or LevelSelectMenu or WinLoseMenu) continue;
            // An offer said no to, the briefing put away: Back does both, and a dialog's Cancel says no.
            if (top is BriefingMenu || !game.Click("Cancel")) game.Back();
        }
        return false;
    }

    bool ToBriefing(int level)
    {
        if (!game.Click("Level " + (level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture))) return false;
        return game.Until(() => ScreenHand.Top is BriefingMenu briefing && briefing.number == level, 10);
    }

    /// <summary>With no life left the player comes back when they have all grown again.</summary>
    void WaitForLives()
    {
        if (Upgrade.GetLifes() > 0) return;
        game.Away(TimeSpan.FromMinutes(CONST.ADD_LIFE_MINUTES_COUNT * CONST.MAX_LIFE_COUNT + 1));
    }

    bool Fail(string why)
    {
        Failure = why;
        return false;
    }
}

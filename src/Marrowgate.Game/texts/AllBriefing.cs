using Marrowgate.Engine;

namespace Marrowgate.Game.texts;

/// <summary>
/// The mission briefing of every level: 4 locations of 30 levels, built in full on first use.
/// The intro level has none.
/// </summary>
public static partial class AllBriefing
{
    public const int LOCATIONS = 4;
    public const int LEVELS = 30;

    // Each run gets its own table, so nothing a run does to the array reaches the next one.
    static readonly RunLocal<Briefing[,]> _list = new(Build);

    /// <summary>Row = location 0-3, column = level 0-29.</summary>
    public static Briefing[,] list => _list.Value;

    /// <summary>The briefing of level index 0-119 (level + 30 × location).</summary>
    public static Briefing Get(int levelIndex) => list[levelIndex / LEVELS, levelIndex % LEVELS];

    static Briefing[,] Build()
    {
        var table = new Briefing[LOCATIONS, LEVELS];
        for (int location = 0; location < LOCATIONS; location++)
        {
            for (int level = 0; level < LEVELS; level++)
            {
                var row = _levels[location][level];
                // Every level writes its own caption and text, even where another level says the same.
                var lecture = new Lecture(row.desk, Caption(row.desk, location, level), row.text());
                table[location, level] = new Briefing(location, row.lecturer,
                    (LISTENER_1)(level % (int)LISTENER_1.TOTAL), (LISTENER_2)(level % (int)LISTENER_2.TOTAL),
                    [lecture]);
            }
        }
        return table;
    }

    // The column of Traditional Chinese is never chosen, so it carries no words.
    const string UNSHOWN = "\n";

    static LocalizedText Say(string english, string german, string french, string spanish, string italian,
        string russian, string korean, string japanese, string chinese2) =>
        new(english, german, french, spanish, italian, russian, UNSHOWN, korean, japanese, chinese2);
}

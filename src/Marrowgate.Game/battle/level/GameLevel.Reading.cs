/*
 * Reads a level text into the model, one line at a time. FromString cuts the text into lines,
 * ReadLine tells a section header from a row, and ReadRow parses a row into the field or list of
 * the current section. That section travels as mode, passed in and handed back for each line, so a
 * row belongs to the last header above it. Repeated rows gather in lists that become arrays only
 * after the last line.
 */
using Marrowgate.Game.battle.utilities;
using Marrowgate.Game.enemies;
using Marrowgate.Game.services;

namespace Marrowgate.Game.battle.level;

public sealed partial class GameLevel
{
    /// <summary>Fills the model from a level text; a strict field that does not parse stops with its line number.</summary>
    public void FromString(string data)
    {
        // Besides the arrays, only fog starts afresh; a section absent from the text leaves its
        // field as it was, so a reused level needs Clear first.
        fog = 0;
        var shelves = new List<ShelfPosition>();
        var stuff = new List<ShelfStuff>();
        var main = new List<EnemyAppearance>();
        var loop = new List<EnemyAppearance>();
        var mode = FILE_MODE.DEFAULT;

        // "\r" and "\n" both end a line; a "\r\n" pair leaves an empty line between, skipped like any other,
        // and counts as one break for the line numbers in messages.
        int lineNumber = 1, begin = 0;
        // The extra pass at data.Length ends the last line, so a text without a closing break
        // still has that line read.
        for (int i = 0; i <= data.Length; i++)
        {
            if (i < data.Length && data[i] != '\n' && data[i] != '\r') continue;
            if (i > begin) mode = ReadLine(data[begin..i], lineNumber, mode, shelves, stuff, main, loop);
            if (i < data.Length)
            {
                if (data[i] == '\r' && i + 1 < data.Length && data[i + 1] == '\n') i++;
                lineNumber++;
            }
            begin = i + 1;
        }

        shelfPositions = [.. shelves];
        shelfStuffs = [.. stuff];
        enemyAppearances = [.. main];
        // Loop rows count only with a boss, and BOSS_TYPE may come after them, so the choice waits
        // until every line is read.
        enemyLoopAppearances = bossType != BOSS_TYPE.NONE ? [.. loop] : [];
        if (bossType != BOSS_TYPE.NONE || enemyAppearances.Length > 0) bonusChanses.totalCount = 0;
        else bonusChanses.coinSilverCount = bonusChanses.coinGoldCount = 0;
    }

    FILE_MODE ReadLine(string line, int lineNumber, FILE_MODE mode, List<ShelfPosition> shelves, List<ShelfStuff> stuff, List<EnemyAppearance> main, List<EnemyAppearance> loop)
    {
        int header = VirelExtensions.StringExt.EnumParse<FILE_MODE>(line);
        if (header is >= (int)FILE_MODE.PLANTS and <= (int)FILE_MODE.BOX_POINTS)
        {
            // The header alone turns fog on; a row below it replaces the 1, so a row of 0 turns it
            // off again.
            if (header == (int)FILE_MODE.FOG) fog = 1;
            return (FILE_MODE)header;
        }
        // Lines above the first header belong to no section and are dropped unparsed.
        if (mode == FILE_MODE.DEFAULT) return mode;
        try
        {
            ReadRow(mode, line, shelves, stuff, main, loop);
        }
        catch (FormatException e)
        {
            throw new LevelFormatException(lineNumber, $"{mode}: {e.Message}", e);
        }
        return mode;
    }

    void ReadRow(FILE_MODE mode, string line, List<ShelfPosition> shelves, List<ShelfStuff> stuff, List<EnemyAppearance> main, List<EnemyAppearance> loop)
    {
        int slash = line.IndexOf('/', StringComparison.Ordinal);
        // Split keeps empty entries: "1  2" with two blanks gives "1", "" and "2", moving later
        // fields along by one. It returns at least one entry, so f[0] exists.
        var f = (slash >= 0 ? line[..slash] : line).Split(' ');
        switch (mode)
        {
            case FILE_MODE.PLANTS:
                // All three slots are rewritten, so a short row clears the rest to NONE.
                for (int p = 0; p < 3; p++) plants[p] = p < f.Length ? (PLANT_TYPE)VirelExtensions.StringExt.EnumParse<PLANT_TYPE>(f[p]) : PLANT_TYPE.NONE;
                break;
            case FILE_MODE.BONUS_CHANCES:
                GameLog.Debug("data: " + line);
                bonusChanses = new BonusChanses(f);
                break;
            case FILE_MODE.SHELF_POSITIONS: shelves.Add(new ShelfPosition(f)); break;
            case FILE_MODE.SHELF_STUFF: stuff.Add(new ShelfStuff(f)); break;
            case FILE_MODE.DESCENT_PARAMETER: descentParameter = new DescentParameter(f); break;
            case FILE_MODE.KAMIKAZE_PARAMETER: kamikazeParameter = new KamikazeParameter(f); break;
            case FILE_MODE.GOOD_PILOT_PARAMETER: goodPilotParameter = new GoodPilotParameter(f); break;
            // The single-value sections read the whole line, so a comment there is an error.
            case FILE_MODE.CARROT_PARAMETER: carrotKillCount = Parser.StrictInt(line); break;
            case FILE_MODE.ENEMY_APPEARANCE: main.Add(new EnemyAppearance(f)); break;
            case FILE_MODE.ENEMY_LOOP_APPEARANCE: loop.Add(new EnemyAppearance(f)); break;
            case FILE_MODE.BOSS_TYPE:
                bossType = (BOSS_TYPE)VirelExtensions.StringExt.EnumParse<BOSS_TYPE>(f[0]);
                if (f.Length > 1) bossHealth = Parser.ParseValue(f[1]);
                if (f.Length > 2) bossSpeed = Parser.ParseValue(f[2]);
                break;
            case FILE_MODE.FOG: fog = Parser.StrictInt(line); break;
            case FILE_MODE.FROG: frogParameter = new FrogParameter(f); break;
            case FILE_MODE.BOX_POINTS: boxPoints = Parser.StrictFloat(line); break;
        }
    }
}

/*
 * Writes the model back as text under the same headers FromString recognises, with numbers in
 * invariant format through Fields.Text and each row by its own ToString. Placeholder rows are
 * skipped, and the loop and fog sections appear only when they apply.
 */
using System.Text;
using Marrowgate.Game.enemies;

namespace Marrowgate.Game.battle.level;

public sealed partial class GameLevel
{
    /// <summary>The model in the level format; it serves the debug log.</summary>
    public override string ToString()
    {
        var sb = new StringBuilder();
        void Line(string s) => sb.Append(s).Append('\n');
        Line("PLANTS");
        Line(string.Join(' ', plants.Select(p => p.ToString())));
        Line("BONUS_CHANCES");
        Line(bonusChanses.ToString());
        Line("SHELF_POSITIONS");
        foreach (var s in shelfPositions) if (s.width != 0) Line(s.ToString());
        Line("SHELF_STUFF");
        foreach (var s in shelfStuffs) if (s.name.Length > 0) Line(s.ToString());
        Line("DESCENT_PARAMETER");
        Line(descentParameter.ToString());
        Line("KAMIKAZE_PARAMETER");
        Line(kamikazeParameter.ToString());
        Line("GOOD_PILOT_PARAMETER");
        Line(goodPilotParameter.ToString());
        Line("CARROT_PARAMETER");
        Line(Fields.Text(carrotKillCount));
        Line("ENEMY_APPEARANCE");
        foreach (var e in enemyAppearances) if (e.enemyType != ENEMY_TYPE.UNKNOWN) Line(e.ToString());
        if (bossType != BOSS_TYPE.NONE)
        {
            Line("ENEMY_LOOP_APPEARANCE");
            foreach (var e in enemyLoopAppearances) if (e.enemyType != ENEMY_TYPE.UNKNOWN) Line(e.ToString());
        }
        Line("BOSS_TYPE");
        var boss = bossType.ToString();
        // Fields are read by position, so health and speed go out together: health 0 with speed 2
        // gives "0 2" after the type, keeping 2 in the speed field.
        if (bossType != BOSS_TYPE.NONE && (bossHealth > 0f || bossSpeed > 0f)) boss += " " + Fields.Text(bossHealth) + " " + Fields.Text(bossSpeed);
        Line(boss);
        // Reading the FOG header sets fog to 1, so a level without fog must leave the header out.
        if (fog > 0)
        {
            Line("FOG");
            Line(Fields.Text(fog));
        }
        Line("FROG");
        Line(frogParameter.ToString());
        // Appended directly rather than through Line, so the text ends without a line break.
        sb.Append("BOX_POINTS\n").Append(Fields.Text(boxPoints));
        return sb.ToString();
    }
}

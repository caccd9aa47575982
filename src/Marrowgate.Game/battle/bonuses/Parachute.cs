/*
 * Lowers a drop down one column of the board, swaying as it goes, and destroys it below row 9.
 * OnStart rolls the column, depth and speed once; Step then works out the position from those and
 * the time elapsed, so a pause merely stops the clock.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Game.battle.board;

namespace Marrowgate.Game.battle.bonuses;

/// <summary>An air drop; its payload is a child object.</summary>
public partial class Parachute : Behaviour
{
    public const float SIZE = 0.91f;

    internal float _time;
    internal Vector3 _startPosition;
    internal float _speed = CONST.PARACHUTE_SPEED;
    internal bool wasView;

    protected override void OnStart()
    {
        var chance = Runtime.Chance;
        // A roll from 0 up to but not including 1 gives columns 4 to 9; 0.5 gives 7. Row -2 puts
        // the start above the board.
        int column = 4 + (int)MathF.Floor(6f * chance.Value);
        _startPosition = PathClass.XYToCellCenter(column, -2f) + new Vector3(0f, 0f, -(7.6f + 0.2f * chance.Value));
        _speed = CONST.PARACHUTE_SPEED * (0.9f + 0.2f * chance.Value);
        float s = CONST.CHARACTER_SIZE_MULTIPLIER * SIZE;
        Entity.LocalScale = new Vector3(s, s, s);
        Entity.Position = _startPosition;
    }

    protected override void Step()
    {
        if (GameLogic.isPause) return;
        _time += Runtime.Time.Delta;
        Entity.Position = _startPosition - new Vector3(0f, _time * _speed * CONST.CELL_SIZE.Y, 0f);
        Entity.LocalAngle = MathF.Sin(_time) * 30f;
        float y = Entity.Position.Y;
        if (y < PathClass.YToCellCenterY(9f))
        {
            Runtime.Destroy(Entity);
            return;
        }
        // Reported once, when the drop first sinks past the centre of row 0.
        if (!wasView && y < PathClass.YToCellCenterY(0f))
        {
            wasView = true;
            GameLogic.ViewEnemy(typeof(Parachute));
        }
    }
}

/*
 * Drives the board's per-frame motion and input. While a level is starting, Step runs only DropIn,
 * which lands the plants one at a time towards slot 0 and then calls GameLogic.StartLevel. After
 * that the same _time field counts down the arrow's glide, so the two uses must not overlap. The
 * arrow, stones and shake are handled even when the game is paused or ended, while the rains and
 * slot keys need it to be playing.
 */
using System.Numerics;
using Marrowgate.Engine.Input;
using Marrowgate.Game.battle.board;

namespace Marrowgate.Game.battle.plants;

// Every frame: the drop-in first; once it is over the arrow, the stones, the keys, the shake, the rains and the marker.
public partial class PlantControl
{
    const float DROP_TIME = 0.5f;
    const float DROP_ROWS_PER_SECOND = 16f;
    const float PLANT_DEPTH = 0.8f;
    const int LANDING_EFFECT = 2;

    protected override void Step()
    {
        float dt = Runtime.Time.Delta;
        if (GameLogic.isStartingLevel && _newActivePlant >= 0)
        {
            DropIn(dt);
            return;
        }
        _droppingIn = false;
        GlideArrow(dt);
        FallStones(dt);
        var input = Runtime.Input;
        if (input.ShortcutDown(Key.Digit4)) Earthquake();
        DetectShake(input.Acceleration);
        bool playing = !GameLogic.isPause && !GameLogic.isEnd;
        if (playing)
        {
            RainRocks(dt);
            AnnihilationUpdate(dt);
        }
        if (_canChange && playing)
        {
            if (input.ShortcutDown(Key.Digit1)) SelectByKey(0);
            if (input.ShortcutDown(Key.Digit2)) SelectByKey(1);
            if (input.ShortcutDown(Key.Digit3)) SelectByKey(2);
        }
        FadeMarker(dt, playing);
    }

    /// <summary>
    /// Slots lie two rows apart: 0, 1 and 2 stand on rows 2, 4 and 6.
    /// </summary>
    public static Vector3 Home(int slot) => PathClass.XYToCellCenter(0.5f, 2 * slot + 2) + new Vector3(0f, 0f, PLANT_DEPTH);

    void DropIn(float dt)
    {
        _time -= dt;
        int n = _newActivePlant;
        var plant = n is >= 0 and <= 2 ? _plants[n] : null;
        if (_time > 0f)
        {
            // Height follows the time left: 0.5 seconds at 16 rows a second is 8 cells up,
            // shrinking evenly to Home.
            if (plant) plant!.Entity.Position = Home(n) + new Vector3(0f, DROP_ROWS_PER_SECOND * _time * CONST.CELL_SIZE.Y, 0f);
            return;
        }
        if (plant)
        {
            plant!.Entity.Position = Home(n);
            if (Templates.fertelizerEffect is { Length: > LANDING_EFFECT } effects && effects[LANDING_EFFECT] is { } landing)
                Runtime.Spawn(landing, Entity, PathClass.XYToCellCenter(0.5f, 2 * n + 2.5f));
            plant.SetInfo();
        }
        // Empty slots are passed over at once, and the next plant found gets a full DROP_TIME.
        // Only when none is left does the level start.
        for (n -= 1; n >= 0; n--)
        {
            if (!_plants[n]) continue;
            _newActivePlant = n;
            _time = DROP_TIME;
            return;
        }
        _newActivePlant = -1;
        _time = 0f;
        _droppingIn = false;
        GameLogic.StartLevel();
        GameLogic.ViewEnemy(null);
        if (active is { } first && arrow is not null)
        {
            arrow.SetActive(true);
            arrow.Position = first.Entity.Position + _offset;
        }
    }

    void GlideArrow(float dt)
    {
        if (_time <= 0f || arrow is null || _activePlant < 0) return;
        _time -= dt;
        // When _time starts at CHANGE_PLANT_ARROW_TIME, u runs from 1 to 0 and the arrow slows as
        // it arrives: at half time w is already 0.75. The clamp makes the last step land exactly
        // on the target.
        float u = MathF.Max(_time, 0f) / CONST.CHANGE_PLANT_ARROW_TIME, w = 1f - u * u;
        arrow.Position = w * (Home(_activePlant) with { Z = 0f } + _offset) + (1f - w) * _startArrowPosition;
    }

    void FallStones(float dt)
    {
        if (_quakeTime <= 0f) return;
        // Counts down at double rate, so a value of 1 lasts half a second while the 8-row offset
        // closes.
        _quakeTime -= 2f * dt;
        for (int i = 0; i < stones.Length; i++)
            stones[i].Position = PathClass.XYToCellBottom(0.5f, 2 * i + 1.75f - 8f * _quakeTime) with { Z = stones[i].Position.Z };
        if (_quakeTime > 0f) return;
        // Reached once per quake, as the next frame returns at the top; every live plant is forced
        // to reload.
        for (int i = 0; i < _plants.Length; i++)
        {
            if (_plants[i] is not { } plant || !plant) continue;
            plant.StartReload();
            effects.Boom.Show(PathClass.XYToCellBottom(0.5f, 2 * i + 1.75f), 0.5f, 0f, false, 3, false);
        }
        foreach (var stone in stones) stone.SetActive(false);
    }

    void DetectShake(Vector3 a)
    {
        acceleration = a;
        float k = Math.Clamp(lowPassFilterFactor, 0f, 1f);
        lowPassValue += (a - lowPassValue) * k;
        // The filter has already moved, so only the rest of a jump counts: with k at 0.1, a jump
        // of 2 leaves 1.8, and its square, 3.24, meets the threshold.
        if ((a - lowPassValue).LengthSquared() >= CONST.EARTHQUAKE_THRESHOLD) Earthquake();
    }

    void SelectByKey(int slot)
    {
        if (_plants[slot]) Select(slot);
    }

    void FadeMarker(float dt, bool playing)
    {
        if (noCursor is null) return;
        if (!playing)
        {
            noCursor.SetActive(false);
            return;
        }
        // Only values above 0 and up to 1 fade, over at most half a second; a larger one leaves
        // the marker as it is.
        if (_noCursorTime is <= 0f or > 1f) return;
        _noCursorTime -= 2f * dt;
        SetMarkerAlpha(_noCursorTime);
        if (_noCursorTime <= 0f) noCursor.SetActive(false);
    }
}

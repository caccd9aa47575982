/*
 * Resets the board, fills up to three plant slots from the level's list and sets two sacks down,
 * then winds the attempt up on a win or a loss. StartLevel clears the timers, counters and touch
 * state shared with the aiming and rain code before it spawns anything. Victory stores the coin
 * price before counting, because the upper sack's count-out and the lower one's delayed count-out
 * both read it from the field.
 */
using System.Globalization;
using System.Numerics;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.battle.sacks;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.battle.plants;

// A level's plants and sacks: placed at its start, cheering at its end, and the sack coins counted out after a win.
public partial class PlantControl
{
    const int SACK_COINS_SOUND = 1;
    const float SECOND_SACK_DELAY = 1f;
    const float SACK_DEPTH = 0.8f;

    public void StartLevel(PLANT_TYPE[]? plantTypes)
    {
        _canChange = true;
        if (_plants is not { Length: 3 }) _plants = new BasePlant?[3];
        RemoveAll();
        // A win may have left the lower sack's count-out waiting; if it ran after a quick restart,
        // it would destroy a sack of the new attempt.
        CancelInvoke(SecondFertilizerPoints);
        _time = 0f;
        _activePlant = -1;
        // 3 is no slot, but a value from 0 up counts as a pending selection, so Move aims nothing
        // and Quake fires nothing.
        _newActivePlant = 3;
        _droppingIn = true;
        _elementTouch = false;
        _quakeTime = 0f;
        _noCursorTime = 0f;
        _fertilizerPrice = -1;
        noCursor?.SetActive(false);
        foreach (var stone in stones) stone.SetActive(false);
        var templates = Templates.plantTemplates;
        for (int i = 0; i < _plants.Length; i++)
        {
            _plants[i] = null;
            var type = plantTypes is not null && i < plantTypes.Length ? plantTypes[i] : PLANT_TYPE.NONE;
            int t = (int)type;
            // A type outside 1 to 9, or one without a template, leaves its slot empty. The first
            // filled slot becomes the active one: with only slots 1 and 2 filled, that is slot 1.
            if (t is < 1 or > 9 || templates is null || t >= templates.Length || templates[t] is not { } template) continue;
            var plant = template.Spawn(Entity, Home(i) + new Vector3(0f, 8f * CONST.CELL_SIZE.Y, 0f));
            if (Upgrade.GetValue(plant.upgradeEntity) < 0)
            {
                Upgrade.SetValue(plant.upgradeEntity, 0);
                plant.AfterUpgrade();
            }
            _plants[i] = plant;
            if (_activePlant < 0) _activePlant = i;
        }
        if (arrow is not null)
        {
            arrow.SetActive(active is not null);
            if (active is { } first) arrow.Position = first.Entity.Position + _offset;
        }
        if (Templates.fertilizerTemplate is { } sack)
        {
            // Spawn order matters: Fertilizer.all keeps creation order, so the sack at row 4.3
            // becomes target 0 and the one at row 6.3 target 1.
            sack.Spawn(Entity, PathClass.XYToCellCenter(1.9f, 4.3f) + new Vector3(0f, 0f, SACK_DEPTH));
            sack.Spawn(Entity, PathClass.XYToCellCenter(1.9f, 6.3f) + new Vector3(0f, 0f, SACK_DEPTH));
        }
        _annihilationTime = 0f;
        _earthquakeTime = 0f;
        _earthquakeCount = -1;
        _annihilationWave = -1;
        _annihilationCount = -1;
    }

    /// <summary>Clears everything of the last attempt: plants, sacks, rocks, bombs and effects.</summary>
    public void RemoveAll()
    {
        foreach (var child in Entity.Children)
        {
            // The arrow, the marker and the stones are reused by the next level, so they must
            // survive the sweep.
            if (ReferenceEquals(child, arrow) || ReferenceEquals(child, noCursor) || Array.IndexOf(stones, child) >= 0) continue;
            Runtime.Destroy(child);
        }
    }

    public void AfterUpgrade()
    {
        foreach (var plant in _plants) if (plant) plant!.AfterUpgrade();
    }

    public void TakeGadget(int index)
    {
        if (index is >= 0 and < 3 && _plants[index] is { } plant && plant) plant.TakeGadget();
    }

    public void Victory(int fertilizerPrice)
    {
        // Ends the touch before the plants cheer, while a pending aim can still be shot.
        Release();
        _fertilizerPrice = fertilizerPrice;
        foreach (var plant in _plants) if (plant) plant!.Victory();
        var sacks = Fertilizer.all;
        if (sacks.Count == 0) return;
        var upper = sacks[0];
        if (upper.GetHealth() >= 1)
        {
            CountOut(upper);
            Invoke(SecondFertilizerPoints, SECOND_SACK_DELAY);
        }
        else SecondFertilizerPoints();
    }

    public void Lose() => Release();

    /// <summary>Called by name a second after a win.</summary>
    public void SecondFertilizerPoints()
    {
        // The last entry is the lower sack in both cases: when the upper one has been destroyed
        // and has left the list, and when it was empty and still stands in it.
        var sacks = Fertilizer.all;
        if (sacks.Count > 0 && sacks[^1] is { } lower && lower && lower.GetHealth() > 0) CountOut(lower);
    }

    // The coins themselves are booked by the level; this only shows them over the sack as it goes.
    void CountOut(Fertilizer sack)
    {
        // GetHealth counts units still on their way back: at a price of 50, a sack with 2 health
        // and a restore to 3 shows 150.
        PointText.Create(sack.Entity.Position, (_fertilizerPrice * sack.GetHealth()).ToString(CultureInfo.InvariantCulture));
        Runtime.Destroy(sack.Entity);
        PlayOwn(SACK_COINS_SOUND);
    }
}

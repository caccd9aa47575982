/*
 * Runs two timed rains and the stone quake, with the rains idle while their counters are negative.
 * Earthquake and Annihilation only arm the counters; RainRocks and AnnihilationUpdate, given the
 * elapsed time, then drop at most one piece per call. Quake acts at once and sets _quakeTime,
 * which Press, Move and Release check before they aim or fire.
 */
using System.Numerics;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.bonuses;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.battle.plants;

// The earthquake's rock rain, the annihilation's bomb rain and the King's stone quake.
public partial class PlantControl
{
    const int EARTHQUAKE_SOUND = 0;
    const float SHAKE = 0.5f;
    const int LAST_BOMB = CONST.ANNIHILATION_COUNT - 1;

    public void Earthquake()
    {
        if (!Bonuses.canShake || GameLogic.isPause || GameLogic.isEnd || _earthquakeCount >= 0) return;
        _earthquakeTime = 0f;
        // The count runs down past 0, so a constant of 10 gives 9 to 0, ten rocks. The zeroed
        // timer lets the first one fall on the next RainRocks call.
        _earthquakeCount = CONST.EARTHQUAKE_COUNT - 1;
        Bonuses.canShake = false;
        GameLogic.SetEnableEarthQuake(false);
        PlayOwn(EARTHQUAKE_SOUND);
        MGate_Progress.IncParam(ACHIEVEMENT.EARTHQUAKE);
    }

    void RainRocks(float dt)
    {
        if (_earthquakeCount < 0) return;
        _earthquakeTime -= dt;
        if (_earthquakeTime > 0f) return;
        _earthquakeTime = CONST.EARTHQUAKE_PERIOD;
        _earthquakeCount -= 1;
        var chance = Runtime.Chance;
        var at = PathClass.XYToCellCenter(3f + 7f * chance.Value, -1f);
        // Varies the speed to both sides: a chance of 0.75 with a dispersion of 0.2 gives 1 + 0.2
        // * 0.5, or 1.1 times the velocity.
        float speed = CONST.EARTHQUAKE_VELOCITY * (1f + CONST.EARTHQUAKE_DISPERSION * (2f * chance.Value - 1f));
        rockAmmo?.Spawn(Entity, at).Throw(new Vector2(0f, -speed));
        CameraDebug.Shake(SHAKE);
    }

    public void Annihilation()
    {
        if (_annihilationWave >= 0) return;
        _annihilationTime = 0f;
        _annihilationWave = 0;
        _annihilationCount = LAST_BOMB;
    }

    public bool CanAnnihilation() => _annihilationWave < 0;

    public void AnnihilationUpdate(float deltaTime)
    {
        if (_annihilationWave < 0) return;
        _annihilationTime -= deltaTime;
        if (_annihilationTime > 0f) return;
        // The count falls while the column rises: counts 2, 1 and 0 drop at columns 8, 9 and 10.
        var at = PathClass.XYToCellCenter(10 - _annihilationCount, -1f);
        bombAmmo?.Spawn(Entity, at).Throw(Vector2.Zero);
        _annihilationTime = CONST.ANNIHILATION_PERIOD;
        _annihilationCount -= 1;
        if (_annihilationCount >= 0) return;
        _annihilationWave -= CONST.ANNIHILATION_WAVE_COUNT;
        _annihilationCount = LAST_BOMB;
    }

    /// <summary>The King's stones: a pending aim fires now, then every plant is knocked into a reload.</summary>
    public void Quake()
    {
        CameraDebug.Shake(SHAKE);
        // Must be set before the Release below, which sees it and so doesn't shoot again after
        // Shot(true).
        _quakeTime = 1f;
        if (_newActivePlant < 0 && active is { } aiming)
        {
            aiming.Shot(true);
            Release();
        }
        for (int i = 0; i < stones.Length; i++)
        {
            stones[i].SetActive(i < _plants.Length && _plants[i]);
            // The first three stones start at rows -6.25, -4.25 and -2.25, above the board, and
            // keep their own depth.
            stones[i].Position = PathClass.XYToCellBottom(0.5f, 2 * i + 1.75f - 8f) with { Z = stones[i].Position.Z };
        }
    }
}

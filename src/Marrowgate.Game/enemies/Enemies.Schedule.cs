/*
 * Runs a level's schedule on one clock, _time, against _appearanceTime, the moment the next entry
 * is due. Begin must come first: it clears old enemies, resets the counters, makes any standing
 * boss and enables the behaviour, which is created disabled. Each Step outside a pause then moves
 * the timers and releases due entries through NewEnemy, from the main list until it is spent.
 * After that AfterMain cycles the loop list or, without one, ends the level on a clear board.
 * Friendly planes and the frog keep their own countdowns beside it.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.bonuses;
using Marrowgate.Game.battle.level;
using Marrowgate.Game.enemies.allies;
using Marrowgate.Game.enemies.bosses;
using Marrowgate.Game.enemies.plates;

namespace Marrowgate.Game.enemies;

// The level's flow: the main list by its delays and gates, then the loop list or the board-clear end.
public partial class Enemies
{
    /// <summary>Levels whose own music would clash with the ambient groans: the clip is set but not played.</summary>
    static readonly int[] QUIET_LEVELS = [12, 28, 33, 41];

    /// <summary>
    /// Set when the walking boss is called, so that he is not spawned again once _boss no longer
    /// exists.
    /// </summary>
    bool _walkingBossCalled;

    public static void StartLevel() => _this?.Begin();

    void Begin()
    {
        // The multiplier is kept outside the instance and the last attempt's lists may have halved
        // it, so it starts again at 1.
        pointsMul = 1f;
        // Nothing of the last attempt may survive a restart in place, so the old enemies leave every registry now.
        for (int i = Entity.ChildCount - 1; i >= 0; i--) Runtime.DestroyImmediate(Entity.GetChild(i));
        var chance = Runtime.Chance;
        var pilots = GameLogic.goodPilotParameter;
        var frogs = GameLogic.frogParameter;
        _time = 0f;
        // At 0 the first pilot flies on the first step, while the baron first waits a random time
        // between his minimum and maximum.
        _timePilot = 0f;
        _timeBaron = pilots is null ? 0f : chance.Value * (pilots.baronMaxTime - pilots.baronMinTime) + pilots.baronMinTime;
        _isGoodPilot = pilots is { pilotMaxTime: > 0f };
        _isGoodBaron = pilots is { baronMaxTime: > 0f };
        _wasntFirstGoodPilot = true;
        _timeFrog = frogs is null ? 0f : chance.Value * (frogs.frogMaxTime - frogs.frogMinTime) + frogs.frogMinTime;
        _isFrog = frogs is { frogCount: > 0, frogMaxTime: > 0f };
        _soundTime = 0f;
        _currentAppearanceLoopEnemy = 0;
        _appearanceTime = 0f;
        _currentAppearanceEnemy = 0;
        // A fresh attempt has released nothing yet: no gate of the last attempt's entries may hold its first one.
        _currentEnemyAppearance = null;
        _carrotKillCount = GameLogic.carrotKillCount;
        _boss = null;
        _walkingBossCalled = false;
        MakeBoss();
        var main = GameLogic.enemyAppearances ?? [];
        levelTime = main.Sum(e => e.deltaTime);
        var marks = new List<float>();
        float sum = 0f;
        foreach (var e in main)
        {
            // The entry's own delay is added before the mark: delays of 5, 3 (a wave) and 4 give
            // marks at 8 and 12, though the wave itself is released at 5.
            sum += e.deltaTime;
            if (e.enemyType == ENEMY_TYPE.WAVE) marks.Add(sum);
        }
        marks.Add(levelTime);
        GameLogic.InitWaves([.. marks]);
        Enabled = true;
        _carrotCount = GameLogic.carrotKillCount > 0 ? main.Count(e => e.enemyType == ENEMY_TYPE.CARROT) : 0;
        gourmetEnd = false;
    }

    void MakeBoss()
    {
        var type = GameLogic.bossType;
        switch (type)
        {
            case BOSS_TYPE.NONE: break;
            case BOSS_TYPE.SECRET: MakeBoxPile(); break;
            // No boss stands here from the start, as AfterMain calls him in later; the box pile
            // appears only if either list holds a carrot bomber.
            case BOSS_TYPE.DYSON:
                bool bombers = (GameLogic.enemyAppearances ?? []).Concat(GameLogic.enemyLoopAppearances ?? [])
                    .Any(e => e.enemyType is ENEMY_TYPE.CARROT_BOMBER_COIN or ENEMY_TYPE.CARROT_BOMBER_GADGET);
                if (bombers) MakeBoxPile();
                break;
            default:
                int slot = BossSlot(type);
                if (Templates.bossTemplates is { } bosses && slot >= 0 && slot < bosses.Length && bosses[slot] is { } t) _boss = t.Spawn(Entity);
                else Runtime.Host.Log.Error("NO BOSS TEMPLATE: " + type);
                break;
        }
    }

    void MakeBoxPile()
    {
        if (secretBoxes is null) return;
        var pile = Runtime.Spawn(secretBoxes, Entity);
        pile.LocalScale *= CONST.CHARACTER_SIZE_MULTIPLIER;
        pile.Position = new Vector3(PathClass.XToCellCenterX(10.75f), PathClass.YToCellBottomY(4), 0.6f);
    }

    /// <summary>Enemies on the board that hold the schedule: tombstones do not count.</summary>
    static int LiveEnemies => BaseEnemy.all.Count - PlateEnemy.all.Count;

    protected override void Step()
    {
        if (GameLogic.isPause || GameLogic.isEnd) return;
        float dt = Runtime.Time.Delta;
        _time += dt;
        _timePilot -= dt;
        _timeBaron -= dt;
        _soundTime -= dt;
        _timeFrog -= dt;
        Ambient();
        var main = GameLogic.enemyAppearances ?? [];
        // When ReleaseMain spends the list in this step, AfterMain first runs in the next one.
        if (_currentAppearanceEnemy < main.Length) ReleaseMain(main);
        else AfterMain();
        FriendlyPlanes();
        Frog();
        GameLogic.SetProgress(Progress());
    }

    void Ambient()
    {
        // PlaySound uses the same source, so a groan waits until whatever is playing has ended.
        if (_soundTime > 0f || _audioSource is null || _audioSource.IsPlaying) return;
        var chance = Runtime.Chance;
        _soundTime = 10f + 5f * chance.Value;
        int index = (int)(7 * chance.Value);
        // With fewer than seven clips a draw may find none; the countdown is already renewed, so
        // that turn stays silent.
        if (index >= sounds.Length) return;
        _audioSource.Clip = sounds[index];
        if (!QUIET_LEVELS.Contains(GameLogic._levelLocationNumber)) _audioSource.Play();
    }

    void ReleaseMain(EnemyAppearance[] main)
    {
        var type = GameLogic.bossType;
        var last = _currentEnemyAppearance;
        // Once the boss is gone or below the last entry's health share, the clock jumps to the due
        // time; until then the entry's delay runs as usual.
        if (type != BOSS_TYPE.NONE && last is { bossHealth: > 0f } && (!_boss || _boss!.health / _boss.healthMax < last.bossHealth))
            _time = _appearanceTime;
        if (last is { waitForDeath: true })
        {
            // Without a boss one straggler is tolerated; on a boss level the count must fall to
            // zero. Until then the clock is pinned 0.1 short of the due time, then set to it, so
            // the entry's delay no longer matters.
            int allowance = type == BOSS_TYPE.NONE ? 1 : 0;
            _time = LiveEnemies > allowance ? _appearanceTime - 0.1f : _appearanceTime;
        }
        while (_time >= _appearanceTime && _currentAppearanceEnemy < main.Length)
        {
            // _currentEnemyAppearance is still the previous entry here, so the boss reacts when
            // the entry behind a health gate comes, whether health or the delay opened it.
            if (_currentEnemyAppearance is { bossHealth: > 0f } && type is not (BOSS_TYPE.NONE or BOSS_TYPE.DYSON) && _boss && _boss is DefaultBoss boss)
                boss.HaveProblem();
            var entry = main[_currentAppearanceEnemy++];
            _currentEnemyAppearance = entry;
            // A delay runs after its entry: with 2, 0 and 3 the first comes at once, the next two
            // together at 2, and the loop list starts at 5.
            _appearanceTime += entry.deltaTime;
            NewEnemy(entry.enemyType, true, entry.speedScale)?.Appearance();
            if (entry.enemyType is ENEMY_TYPE.PILOT or ENEMY_TYPE.RED_BARON && type != BOSS_TYPE.NONE) Captain.AirHelp();
        }
        // Reached once per pass of the main list, since Step then turns to AfterMain: the loop's
        // enemies start at half points.
        if (_currentAppearanceEnemy >= main.Length) pointsMul *= 0.5f;
    }

    /// <summary>The main list is spent: the walking boss comes, the loop list cycles, or a clear board ends the level.</summary>
    void AfterMain()
    {
        var type = GameLogic.bossType;
        if (type == BOSS_TYPE.DYSON && !_boss && !_walkingBossCalled)
        {
            _walkingBossCalled = true;
            // 18 has no name in ENEMY_TYPE; NewEnemy takes the number itself as the template slot.
            _boss = NewEnemy((ENEMY_TYPE)18, true, 1f);
            _boss?.Appearance();
        }
        if (_boss && _boss is { Enabled: false } waiting) waiting.Enabled = true;
        var loop = GameLogic.enemyLoopAppearances;
        // With a loop list the board-clear end below is never reached, so such a level must end by
        // another way.
        if (loop is { Length: > 0 })
        {
            ReleaseLoop(loop, type);
            return;
        }
        if (LiveEnemies < 1 && (GameLogic.bonusChanses?.totalCount ?? 0) < 1 && !gourmetEnd)
        {
            // Without a box target a clear board wins; with one, the points gathered must reach
            // it. gourmetEnd then keeps a box level from being judged again.
            GameLogic.GameOver(GameLogic.boxPoints <= 0f || GameLogic.currentBoxPoints >= GameLogic.boxPoints);
            gourmetEnd = GameLogic.boxPoints > 0f;
        }
    }

    void ReleaseLoop(EnemyAppearance[] loop, BOSS_TYPE type)
    {
        // At most one round of the list a frame: a list whose delays add up to nothing must not hold the frame for ever.
        for (int released = 0; _time >= _appearanceTime && released < loop.Length; released++)
        {
            var entry = loop[_currentAppearanceLoopEnemy++];
            if (_currentAppearanceLoopEnemy >= loop.Length)
            {
                _currentAppearanceLoopEnemy = 0;
                // Halved before the spawn below, so the last entry of a round already carries the
                // next round's value: 0.5 through the first round, 0.25 from its last enemy on.
                pointsMul *= 0.5f;
            }
            _appearanceTime += entry.deltaTime;
            if (NewEnemy(entry.enemyType, true, entry.speedScale) is { } enemy)
            {
                // Costs twice the kind's schedule points, so a looped INFANTRY (80) takes 160 off;
                // an entry that made no enemy costs nothing.
                if (type != BOSS_TYPE.DYSON) GameLogic.AddPoints(-2 * GetEnemyPoints(entry.enemyType), "LOOP PENALTY " + entry.enemyType);
                enemy.Appearance();
            }
            if (entry.enemyType is ENEMY_TYPE.PILOT or ENEMY_TYPE.RED_BARON && type != BOSS_TYPE.NONE) Captain.AirHelp();
        }
        // Such a list then comes round once a second rather than once a frame.
        if (_time >= _appearanceTime && loop.Sum(e => e.deltaTime) <= 0f) _appearanceTime = _time + 1f;
    }

    void FriendlyPlanes()
    {
        var pilots = GameLogic.goodPilotParameter;
        if (pilots is null) return;
        var chance = Runtime.Chance;
        if (_isGoodPilot && _timePilot < 0f)
        {
            _timePilot = chance.Value * (pilots.pilotMaxTime - pilots.pilotMinTime) + pilots.pilotMinTime;
            SendPlane(0);
        }
        if (_isGoodBaron && _timeBaron < 0f)
        {
            _timeBaron = chance.Value * (pilots.baronMaxTime - pilots.baronMinTime) + pilots.baronMinTime;
            SendPlane(1);
        }
    }

    void SendPlane(int slot)
    {
        if (Templates.goodPilotBase is not { } planes || slot >= planes.Length || planes[slot] is not { } t) return;
        // The flag is shared by both kinds of plane and cleared only after a real spawn, so just
        // the first plane of an attempt gets true.
        t.Spawn(Entity).Appearance(_wasntFirstGoodPilot);
        _wasntFirstGoodPilot = false;
    }

    void Frog()
    {
        if (!_isFrog || _timeFrog >= 0f || GameLogic.frogParameter is not { } frogs) return;
        // Drawn again before the count is checked, so a turn that finds enough frogs is lost and
        // the next waits a full interval.
        _timeFrog = Runtime.Chance.Value * (frogs.frogMaxTime - frogs.frogMinTime) + frogs.frogMinTime;
        if (allies.Frog.Count < frogs.frogCount && frogTemplate is not null) frogTemplate.Spawn(Entity).NextPhase();
    }

    float Progress()
    {
        // The first measure that applies wins: box points, then boss damage, then bonuses, then
        // plain time.
        if (GameLogic.boxPoints > 0f) return GameLogic.currentBoxPoints / GameLogic.boxPoints;
        var type = GameLogic.bossType;
        if (type is not (BOSS_TYPE.NONE or BOSS_TYPE.SECRET))
        {
            if (!_boss) return 0f;
            float share = _boss!.healthMax <= 0f ? 0f : (_boss.healthMax - _boss.health) / _boss.healthMax;
            // Where the check holds, damage fills only part of the bar: a boss at half health
            // shows 0.325.
            return CONST.MUST_BOSS_RETIRE(BOSS_TYPE.NONE, GameLogic.locationNumber, GameLogic.levelNumber) ? share * 0.65f : share;
        }
        int drops = GameLogic.bonusChanses?.totalCount ?? 0;
        if (drops < 1) return levelTime <= 0f ? 0f : _time / levelTime;
        return (float)Bonuses.count / (drops + AeroBase.all.Count);
    }
}

using Marrowgate.Game.services;

namespace Marrowgate.Game.progress;

/// <summary>
/// One achievement's state. It loads itself from the stored preferences when made and writes its keys back
/// on <see cref="Save"/>, without a flush: the next flush of any store carries them to disk.
/// </summary>
public sealed partial class MGate_Achievement
{
    public ACHIEVEMENT_TYPE type;
    public string id;
    /// <summary>0-100; the commander's can hold more, since it counts every plant kind at the top rank.</summary>
    public double progress;
    public bool wasReported;
    /// <summary>The count across levels; only the GAME kind keeps it.</summary>
    public int param;
    /// <summary>The count in the level being played; never stored.</summary>
    public int levelParam;
    /// <summary>The count that earns the achievement; 0 for the INSTANT kind.</summary>
    public int criticalParam;
    public bool facebook;
    public bool twitter;

    public MGate_Achievement(string id) : this(id, ACHIEVEMENT_TYPE.INSTANT, 0) { }

    public MGate_Achievement(string id, ACHIEVEMENT_TYPE type, int criticalParam)
    {
        this.id = id;
        this.type = type;
        this.criticalParam = criticalParam;
        string key = GetKey();
        progress = Stored.GetFloat(key + "_p", 0f);
        // Nothing earned yet means nothing to report.
        wasReported = progress == 0 || Stored.GetInt(key + "_r", 0) != 0;
        param = type == ACHIEVEMENT_TYPE.GAME ? Stored.GetInt(key + "_o", 0) : 0;
        levelParam = 0;
        facebook = Stored.GetInt(key + "_f", 0) > 0;
        twitter = Stored.GetInt(key + "_t", 0) > 0;
    }

    public string GetKey() => MGate_Progress.PREFIX_KEY + "ach_" + id;

    public void Save()
    {
        string key = GetKey();
        Stored.SetFloat(key + "_p", (float)progress);
        Stored.SetInt(key + "_r", wasReported ? 1 : 0);
        Stored.SetInt(key + "_o", param);
        Stored.SetInt(key + "_f", facebook ? 1 : 0);
        Stored.SetInt(key + "_t", twitter ? 1 : 0);
    }

    /// <summary>The share of the target reached, capped at 100, in single precision like every stored progress.</summary>
    internal static float Share(int count, int target) => MathF.Min(count * 100f / target, 100f);
}

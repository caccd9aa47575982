namespace Marrowgate.Game.battle.plants;

/// <summary>The lobbing kinds hold their aim six clip lengths, the clip slowed to a third, so the arc can be read.</summary>
static class Lob
{
    public static void SlowAim(BasePlant plant)
    {
        int aim = (int)PLANT_PHASE.AIM_LOOP;
        float length = plant.param.phaseLength[aim] * 3f;
        if (length > 0f && plant.anim?[BasePlant._animName[aim]] is { } clip) clip.Speed = clip.Length / length;
        plant.param.phaseLength[aim] = length * 2f;
    }
}

using System.Numerics;

namespace Marrowgate.Game.battle.plants;

/// <summary>What each gadget level from a carrot box gives a kind: damage, reload loops saved and extra bursts.</summary>
public sealed record GadgetTables(float[] AddDamage, int[] SavingChargeCount, int[] AddAmmo);

// Gadgets: carrot boxes deliver up to three levels of glowing kit, each a stronger, faster-loading plant.
public partial class BasePlant
{
    const int MAX_GADGET_LEVEL = 3;
    /// <summary>Above this a reload count has wrapped below zero.</summary>
    const int MAX_RELOAD_LOOPS = 128;

    protected virtual GadgetTables? GadgetTables => null;

    /// <summary>Whether a gadget adds bursts too, or only saves reload loops.</summary>
    protected virtual bool GadgetAddsAmmo => true;

    protected virtual Vector3 GlowPosition => new(0f, -0.2f, 0.2f);
    protected virtual float GlowScale => 1f;

    public void TakeGadget()
    {
        if (_gadgetLevel >= MAX_GADGET_LEVEL) return;
        _gadgetLevel += 1;
        if (glow) Runtime.Destroy(glow);
        glow = null;
        if (_gadgetLevel - 1 < gadgets.Length && gadgets[_gadgetLevel - 1] is { } look)
        {
            glow = look.Build();
            Entity.AddChild(glow);
            glow.LocalPosition = GlowPosition;
            glow.LocalScale *= GlowScale;
        }
        if (GadgetTables is { } t)
        {
            int g = _gadgetLevel - 1;
            if (GadgetAddsAmmo) param.ammoCount += t.AddAmmo[g];
            param.reloadLoopCount -= t.SavingChargeCount[g];
        }
        _ammoCount = param.ammoCount;
        if (param.reloadLoopCount is 0 or > MAX_RELOAD_LOOPS) param.reloadLoopCount = 1;
        _reloadLoopCount = param.reloadLoopCount;
        if (_phase is < PLANT_PHASE.RELOAD_START or > PLANT_PHASE.RELOAD_END) ammoInfo?.SetInfo(_ammoCount, param.ammoCount);
    }
}

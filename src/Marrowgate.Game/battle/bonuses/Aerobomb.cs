using System.Numerics;
using Marrowgate.Game.battle.ammo;
using Marrowgate.Game.battle.effects;

namespace Marrowgate.Game.battle.bonuses;

/// <summary>A bomb under a parachute.</summary>
public partial class Aerobomb : AeroBase
{
    public const int IMPACT_EFFECT = 4;

    public override void Activate(bool real)
    {
        if (!Spend()) return;
        var p = Entity.Position;
        if (Templates.fertelizerEffect is { Length: > IMPACT_EFFECT } effects) Spawn(effects[IMPACT_EFFECT], p + new Vector3(0f, 0f, -0.1f));
        if (real)
        {
            ComicsText.Appearance(new Vector2(p.X, p.Y), COMICS_TEXT.KABOOM);
            // The bomb is no plant's shot: a plant box in its blast is spoiled, whichever plant's shot landed last.
            BaseAmmo.ammo = -1;
            Boom.MakeDamage(p, CONST.AEROBOMB_DAMAGE_RADIUS * CONST.CELL_RADIUS, CONST.AEROBOMB_DAMAGE, false);
            CameraDebug.Shake();
        }
        Runtime.Destroy(Drop);
    }
}

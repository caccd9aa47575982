using Marrowgate.Engine;

namespace Marrowgate.Game.battle.ammo;

/// <summary>Removes its object after a number of seconds of frame time: impact effects outlive their projectile.</summary>
public sealed class Expire : Behaviour
{
    public float seconds = 2f;
    float _age;

    protected override void Step()
    {
        _age += Runtime.Time.Delta;
        if (_age >= seconds) Runtime.Destroy(Entity);
    }
}

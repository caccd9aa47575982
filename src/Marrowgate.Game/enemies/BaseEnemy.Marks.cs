using Marrowgate.Engine;

namespace Marrowgate.Game.enemies;

// Most enemies die without ever being slowed, frozen or poisoned, and a battle spawns hundreds: each mark is built
// when its effect first reaches the enemy. Its place in the drawing order is kept at the enemy's birth, so where marks
// of one depth overlap (the poison over the stars, the ice shards over the poison) they lie as they did when every
// walker was built with all of them, whichever effect comes first.
public partial class BaseEnemy
{
    DrawPlace _slowdownPlace, _freezePlace, _poisonPlace, _iceBurstPlace;

    void KeepMarkPlaces()
    {
        if (marks is null) return;
        var run = Runtime;
        _slowdownPlace = run.KeepPlace();
        _freezePlace = run.KeepPlace();
        _poisonPlace = run.KeepPlace();
        _iceBurstPlace = run.KeepPlace();
    }

    Entity? SlowdownMark() => slowdownObject ??= Build(marks?.slowdown, _slowdownPlace);
    Entity? FreezeMark() => freezeObject ??= Build(marks?.freeze, _freezePlace);
    Entity? PoisonMark() => poisonObject ??= Build(marks?.poison, _poisonPlace);
    Entity? IceBurstMark() => freezeDestroyObject ??= Build(marks?.iceBurst, _iceBurstPlace);

    // Born whole and active, so its emitters take their places too; the effect that asked for it shows it at once.
    Entity? Build(Func<Entity>? builder, DrawPlace place)
    {
        if (builder is null || IsDead) return null;
        var mark = builder();
        Runtime.AddChild(Entity, mark, place);
        return mark;
    }
}

using System.Collections;
using System.Numerics;
using Marrowgate.Engine;

namespace Marrowgate.Game.battle;

/// <summary>The behaviour of every location background scene: it brings the battle scene in over itself.</summary>
public partial class BackScale : Behaviour
{
    public const string BATTLE_SCENE = "02_game";

    /// <summary>Objects of the background scene that go once the battle scene is there.</summary>
    public List<Entity> toDestroy = [];

    protected override void OnCreate()
    {
        // The background is laid out for a square cell of 0.8; the board's real cell stretches it to fit.
        Entity.LocalScale = new Vector3(CONST.CELL_SIZE.X / 0.8f, CONST.CELL_SIZE.Y / 0.8f, 1f);
        // Nothing is let go of here: a picture, once drawn into the run's atlases, stays there until the run ends.
        StartRoutine(AddBattle());
    }

    IEnumerator AddBattle()
    {
        var load = Runtime.LoadScene(BATTLE_SCENE, additive: true);
        yield return Wait.Until(() => load.IsDone);
        foreach (var placeholder in toDestroy) Runtime.Destroy(placeholder);
        toDestroy.Clear();
    }
}

using System.Collections;
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Game.services;

namespace Marrowgate.Game.battle;

/// <summary>The behaviour of every location background scene: it brings the battle scene in over itself.</summary>
public partial class BackScale : Behaviour
{
    /// <summary>Objects of the background scene that go once the battle scene is there.</summary>
    public List<Entity> toDestroy = [];

    // The background is drawn for cells of 0.8 world units; it follows the board's real cell size.
    protected override void OnCreate()
    {
        Entity.LocalScale = new Vector3(CONST.CELL_SIZE.X / 0.8f, CONST.CELL_SIZE.Y / 0.8f, 1f);
        StartRoutine(AddBattle());
    }

    IEnumerator AddBattle()
    {
        if (Runtime.SceneList.IndexOf(GameLogic.BATTLE_SCENE) < 0)
        {
            GameLog.Error("no scene " + GameLogic.BATTLE_SCENE);
            yield break;
        }
        var load = Runtime.LoadScene(GameLogic.BATTLE_SCENE, additive: true);
        yield return Wait.Until(() => load.IsDone);
        foreach (var e in toDestroy) Runtime.Destroy(e);
    }
}

using Marrowgate.Engine;
using Marrowgate.Game.battle;

namespace Marrowgate.Game.content.battle;

/// <summary>The battle's content for the walkers, tombstones, rockets and fuses.</summary>
public sealed class EnemyTemplates : IBattleArea
{
    public IReadOnlyList<string> Art => [];
    public IReadOnlyList<string> Sounds => [];

    public void Fill(Templates templates, BattleAssets assets) { }

    public Entity? Build(BattleAssets assets) => null;
}

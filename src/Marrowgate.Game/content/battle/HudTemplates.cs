using Marrowgate.Engine;
using Marrowgate.Game.battle;

namespace Marrowgate.Game.content.battle;

/// <summary>The battle's content for the battle HUD.</summary>
public sealed class HudTemplates : IBattleArea
{
    public IReadOnlyList<string> Art => [];
    public IReadOnlyList<string> Sounds => [];

    public void Fill(Templates templates, BattleAssets assets) { }

    public Entity? Build(BattleAssets assets) => null;
}

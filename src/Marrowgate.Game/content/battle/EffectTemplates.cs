using Marrowgate.Engine;
using Marrowgate.Game.battle;

namespace Marrowgate.Game.content.battle;

/// <summary>The battle's content for the sacks, drops, explosions, small effects, floating texts, bubbles, comic words and the fog.</summary>
public sealed class EffectTemplates : IBattleArea
{
    public IReadOnlyList<string> Art => [];
    public IReadOnlyList<string> Sounds => [];

    public void Fill(Templates templates, BattleAssets assets) { }

    public Entity? Build(BattleAssets assets) => null;
}

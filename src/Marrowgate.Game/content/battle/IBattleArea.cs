using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Audio;
using Marrowgate.Game.battle;

namespace Marrowgate.Game.content.battle;

/// <summary>What every part of the battle's content draws on: the run, its art and its sounds.</summary>
public sealed record BattleAssets(Runtime Run, ArtLibrary Art, SoundLibrary Sounds);

/// <summary>
/// One part of the battle's content: the art and sounds it needs ready before the scene is built, its entries in
/// the template registry, and its own object in the battle scene. The battle scene builder joins them.
/// </summary>
public interface IBattleArea
{
    /// <summary>Art ids to rasterise before the scene is built.</summary>
    IReadOnlyList<string> Art { get; }

    /// <summary>Sound and music names to render before the scene is built.</summary>
    IReadOnlyList<string> Sounds { get; }

    /// <summary>Sets this part's entries of the registry.</summary>
    void Fill(Templates templates, BattleAssets assets);

    /// <summary>This part's object in the battle scene, not yet born, or null when it has none.</summary>
    Entity? Build(BattleAssets assets);
}

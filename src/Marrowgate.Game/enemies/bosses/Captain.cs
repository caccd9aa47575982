using Marrowgate.Engine;

namespace Marrowgate.Game.enemies.bosses;

/// <summary>The captain, who calls planes in to help.</summary>
public partial class Captain : DefaultBoss
{
    static readonly RunLocal<Captain?[]> _kept = new(() => new Captain?[1]);

    /// <summary>The live captain, or none.</summary>
    public static Captain? _this
    {
        get => _kept.Value[0] is { } c && c ? c : null;
        set => _kept.Value[0] = value;
    }

    /// <summary>A plane of the schedule arrives on a boss level.</summary>
    public static void AirHelp() { }
}

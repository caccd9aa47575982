using System.Globalization;
using Marrowgate.Engine;

namespace Marrowgate.Game.services.testscripts;

// The script keeps the name it was always placed under.
#pragma warning disable CS8981
/// <summary>Tries a value lookup by type: whole numbers and decimals have an answer, every other type none.</summary>
public sealed class pelko : Behaviour
#pragma warning restore CS8981
{
    protected override void OnStart()
    {
        GameLog.Debug(Get(5) ?? "");
        GameLog.Debug(Get(1.23456f) ?? "");
    }

    /// <summary>The value as text for an int or a float; nothing for any other type.</summary>
    public static string? Get<T>(T value) => value switch
    {
        int i => i.ToString(CultureInfo.InvariantCulture),
        float f => f.ToString(CultureInfo.InvariantCulture),
        _ => null,
    };
}

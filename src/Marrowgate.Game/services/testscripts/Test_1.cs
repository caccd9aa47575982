using System.Globalization;
using Marrowgate.Engine;

namespace Marrowgate.Game.services.testscripts;

/// <summary>Greets the log once and then writes every frame's time to it.</summary>
public sealed class Test_1 : Behaviour
{
    protected override void OnStart() => GameLog.Debug("Hello, world!");

    protected override void Step() => GameLog.Debug(Runtime.Time.Delta.ToString(CultureInfo.InvariantCulture));
}

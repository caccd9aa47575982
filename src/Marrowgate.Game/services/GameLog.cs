using Marrowgate.Engine;

namespace Marrowgate.Game.services;

/// <summary>The game's debug and error log, through the run's log.</summary>
public static class GameLog
{
    public static bool DebugOn => Runtime.CurrentOrNull?.Host.Log.DebugOn ?? false;

    public static void Debug(string line) => Runtime.CurrentOrNull?.Host.Log.Debug(line);
    public static void Warning(string line) => Runtime.CurrentOrNull?.Host.Log.Warning(line);
    public static void Error(string line) => Runtime.CurrentOrNull?.Host.Log.Error(line);
}

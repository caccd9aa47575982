using Marrowgate.Engine;

namespace Marrowgate.Game.services;

/// <summary>All dates of the game, from the run's one clock, so a test can move the wall clock at will.</summary>
public static class GameClock
{
    public static DateTime UtcNow => Runtime.Current.Host.Clock.GetUtcNow().UtcDateTime;

    public static DateTime Now => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Runtime.Current.Host.Clock.LocalTimeZone);

    /// <summary>100-nanosecond ticks since 0001-01-01 UTC.</summary>
    public static long UtcTicks => UtcNow.Ticks;
}

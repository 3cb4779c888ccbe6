namespace Morrowcairn.Engine;

/// <summary>The calendar and clock of the player's device.</summary>
public static class WallClock
{
    public static TimeZoneInfo Zone => Source.LocalTimeZone;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Source.GetLocalNow().DateTime;

    /// <summary>The local date and time with the offset in force, so that two readings differ by the real time between them, also across a change to or from summer time.</summary>
    public static DateTimeOffset Instant => Source.GetLocalNow();

    public static long UnixSeconds => Source.GetUtcNow().ToUnixTimeSeconds();

    public static TimeSpan UtcOffset => Source.GetLocalNow().Offset;

    private static TimeProvider Source => Runtime.Current.Platform.Clock;

    /// <summary>The local date and time of a Unix second; one beyond the calendar gives the calendar's nearer end.</summary>
    public static DateTime ToLocal(long unixSeconds)
    {
        var inRange = Math.Clamp(unixSeconds, DateTimeOffset.MinValue.ToUnixTimeSeconds(), DateTimeOffset.MaxValue.ToUnixTimeSeconds());
        return TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(inRange), Zone).DateTime;
    }
}

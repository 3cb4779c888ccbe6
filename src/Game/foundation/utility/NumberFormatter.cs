namespace Morrowcairn.Game.Foundation;

public static class NumberFormatter
{
    private const string Units = " KMBTQSO";

    /// <summary>Compact text such as 12.3K. The decimal is cut, never rounded.</summary>
    public static string Format(double value)
    {
        if (!(value >= 1000))
            return $"{(long)value}";

        // One division, straight to tenths: taking the fraction off afterwards would turn 1.2 into 1.1999.
        var (unit, tenth) = (1, 100.0);
        for (; unit < Units.Length - 1 && value >= tenth * 10_000; unit++)
            tenth *= 1000;
        var (whole, digit) = Math.DivRem((long)(value / tenth), 10);
        return digit == 0 ? $"{whole}{Units[unit]}" : $"{whole}.{digit}{Units[unit]}";
    }

    /// <summary>Hours, minutes and seconds; the hours run on past a day.</summary>
    public static string Clock(TimeSpan time) => time < TimeSpan.Zero ? "00:00:00" : $"{(long)time.TotalHours:D2}:{time.Minutes:D2}:{time.Seconds:D2}";

    /// <summary>A stat's value as the upgrade rows and the HUDs show it.</summary>
    public static string Stat(CharacterPropertyType type, float value) => type switch
    {
        CharacterPropertyType.Attack or CharacterPropertyType.MaxHealth => $"{value:F0}",
        CharacterPropertyType.AttackSpeed => $"{value:0.###}/s",
        _ => $"{value * 100f:0.###}%",
    };
}

namespace Halvecroft.Marlowick;

/// <summary>A span of clock time that includes its start, excludes its end, and may wrap past midnight.</summary>
public record struct TimeRange(int StartHour, int StartMinute, int EndHour, int EndMinute)
{
    public static int ToMinutes(int hour, int minute) => hour * 60 + minute;

    public readonly bool IsWithinRange(int currentTimeMinutes)
    {
        var start = ToMinutes(StartHour, StartMinute);
        var end = ToMinutes(EndHour, EndMinute);
        return end < start
            ? currentTimeMinutes >= start || currentTimeMinutes < end
            : currentTimeMinutes >= start && currentTimeMinutes < end;
    }
}

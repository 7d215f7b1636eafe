namespace Tavelo.App.Scripts;

/// <summary>The device's time of day, and the sums that a show's times need.</summary>
public sealed class TimeService(TimeProvider clock) : IService
{
    private const int SecondsPerDay = TimeData.TenthsPerDay / 10;

    /// <summary>The device's local date and time.</summary>
    public DateTime Now => clock.GetLocalNow().DateTime;

    public TimeData GetCurrentTime() => new(Now.TimeOfDay.Ticks / (TimeSpan.TicksPerSecond / 10));

    public TimeData AddTime(TimeData data, long tenths) => new(data.Total + tenths);

    public string GetTimeInString(TimeData data) => $"{data.hour:00}:{data.minutes:00}:{data.seconds:00}.{data.tenths}";

    public bool IsEqual(TimeData data, TimeData pOther) => data == pOther;

    public bool IsHigher(TimeData data, TimeData pOther) => data.Total > pOther.Total;

    /// <summary>The device's time of day at which a server's "HH:mm:ss" happens; both corrections are in tenths.</summary>
    public TimeData FormatTimeToTimeData(string timeValue, int synchroTimeDiff, int cloudOffset) =>
        AddTime(new TimeData(timeValue + ".0"), (long)synchroTimeDiff + cloudOffset);

    public string GetTimeDifferenceIn00_00(TimeData pTime1, TimeData pTime2)
    {
        var (minutes, seconds) = Math.DivRem(GetTimeDifferenceInSeconds(pTime1, pTime2), 60);
        return $"{minutes:00}:{seconds:00}";
    }

    /// <summary>Whole seconds between two times, the short way round the clock.</summary>
    public int GetTimeDifferenceInSeconds(TimeData pTime1, TimeData pTime2)
    {
        var seconds = Math.Abs(pTime1.Total / 10 - pTime2.Total / 10);
        return Math.Min(seconds, SecondsPerDay - seconds);
    }
}

using System.Globalization;

/// <summary>Date arithmetic and the texts of countdowns. Dates carry their offset, so they compare as instants in any time zone.</summary>
public static class DateTimeUtilities
{
    /// <summary>The Unix epoch stands for "no time set".</summary>
    public static bool IsDateEmpty(DateTimeOffset dateTime) => dateTime == DateTimeOffset.UnixEpoch;

    /// <summary>The calendar date of the first at the time of day of the second.</summary>
    public static DateTimeOffset AddDateTimes(DateTimeOffset dt1, DateTimeOffset dt2) => new(dt1.Date + dt2.TimeOfDay, dt1.Offset);

    public static DateTimeOffset AddSeconds(DateTimeOffset originalDateTime, int seconds) => originalDateTime.AddSeconds(seconds);

    public static DateTimeOffset AddTimeSpan(DateTimeOffset originalDateTime, TimeSpan timeSpan) => originalDateTime + timeSpan;

    public static TimeSpan SubtractDateTimes(DateTimeOffset dt1, DateTimeOffset dt2) => dt1 - dt2;

    public static bool IsDateTimeGreater(DateTimeOffset dt1, DateTimeOffset dt2) => dt1 > dt2;

    public static bool IsSameDay(DateTimeOffset dt1, DateTimeOffset dt2) => dt1.Date == dt2.Date;

    public static string DateTimeToString(DateTimeOffset dateTime) =>
        dateTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>"09:05"; hours are not shown.</summary>
    public static string TimeSpanToStringNumbers(TimeSpan timeSpan) => $"{timeSpan.Minutes:D2}:{timeSpan.Seconds:D2}";

    /// <summary>"75m 5s".</summary>
    public static string TimeSpanToStringLabels(TimeSpan timeSpan) => $"{(int)timeSpan.TotalMinutes}m {timeSpan.Seconds}s";
}

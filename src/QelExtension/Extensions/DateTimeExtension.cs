/*
 * Compares calendar days and writes a number of seconds as clock text.
 */
namespace QelExtension;

/// <summary>Calendar days and clock texts.</summary>
public static class DateTimeExtension
{
    /// <summary>
    /// The time of day is ignored: 00:01 is a day after 23:59 of the evening before.
    /// </summary>
    public static bool IsDayAfter(this DateTime current, DateTime compare) => current.Date > compare.Date;

    /// <summary>
    /// Minutes do not roll over into hours: 3750 seconds gives 62:30.
    /// </summary>
    public static string GetMinuteFormat(this int second) =>
        $"{TwoDigits(second / TimeConst.SECOND_PER_MINUTE)}:{TwoDigits(second % TimeConst.SECOND_PER_MINUTE)}";

    /// <summary>
    /// 45296 seconds gives 12 hours and leaves 2096, which becomes 34:56, so the text is 12:34:56.
    /// </summary>
    public static string GetHourFormat(this int second) =>
        $"{TwoDigits(second / TimeConst.SECONDS_PER_HOUR)}:{GetMinuteFormat(second % TimeConst.SECONDS_PER_HOUR)}";

    public static string GetHourFormat(this float second) => GetHourFormat((int)second);

    public static string ToMinuteFormat(this float second) => GetMinuteFormat((int)second);

    private static string TwoDigits(int number) => $"{number}".FillBefore("0", 2);
}

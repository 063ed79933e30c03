/*
 * Whole-number factors between units of time; dividing an int by one drops the remainder, so 90 /
 * SECOND_PER_MINUTE is 1.
 */
namespace QelExtension;

/// <summary>Units of time.</summary>
public static class TimeConst
{
    public const int SECONDS_PER_HOUR = 3600;
    public const int SECONDS_PER_DAY = 86400;
    public const int SECOND_PER_MINUTE = 60;
    public const int MINUTES_PER_HOUR = 60;
    public const int MINUTES_PER_DAY = 1440;
    public const int HOURS_PER_DAY = 24;
}

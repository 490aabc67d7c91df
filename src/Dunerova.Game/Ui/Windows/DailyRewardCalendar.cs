namespace Dunerova.Game;

/// <summary>When the five-day reward is due, and what each day pays.</summary>
public static class DailyRewardCalendar
{
    public const int Days = 5;

    private const double NextDaySeconds = 15 * 3600;
    private const double StreakLostSeconds = 40 * 3600;

    /// <summary>The day to offer now, or null when it is too soon.</summary>
    public static int? DayDue(int lastDay, double secondsSinceClaim) => secondsSinceClaim switch
    {
        > StreakLostSeconds => 1,
        > NextDaySeconds => lastDay >= Days ? 1 : lastDay + 1,
        _ => null,
    };

    public static int CoinsFor(int day) => 100 * day * day + 100;
}

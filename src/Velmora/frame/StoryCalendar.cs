using System.Globalization;

namespace Velmora;

/// <summary>
/// Turns a week of the season, a day of the week and a minute of the day into the in-story date and
/// time of day. Plain arithmetic on the calendar settings, so the clock component and the tests share it.
/// </summary>
public readonly record struct StoryCalendar(int YearChampionshipStarts, int SundayBeforeChampionshipStarts)
{
    /// <summary>The 2023 season: week 1 opens on Sunday 6 August, the 218th day of that year.</summary>
    public static StoryCalendar Season2023 { get; } = new(2023, 218);

    public DateTime Date(int weekOfChampionship, DayOfWeek dayOfWeek) =>
        new DateTime(YearChampionshipStarts, 1, 1)
            .AddDays(SundayBeforeChampionshipStarts - 1)
            .AddDays((int)dayOfWeek + 7 * weekOfChampionship - 7);

    /// <summary>The bands include both bounds and the first that holds wins, so 780 is still morning.</summary>
    public static VLTimeManager.StateOfDay StateOfDay(int minuteOfDay) => minuteOfDay switch
    {
        >= 360 and <= 780 => VLTimeManager.StateOfDay.MORNING,
        >= 780 and <= 1080 => VLTimeManager.StateOfDay.AFTERNOON,
        >= 1080 and <= 1380 => VLTimeManager.StateOfDay.EVENING,
        _ => VLTimeManager.StateOfDay.NIGHT,
    };

    public string Describe(int weekOfChampionship, DayOfWeek dayOfWeek, int minuteOfDay, CultureInfo culture) =>
        Date(weekOfChampionship, dayOfWeek).ToString("dddd, d MMMM", culture)
        + ".\nHour " + (minuteOfDay / 60).ToString(culture) + " " + StateOfDay(minuteOfDay);
}

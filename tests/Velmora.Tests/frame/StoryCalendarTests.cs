/*
 * Checks how StoryCalendar turns a week, a weekday and a minute of the day into a date, a part of
 * the day and a line of text. Week 1 opens on Sunday 6 August 2023.
 */
using System.Globalization;

namespace Velmora.Tests.frame;

public class StoryCalendarTests
{
    private static readonly CultureInfo English = CultureInfo.GetCultureInfo("en-GB");

    /// <summary>
    /// Week 3 Wednesday is 6 August plus 14 days plus 3, so 23 August.
    /// </summary>
    [Theory]
    [InlineData(1, DayOfWeek.Sunday, 2023, 8, 6)]
    [InlineData(3, DayOfWeek.Wednesday, 2023, 8, 23)]
    [InlineData(18, DayOfWeek.Saturday, 2023, 12, 9)]
    public void Date_CountsWeeksFromTheOpeningSunday(int week, DayOfWeek day, int year, int month, int dayOfMonth)
    {
        Assert.Equal(new DateTime(year, month, dayOfMonth), StoryCalendar.Season2023.Date(week, day));
    }

    /// <summary>
    /// Minutes count from midnight. 360 already opens the morning, while 780, 1080 and 1380 still
    /// belong to the band they end.
    /// </summary>
    [Theory]
    [InlineData(0, VLTimeManager.StateOfDay.NIGHT)]
    [InlineData(359, VLTimeManager.StateOfDay.NIGHT)]
    [InlineData(360, VLTimeManager.StateOfDay.MORNING)]
    [InlineData(780, VLTimeManager.StateOfDay.MORNING)]
    [InlineData(781, VLTimeManager.StateOfDay.AFTERNOON)]
    [InlineData(1080, VLTimeManager.StateOfDay.AFTERNOON)]
    [InlineData(1081, VLTimeManager.StateOfDay.EVENING)]
    [InlineData(1380, VLTimeManager.StateOfDay.EVENING)]
    [InlineData(1381, VLTimeManager.StateOfDay.NIGHT)]
    public void StateOfDay_BoundsBelongToTheEarlierBand(int minute, VLTimeManager.StateOfDay expected)
    {
        Assert.Equal(expected, StoryCalendar.StateOfDay(minute));
    }

    /// <summary>
    /// The hour is cut, not rounded: minute 119 gives hour 1.
    /// </summary>
    [Theory]
    [InlineData(1, DayOfWeek.Sunday, 600, "Sunday, 6 August.\nHour 10 MORNING")]
    [InlineData(2, DayOfWeek.Friday, 119, "Friday, 18 August.\nHour 1 NIGHT")]
    public void Describe_WritesDateHourAndTimeOfDay(int week, DayOfWeek day, int minute, string expected)
    {
        Assert.Equal(expected, StoryCalendar.Season2023.Describe(week, day, minute, English));
    }
}

/*
 * Turns the calendar settings into a story date, a part of the day and a descriptive text, leaving
 * the arithmetic to StoryCalendar. Awake registers one clock in the shared
 * InjectedReferrableInstance, fills in the season's start through Setup and keeps the object
 * across scene loads; OnDestroy gives the registration up. The dates rest on the two values Setup
 * writes, so Setup has to run before a date is asked for.
 */
using System.Globalization;
using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// The game clock with the story calendar: a week of the season, a day and a minute become an
/// in-story date and time of day. The calendar fields are settings; nothing in the game moves them.
/// </summary>
public sealed class VLTimeManager : SimpleGameTimeManager
{
    public enum StateOfDay
    {
        MORNING = 0,
        AFTERNOON = 1,
        EVENING = 2,
        NIGHT = 3,
    }

    public int YearChampionshipStarts { get; set; }
    public int SundayBeforeChampionshipStarts { get; set; }
    public float CurrentMatchElapsedTime { get; set; }
    public float CurrentStoryWeekElapsedTime { get; set; }
    public DayOfWeek CurrentDayOfWeek { get; set; }
    public int WeekOfChampionship { get; set; } = 1;
    public float DayStartedAt { get; set; }
    public int MinuteOfDay { get; set; }
    public StateOfDay DayState { get; set; }

    /// <summary>
    /// Null while no clock is registered, and also when the registered one is of another type.
    /// </summary>
    public static VLTimeManager? I => InjectedReferrableInstance as VLTimeManager;

    protected override void Awake()
    {
        // A second clock removes its own object and returns before Setup; a registered clock
        // already marked destroyed is replaced instead.
        if (InjectedReferrableInstance is { IsDestroyed: false } && !ReferenceEquals(InjectedReferrableInstance, this))
        {
            GameObject.Destroy(GameObject);
            return;
        }
        InjectedReferrableInstance = this;
        Setup();
        GameObject.DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        // A duplicate being destroyed must not unregister the clock still in use.
        if (ReferenceEquals(InjectedReferrableInstance, this))
        {
            InjectedReferrableInstance = null;
        }
    }

    public void Setup()
    {
        YearChampionshipStarts = StoryCalendar.Season2023.YearChampionshipStarts;
        SundayBeforeChampionshipStarts = StoryCalendar.Season2023.SundayBeforeChampionshipStarts;
    }

    private StoryCalendar Calendar => new(YearChampionshipStarts, SundayBeforeChampionshipStarts);

    public DateTime ComputeGameWorldStoryDate() => Calendar.Date(WeekOfChampionship, CurrentDayOfWeek);

    /// <summary>
    /// DayState changes only here, so after setting MinuteOfDay it is stale until this runs.
    /// </summary>
    public void UpdateStateOfDay() => DayState = StoryCalendar.StateOfDay(MinuteOfDay);

    public string StoryTimeDescription()
    {
        UpdateStateOfDay();
        return Calendar.Describe(WeekOfChampionship, CurrentDayOfWeek, MinuteOfDay, CultureInfo.CurrentCulture);
    }

    protected override void OnUpdate()
    {
    }
}

/*
 * Runs the game clock alone in a headless host, without the rest of the game. Clock builds a scene
 * that holds only the time manager; a test then calls StartCounting, advances the host and reads
 * the static elapsed time. Pausing and resuming are refused until counting has started.
 */
using Velmora.Runtime;

namespace Velmora.Tests.frame;

public class VLTimeManagerTests
{
    /// <summary>
    /// Loading the scene runs the registered builder, which fills in clock. The caller owns the
    /// host and must dispose it.
    /// </summary>
    private static (HeadlessHost Host, VLTimeManager Clock) Clock()
    {
        var host = new HeadlessHost(new HeadlessOptions { Seed = 1 });
        VLTimeManager? clock = null;
        SceneManager.Register("Clock", b => clock = b.Create<VLTimeManager>("[VLTimeManager]"));
        host.LoadScene("Clock");
        return (host, clock!);
    }

    [Fact]
    public void BeforeStartCounting_NothingCounts_AndPauseOrResumeRefuse()
    {
        var (host, clock) = Clock();
        using var _ = host;
        // The elapsed time is static and may still hold what an earlier test left.
        SimpleGameTimeManager.GameElapsedTime = 0;

        host.Advance(1f);

        Assert.Equal(0f, SimpleGameTimeManager.GameElapsedTime);
        Assert.Equal("", clock.GameTimeManagerDebug);
        Assert.Equal(SimpleGameTimeManager.NotStartedMessage, Assert.Throws<InvalidOperationException>(clock.PauseCounting).Message);
        Assert.Equal(SimpleGameTimeManager.NotStartedMessage, Assert.Throws<InvalidOperationException>(clock.ResumeCounting).Message);
    }

    [Theory]
    [InlineData(1f, false, 1f)]
    [InlineData(4f, false, 4f)]
    [InlineData(0f, false, 0f)]
    [InlineData(1f, true, 0f)]
    public void RunningClock_AddsScaledTime_AndNothingWhilePaused(float scale, bool paused, float expected)
    {
        var (host, clock) = Clock();
        using var _ = host;
        // Counting must start before the pause, which would throw otherwise.
        clock.StartCounting(0);
        if (paused)
        {
            clock.PauseCounting();
        }
        Time.TimeScale = scale;

        host.Advance(1f);

        Assert.Equal(expected, SimpleGameTimeManager.GameElapsedTime, 3);
    }

    [Fact]
    public void CalendarSettings_AreThe2023Season_AndDescribeItsDays()
    {
        var (host, clock) = Clock();
        using var _ = host;
        clock.WeekOfChampionship = 3;
        clock.CurrentDayOfWeek = DayOfWeek.Wednesday;
        clock.MinuteOfDay = 1200;

        Assert.Equal(2023, clock.YearChampionshipStarts);
        Assert.Equal(218, clock.SundayBeforeChampionshipStarts);
        // Day 218 of 2023 is Sunday 6 August. Week 3 adds 14 days and Wednesday 3 more, which
        // gives 23 August.
        Assert.Equal(new DateTime(2023, 8, 23), clock.ComputeGameWorldStoryDate());
        // Minute 1200 is 20:00, which falls in the evening.
        clock.UpdateStateOfDay();
        Assert.Equal(VLTimeManager.StateOfDay.EVENING, clock.DayState);
    }
}

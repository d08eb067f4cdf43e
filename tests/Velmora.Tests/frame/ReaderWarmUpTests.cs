using Velmora.Runtime;

namespace Velmora.Tests.frame;

public class ReaderWarmUpTests
{
    // The warm-up runs beside the start-up's own reads, so it must leave every shared record as it
    // found it: the start-up's reads are the ones that count.
    [Fact]
    public async Task WarmingUp_ChangesNoSharedRecord()
    {
        var settings = GlobalUISettings.Current;
        var cards = CardsConfig.Current;
        var steps = StoryStepConfig.Current;
        var clubs = ClubInstancesConfig.Current;

        await ReaderWarmUp.Begin().WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Same(settings, GlobalUISettings.Current);
        Assert.Same(cards, CardsConfig.Current);
        Assert.Same(steps, StoryStepConfig.Current);
        Assert.Same(clubs, ClubInstancesConfig.Current);
    }

    // A broken or missing record is the real read's to report; the warm-up itself never faults.
    [Fact]
    public async Task BrokenOrMissingRecords_LeaveTheWarmUpQuiet()
    {
        var shipped = Folders.Content;
        var broken = Directory.CreateTempSubdirectory("velmora-warmup-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(broken, "config"));
            File.WriteAllText(Path.Combine(broken, "config", "ui_settings.json"), "{ \"FadeFast\": ");
            File.WriteAllText(Path.Combine(broken, "config", "characters.json"), "null");
            Folders.Content = broken;

            // Throws here if any read's fault escaped.
            await ReaderWarmUp.Begin().WaitAsync(TimeSpan.FromSeconds(30));
        }
        finally
        {
            Folders.Content = shipped;
            Directory.Delete(broken, recursive: true);
        }
    }
}

/*
 * Checks what the title menu offers from two independent inputs, a saved career and a broken save,
 * and where it leads when there is no next step. A broken save adds a notice but neither gives nor
 * takes away Continue.
 */
namespace Velmora.Tests.story.title;

public class TitleMenuTests
{
    /// <summary>
    /// Takes the translator's place and joins the keys with a bar, so a test sees what was passed
    /// and in which order.
    /// </summary>
    private static string Echo(string[] keys) => string.Join("|", keys);

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    public void ContinueNeedsASavedCareer_NewCareerIsAlwaysThere(bool saved, bool broken, bool continues)
    {
        var menu = new TitleMenu(saved, broken ? new BrokenSave("/saves/Velmora.es3.damaged", "cut short") : null);

        Assert.Equal(continues, menu.OffersContinue);
        Assert.True(menu.OffersNewCareer);
        Assert.Equal(broken, menu.BrokenSaveNotice(Echo) is not null);
    }

    [Fact]
    public void TheBrokenSaveNotice_NamesWhereTheSaveWasKept()
    {
        var menu = new TitleMenu(false, new BrokenSave("/saves/Velmora.es3.damaged-2", "cut short"));

        var (title, body) = menu.BrokenSaveNotice(Echo)!.Value;

        Assert.Equal(FrameTexts.SaveBrokenTitle, title);
        Assert.Equal(FrameTexts.SaveBrokenBody + "|/saves/Velmora.es3.damaged-2", body);
    }

    [Fact]
    public void WithNoStepToGoTo_TheWayOnIsTheTitle() =>
        Assert.Equal(SceneNames.Intro, TitleMenu.SceneOf(null));
}

/*
 * Drives the title screen's guards, which answer each tap with whether it counts and remember it
 * for the next one. A taken button stays shut until its own signal, WarningIn or LanguagePanelIn,
 * comes back; the other taps tested here get no such signal. Each test builds its own TitleGuards,
 * so the order of calls within a test matters.
 */
namespace Velmora.Tests.story.title;

public class TitleGuardsTests
{
    [Fact]
    public void NewGame_WarnsAboutASavedGame_AndWorksAgainOnlyOnceTheWarningIsIn()
    {
        var guards = new TitleGuards();
        Assert.Equal(TitleGuards.NewGameWay.ShowWarning, guards.DoNewGame(savedGameExists: true));
        Assert.Equal(TitleGuards.NewGameWay.Ignored, guards.DoNewGame(savedGameExists: true));
        guards.WarningIn();
        Assert.Equal(TitleGuards.NewGameWay.ShowWarning, guards.DoNewGame(savedGameExists: true));
    }

    [Fact]
    public void WithoutASavedGame_NewGameStartsAtOnce_AndOnlyOnce()
    {
        var guards = new TitleGuards();
        Assert.Equal(TitleGuards.NewGameWay.StartNewGame, guards.DoNewGame(savedGameExists: false));
        // DoNewGame only tells which way to go; NewGame guards the start itself and lets it
        // through once.
        Assert.True(guards.NewGame());
        Assert.False(guards.NewGame());
    }

    [Fact]
    public void ContinueAndSingleMatch_AreTakenOncePerVisit_TheLanguagePanelOncePerOpening()
    {
        var guards = new TitleGuards();
        Assert.Equal([true, false], new[] { guards.DoContinue(), guards.DoContinue() });
        // Still true after Continue was taken: the two buttons do not share one guard.
        Assert.Equal([true, false], new[] { guards.DoSingleMatch(), guards.DoSingleMatch() });
        Assert.Equal([true, false], new[] { guards.DoChooseLanguage(), guards.DoChooseLanguage() });
        guards.LanguagePanelIn();
        Assert.True(guards.DoChooseLanguage());
    }
}

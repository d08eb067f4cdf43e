/*
 * Feeds each screen player a made-up ScreenView and checks the one move that Next returns: a path
 * to tap, null to wait, or an AutoplayStuck exception when a control it depends on is absent. View
 * and Control build the fixtures from short strings, and Choices supplies the seeded policy that
 * decides between open moves. A Choices object also carries state from move to move, such as flags
 * and counters, so tests that follow a sequence reuse one object, while tests that sample many
 * picks make a new one per seed.
 */
using Velmora.Runtime;

namespace Velmora.Tests.frame.autoplay;

/// <summary>The screen players decide from what a screen shows alone: fixtures of controls and texts, no host.</summary>
public sealed class ScreenPlayersTests
{
    /// <summary>
    /// With no areas given, the view answers "not there" for whatever path a player asks about, so
    /// only listed controls can be tapped.
    /// </summary>
    private static ScreenView View(string scene, params string[] controls) => View(scene, [], controls);

    /// <summary>Controls as "Path" or "Path=Caption"; the name is the path's last part without its index.</summary>
    private static ScreenView View(string scene, string[] areas, params string[] controls) =>
        new(scene, [.. controls.Select(Control)], ["a text"], path => areas.Contains(path) ? null : "not there");

    /// <summary>
    /// "Choices/ChoiceNode[1]=Shake his hand" becomes the name "ChoiceNode", the path
    /// "Choices/ChoiceNode[1]" and the caption "Shake his hand". Without an equals sign the caption
    /// is empty, which is how a test describes an answer that cannot be read yet.
    /// </summary>
    private static TappableControl Control(string text)
    {
        var parts = text.Split('=');
        var name = parts[0].Split('/')[^1].Split('[')[0];
        return new TappableControl(name, parts[0], parts.Length > 1 ? parts[1] : "");
    }

    /// <summary>
    /// The hand chance defaults to 0 so that a match test is not drawn into opening the hand unless
    /// it asks for that.
    /// </summary>
    private static AutoplayChoices Choices(double risk = 0.5, int seed = 1, double hand = 0) =>
        new(seed, AutoplayPolicy.Mixed with { RiskChance = risk, HandChance = hand });

    /// <summary>
    /// Changes the view it is given and returns that same object, so a fixture stays still from the
    /// first call on. Any check on the unsettled view has to come before it.
    /// </summary>
    private static ScreenView Still(ScreenView view)
    {
        view.StillSeconds = 1;
        return view;
    }

    [Fact]
    public void TheDialoguePicksOnlyAnswersItCanRead()
    {
        var view = View(SceneNames.Dialogues, "Choices/ChoiceNode", "Choices/ChoiceNode[1]=Shake his hand", "Choices/ChoiceNode[2]=Ask for money", "SettingsButton");
        // Forty seeds give both captioned answers room to turn up, while the first ChoiceNode,
        // which has no caption, must not be picked by any of them.
        var picked = Enumerable.Range(0, 40).Select(seed => new DialogueScreenPlayer().Next(view, Choices(seed: seed))!.Path).ToHashSet();

        Assert.Equal(["Choices/ChoiceNode[1]", "Choices/ChoiceNode[2]"], picked.Order());
    }

    [Fact]
    public void TheDialogueWaitsForAnswersStillFadingInAndTapsALineOnOnlyWhereTheCollectorTakesIt()
    {
        var player = new DialogueScreenPlayer();

        // The collector would take a tap here, but uncaptioned answers are on screen, so the
        // player must wait instead of tapping the line on.
        Assert.Null(player.Next(View(SceneNames.Dialogues, [DialogueScreenPlayer.ClickCollector], "Answers/ChoiceNode", "Answers/ChoiceNode[1]"), Choices()));
        Assert.Equal(DialogueScreenPlayer.ClickCollector, player.Next(View(SceneNames.Dialogues, [DialogueScreenPlayer.ClickCollector], "SettingsButton"), Choices())!.Path);
        // The same screen as the step before, except that the collector does not take the tap, so
        // the result turns from a tap into a wait.
        Assert.Null(player.Next(View(SceneNames.Dialogues, "SettingsButton"), Choices()));
        Assert.Equal("ConsequencesCloser", player.Next(View(SceneNames.Dialogues, [DialogueScreenPlayer.ClickCollector], "ConsequencesCloser=Go on"), Choices())!.Path);
    }

    [Fact]
    public void TheTitleContinuesASavedCareerAndFailsWhenItOffersNoContinue()
    {
        var title = new TitleScreenPlayer();
        var choices = Choices();

        Assert.Equal("NewGameButton", title.Next(View(SceneNames.Intro, "NewGameButton", "SettingsButton"), choices)!.Path);
        choices.ContinueCareer = true;
        Assert.Equal("ContinueButton", title.Next(View(SceneNames.Intro, "NewGameButton", "ContinueButton"), choices)!.Path);
        // A missing ContinueButton must throw although NewGameButton is there: falling back to a
        // new game would hide that the saved career was not offered.
        var stuck = Assert.Throws<AutoplayStuck>(() => title.Next(View(SceneNames.Intro, "NewGameButton"), choices));
        Assert.Contains("ContinueButton", stuck.Message);
    }

    [Theory]
    [InlineData(0.0, "Control")]
    [InlineData(1.0, "Risk")]
    public void TheMatchTakesTheActionItsPolicyRisks(double risk, string expected)
    {
        // Risk chances of 0 and 1 leave nothing to the seed. "Special" is on offer too, but the
        // hand chance of 0 keeps it out.
        var move = new MatchScreenPlayer().Next(View(SceneNames.MatchReport, "VoidTap", "Control=Keep it", "Risk=Go for it", "Special=Cards"), Choices(risk));

        Assert.Equal(expected, move!.Path);
        Assert.False(move.Idle);
    }

    [Fact]
    public void BetweenTurnsTheMatchOnlyHurriesThePitch()
    {
        // Neither "Control" nor "Risk" is shown, so no turn is being asked for and the move comes
        // back marked Idle.
        var move = new MatchScreenPlayer().Next(View(SceneNames.MatchReport, "VoidTap", "SettingsButton"), Choices());

        Assert.Equal(MatchScreenPlayer.SpeedUp, move!.Path);
        Assert.True(move.Idle);
    }

    [Fact]
    public void TheEndingIsReadBeforeTheSongIsPlayed()
    {
        var player = new EndingScreenPlayer();
        var reading = View(SceneNames.PlotEvents, "PlaySongButton=Play the song");

        // The button is already there, but the view has not been still yet, so the first call
        // waits; after two still seconds the same view gives the tap.
        Assert.Null(player.Next(reading, Choices()));
        reading.StillSeconds = 2;
        Assert.Equal("PlaySongButton", player.Next(reading, Choices())!.Path);
        Assert.Equal("DoRestart", player.Next(View(SceneNames.PlotEvents, "DoRestart", "DoQuit", "CloseRestartPanel"), Choices())!.Path);
    }

    [Fact]
    public void SettingsQuitOnlyWhenTheRunAsksAndFailWithoutTheirClose()
    {
        var settings = new SettingsScreenPlayer();
        var choices = Choices();
        // One view serves both calls, so only QuitFromSettings can account for the different
        // button.
        var open = View(SceneNames.Dialogues, "QuitButton", "CloseSettingsButton");

        Assert.Equal("CloseSettingsButton", settings.Next(open, choices)!.Path);
        choices.QuitFromSettings = true;
        Assert.Equal("QuitButton", settings.Next(open, choices)!.Path);
        choices.QuitFromSettings = false;
        Assert.Throws<AutoplayStuck>(() => settings.Next(View(SceneNames.Dialogues, "QuitButton"), choices));
    }

    [Fact]
    public void PanelsOverAScreenAreRecognisedByTheirOwnNames()
    {
        // A control called CloseButton appears in two different panels, so its name alone cannot
        // tell them apart; the scene and caption differ between these cases.
        Assert.True(new StoryStateScreenPlayer().IsOn(View(SceneNames.Dialogues, "CloseButton=On we go")));
        Assert.False(new StoryStateScreenPlayer().IsOn(View(SceneNames.MatchReport, "CloseButton")));
        Assert.True(new TeamInfoScreenPlayer().IsOn(View(SceneNames.MatchReport, "CloseButton")));
        Assert.True(new WonCardScreenPlayer().IsOn(View(SceneNames.Dialogues, "CardTap", "Ok=OK")));
        Assert.True(new NewspaperScreenPlayer().IsOn(View(SceneNames.PostMatch, "GoToPresident")));
        Assert.False(new DialogueScreenPlayer().IsOn(View(SceneNames.PostMatch, "GoToPresident")));
    }

    [Fact]
    public void TheHandIsOpenedOnlyWhenATurnIsAskedAndStartsItsLooksAfresh()
    {
        var choices = Choices(hand: 1);
        // Stands for moves left over from an earlier hand; choosing "Special" must set the count
        // back to 0, or the new hand would start with part of its looks used up.
        choices.MovesInHand = 5;

        Assert.Equal("Special", new MatchScreenPlayer().Next(View(SceneNames.MatchReport, "VoidTap", "Control=Keep it", "Special=Cards"), choices)!.Path);
        Assert.Equal(0, choices.MovesInHand);
        // The hand chance is still 1, yet without "Control" or "Risk" on screen no turn is asked,
        // so the hand stays shut.
        Assert.Equal(MatchScreenPlayer.SpeedUp, new MatchScreenPlayer().Next(View(SceneNames.MatchReport, "VoidTap", "Special=Cards"), choices)!.Path);
    }

    [Fact]
    public void TheHandPlaysACardItOffersAndGivesUpOnOneWithNothingToPlay()
    {
        var player = new MatchHandScreenPlayer();
        var offering = View(SceneNames.MatchReport, "CloseHand=Back to the match", "BackgroundImage", "DECK_CARD_LONG_BALLS/PlayArea/DoThis=Do this", "Zoom=+");

        // Has to run before Still marks this same view as settled, otherwise the wait could not be
        // seen.
        Assert.Null(player.Next(offering, Choices()));
        var moves = Enumerable.Range(0, 40).Select(seed => player.Next(Still(offering), Choices(seed: seed))!.Path).ToList();
        Assert.Contains("DECK_CARD_LONG_BALLS/PlayArea/DoThis", moves);
        Assert.All(moves, m => Assert.Contains(m, new[] { "DECK_CARD_LONG_BALLS/PlayArea/DoThis", "BackgroundImage" }));
        // Playing the card must win more than half of the forty draws; the rest may tap the
        // background instead.
        Assert.True(moves.Count(m => m.EndsWith("DoThis", StringComparison.Ordinal)) > 20);
        Assert.Equal("CardBack", player.Next(Still(View(SceneNames.MatchReport, "CloseHand", "CardBack=Long balls")), Choices())!.Path);

        // A hand whose card in front is played already: a look at the others, then back to the match.
        var played = Still(View(SceneNames.MatchReport, "CloseHand", "BackgroundImage", "Left=<", "Right=>"));
        // MovesInHand is counted in the choices, so one object has to serve the whole run of looks
        // for the limit to be reached.
        var choices = Choices();
        var looks = Enumerable.Range(0, MatchHandScreenPlayer.MovesInAHand).Select(_ => player.Next(played, choices)!.Path).ToList();
        // Only the first half of the allowed moves must be looks and only the last must close the
        // hand; the point between them where the player gives up is left open.
        Assert.All(looks.Take(MatchHandScreenPlayer.MovesInAHand / 2), m => Assert.Contains(m, new[] { "Left", "Right" }));
        Assert.Equal("CloseHand", looks[^1]);
        // A DoThis button also exists in the training panel, so it does not by itself mean that a
        // hand is open.
        Assert.False(player.IsOn(View(SceneNames.MatchReport, "TrainingPanelRoot/TACTICS/DoThis", "EndTraining")));
    }

    [Fact]
    public void ThePickerTakesTheCardsInViewItMeansToThenIsDone()
    {
        var player = new MatchCardsScreenPlayer();
        var choices = Choices();
        // Fixing the number at 2 makes the third tap the one that must confirm.
        choices.CardsToPick = 2;
        var picker = View(SceneNames.MatchReport, "PickerButtonOk=Done", "SHOUT_AT_THE_REFEREE=Shout at the referee", "Info=?",
            "FORMATION_532=Formation 5-3-2", "FORMATION_532/Info=?", "SettingsButton");

        var taps = Enumerable.Range(0, 3).Select(_ => player.Next(picker, choices)!.Path).ToList();

        // The Info buttons, one of them inside a card's own path, and SettingsButton must not be
        // taken for cards.
        Assert.All(taps.Take(2), t => Assert.Contains(t, new[] { "SHOUT_AT_THE_REFEREE", "FORMATION_532" }));
        Assert.Equal("PickerButtonOk", taps[2]);
        Assert.Equal("IntroCloseButton", player.Next(View(SceneNames.MatchReport, "IntroCloseButton=OK", "PickerButtonOk"), choices)!.Path);
        Assert.Equal("Play", player.Next(View(SceneNames.MatchReport, "Cancel", "Play=To the pitch!"), choices)!.Path);
        // Once "Play" is chosen nothing of this picking remains, so a later picker does not
        // inherit its count.
        Assert.Null(choices.CardsToPick);
        Assert.Equal(0, choices.CardsPicked);
    }
}

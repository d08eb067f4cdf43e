/*
 * Fills the newspaper page and hands the story on from it. Awake claims the singleton, has
 * NewspaperView build the page and leaves it switched off. GaveAnswer changes the sound and
 * schedules Fill, which composes a page from the current season, writes it into the built objects
 * and shows them. GoToPresident is the way out and does nothing until Fill has set Page, so the
 * order is Awake, GaveAnswer, Fill, then the button.
 */
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The newspaper page after the press conference. <see cref="NewspaperPage"/> decides the headline,
/// the reaction and the score; this fills the page, and its button leads to the president.
/// </summary>
public sealed class PressConferenceManager : SceneSingleton<PressConferenceManager>
{
    public CanvasGroup PressConferencePanel { get; set; } = null!;
    public CanvasGroup PressConferenceFeedback { get; set; } = null!;
    public Text PressConferenceFeedbackTitle { get; set; } = null!;
    public Text PressConferenceFeedbackLeftText { get; set; } = null!;
    public Image PressConferenceFeedbackLeftImage { get; set; } = null!;
    public Text PressConferenceFeedbackRightBottomLeftText { get; set; } = null!;
    public Image PressConferenceFeedbackRightBottomLeftImage { get; set; } = null!;
    public Text PressConferenceFeedbackRightBottomRightText { get; set; } = null!;
    public Image PressConferenceFeedbackRightBottomRightImage { get; set; } = null!;

    /// <summary>The block of the latest score; hidden when there is no match to report.</summary>
    public GameObject LatestScore { get; set; } = null!;

    public Text LatestScoreTitle { get; set; } = null!;
    public Button GoToPresidentButton { get; set; } = null!;

    /// <summary>The page as last filled; none before.</summary>
    public NewspaperPage? Page { get; private set; }

    /// <summary>
    /// Set by the first accepted press and not cleared again in this class, so one page moves the
    /// story on once.
    /// </summary>
    private bool _leaving;

    /// <summary>The page after the week's press conference.</summary>
    public static void RegisterTour(TourRegistry tour) =>
        tour.Add("newspaper", "after-the-press", d => d.CareerAt(StoryStepConfig.StepName.POST_PRESS_MEETING));

    protected override void Awake()
    {
        // A component that does not win the claim stops here: it builds no page, and its
        // references stay unset.
        if (!Claim())
        {
            return;
        }
        NewspaperView.Build(this, GlobalUISettings.Current);
        // The build has to come first, because it supplies both groups. They stay off until Fill
        // turns them on, so an unfilled page is not seen.
        PressConferencePanel.Alpha = 0;
        PressConferencePanel.GameObject.SetActive(false);
        PressConferenceFeedback.GameObject.SetActive(false);
    }

    /// <summary>
    /// Returns before the page is there: Page and the labels are set by Fill a tenth of a second
    /// later, counted in real time.
    /// </summary>
    public void GaveAnswer()
    {
        VLAudioManager.Crossfade("META_SPACE_DRONE_01", false, 1.5f);
        VLAudioManager.FadeOut("SMALL_CROWD");
        VLAudioManager.Play("GAZZETTA_ENTER");
        Tweens.DelayedCall(0.1f, Fill, realTime: true).SetTarget(this);
    }

    /// <summary>
    /// Runs as a delayed callback, so the exception for a missing season is raised there and not in
    /// the caller of GaveAnswer.
    /// </summary>
    private void Fill()
    {
        var world = StoryWorld.Current ?? throw new InvalidOperationException("the newspaper has no season");
        var reactions = NewspaperReactions.Current.GazzettinoReaction;
        // The count passed in and the list indexed below come from the same reactions, which keeps
        // the returned index matched to its entry.
        var page = NewspaperPage.Compose(world, reactions.Count);
        Page = page;
        // Picked once before the walk, so the title and article written to separate labels belong
        // to the same pick.
        var (title, text) = PressHeadlines.Pick(I18n.T(PressHeadlines.RandomTitleKey), I18n.T(PressHeadlines.RandomTextKey));
        // These labels are found by object name rather than by a property. Renaming one in the
        // built page raises no error here; its text is simply not written. The null checks skip
        // objects that share a name but carry no Text.
        foreach (var node in PressConferencePanel.GameObject.SelfAndDescendants())
        {
            var label = node.GetComponent<Text>();
            switch (node.Name)
            {
                case "GazzettinoTitle" when label != null:
                    label.Value = I18n.T(PressHeadlines.MastheadKey);
                    break;
                case "RightTitleText" when label != null:
                    label.Value = title;
                    break;
                case "RightText" when label != null:
                    label.Value = text;
                    break;
                case "CalcNews" when label != null:
                    label.Value = page.Headline;
                    break;
                case "Edition" when label != null:
                    label.Value = I18n.T(BetweenMatchesTexts.NewspaperEdition) + "  ·  "
                        + I18n.T(WeekResults.WeekLineKey, world.State.AtChampionshipWeek.ToString(), WeekResults.WeekCount(world.State).ToString());
                    break;
            }
        }
        PressConferenceFeedbackTitle.Value = I18n.T(BetweenMatchesTexts.NewspaperPressSays);
        // A negative index means there is no reaction. The list is then not indexed, and the
        // picture and its text are hidden together below, whatever they last held.
        if (page.ReactionIndex >= 0)
        {
            var reaction = reactions[page.ReactionIndex];
            PressConferenceFeedbackLeftText.Value = I18n.T(reaction.Name);
            PressConferenceFeedbackLeftImage.SpriteName = reaction.Image;
        }
        PressConferenceFeedbackLeftImage.GameObject.SetActive(page.ReactionIndex >= 0);
        PressConferenceFeedbackLeftText.GameObject.SetActive(page.ReactionIndex >= 0);
        // The first week's page, or one reached by a jump, may have no match to report: it shows without a score.
        LatestScore.SetActive(page.LatestMatch is not null);
        if (page.LatestMatch is { } latest)
        {
            LatestScoreTitle.Value = I18n.T(BetweenMatchesTexts.NewspaperLatestScore);
            // The home club goes on the left and the visitors on the right, each score beside its
            // own club's LogoBW picture.
            PressConferenceFeedbackRightBottomLeftText.Value = latest.HomeScore.ToString();
            PressConferenceFeedbackRightBottomLeftImage.SpriteName = ClubBadge.Of(latest.HomeID).LogoBW;
            PressConferenceFeedbackRightBottomRightText.Value = latest.VisitorsScore.ToString();
            PressConferenceFeedbackRightBottomRightImage.SpriteName = ClubBadge.Of(latest.VisitorsID).LogoBW;
        }
        // On the first fill the panel is still switched off from Awake at this point, so the
        // caption is looked up with inactive objects included.
        GoToPresidentButton.GetComponentInChildren<Text>(true)!.Value = I18n.T(BetweenMatchesTexts.NewspaperToPresident);
        PressConferencePanel.GameObject.SetActive(true);
        PressConferencePanel.Alpha = 1;
        PressConferenceFeedback.GameObject.SetActive(true);
        PressConferenceFeedback.Alpha = 1;
        // A tap that opened the page must not also press its button.
        GoToPresidentButton.Interactable = false;
        // One second in real time, so the button does not wait on the game's clock.
        Tweens.DelayedCall(1f, () => GoToPresidentButton.Interactable = true, realTime: true).SetTarget(GoToPresidentButton);
    }

    /// <summary>The page's button: the story moves on, to the week's meeting with the president.</summary>
    public void GoToPresident()
    {
        // Page is null until Fill has run, so an early call cannot skip the newspaper.
        if (_leaving || Page is null)
        {
            return;
        }
        // Set before the story advances, so a second press cannot advance it by another step.
        _leaving = true;
        PlotManager.EndCurrentSetNextStoryStepAndChangeScene();
    }
}

namespace Velmora;

/// <summary>
/// The first match's tutorial as decisions: the panels one press at a time, then the closing screen,
/// then the close; when the two later tips show; when a later match shows the clubs' power. A press
/// counts only once the panel it answers is fully shown, so a double click can neither skip a panel
/// nor leave the player on one that was never shown.
/// </summary>
public sealed class TutorialSequence
{
    /// <summary>What a press does.</summary>
    public enum Step { IGNORED, PANEL, CLOSING_SCREEN, CLOSE }

    public TutorialSequence(int panels)
    {
        Panels = panels;
        Reset();
    }

    public int Panels { get; }

    /// <summary>Presses taken so far: 1 to <see cref="Panels"/> show the panels, one more the closing screen, one more closes.</summary>
    public int AtPanel { get; private set; }

    /// <summary>A press is being handled: further presses are ignored until the panel has shown.</summary>
    public bool Clicked { get; private set; }

    /// <summary>The panel shown by the last press (-1 before the first).</summary>
    public int Shown => AtPanel - 1;

    public bool Closed => AtPanel > Panels + 1;

    /// <summary>From the first panel again (the settings' reopening).</summary>
    public void Reset()
    {
        AtPanel = 0;
        Clicked = false;
    }

    /// <summary>
    /// A press of the tutorial's button (the kick-off makes the first). It is taken only when no
    /// earlier press is still being shown; after the close nothing is taken until <see cref="Reset"/>.
    /// </summary>
    public Step Press()
    {
        if (Clicked || Closed)
            return Step.IGNORED;
        Clicked = true;
        AtPanel++;
        if (AtPanel <= Panels)
            return Step.PANEL;
        return AtPanel == Panels + 1 ? Step.CLOSING_SCREEN : Step.CLOSE;
    }

    /// <summary>The panel (or closing screen) the last press brought has faded in: the next press counts.</summary>
    public void Settled()
    {
        if (!Closed)
            Clicked = false;
    }

    /// <summary>The frame's title: the tutorial's title on the first panel only.</summary>
    public static string TitleKey(int panel) => panel == 0 ? "TUT_TITLE" : "";

    /// <summary>The kick-off of a new career's first match shows the panels, unless a development jump is on.</summary>
    public static bool ShowsPanels(VLState.TutorialState state, bool developmentJump) =>
        state == VLState.TutorialState.TO_BE_SHOWN && !developmentJump;

    /// <summary>
    /// The next match's set-up: a tutorial closed in the match before becomes "shown before", so the
    /// cards-later note still comes at this match's half time.
    /// </summary>
    public static VLState.TutorialState AtMatchSetUp(VLState.TutorialState state) =>
        state == VLState.TutorialState.SHOWN_NOW ? VLState.TutorialState.SHOWN_BEFORE : state;

    /// <summary>The cards-later note at the first half's end: once the panels are behind and no card was played yet.</summary>
    public static bool ShowsLateNote(VLState.TutorialState state) =>
        state is VLState.TutorialState.SHOWN_NOW or VLState.TutorialState.SHOWN_BEFORE;

    /// <summary>The second-half tip once the second half has passed its second minute, after the note or a card play.</summary>
    public static bool ShowsVuvuzelasTip(VLState.TutorialState state, bool secondHalf, float playMinute) =>
        state == VLState.TutorialState.SHOWN_ALSO_CARD_PLAY && secondHalf && playMinute > 2;

    /// <summary>The clubs' power shows once a match before the first choice, unless the tutorial is to show it at its close.</summary>
    public static bool ShowsPowerAtFirstChoice(VLState.TutorialState state, bool shownThisMatch) =>
        !shownThisMatch && state != VLState.TutorialState.TO_BE_SHOWN;
}

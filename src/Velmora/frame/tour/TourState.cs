namespace Velmora;

/// <summary>
/// One picture of the tour: a screen in one state, and the set-up that brings a fresh headless game
/// there. <paramref name="Development"/> starts a development build; <paramref name="ShowsPlaceholders"/>
/// lets a missing picture draw its labelled placeholder instead of failing the state.
/// </summary>
public sealed record TourState(string Screen, string State, Action<TourDriver> SetUp, bool Development = false, bool ShowsPlaceholders = false)
{
    /// <summary>The picture's file name: "story-state-with-cards.png".</summary>
    public string FileName => $"{Screen}-{State}.png";
}

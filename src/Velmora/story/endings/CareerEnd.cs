namespace Velmora;

/// <summary>
/// Closes a career once its ending has been shown: the saved game goes, and no step stays current,
/// so neither the delayed save nor the save on quit writes the finished season back and the title
/// offers no continue into it.
/// </summary>
public static class CareerEnd
{
    public static void Close(IStoryState state, Action deleteSavedGame)
    {
        deleteSavedGame();
        state.CurrentStoryStep = null;
    }
}

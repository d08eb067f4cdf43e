namespace Velmora;

/// <summary>
/// The title screen's guards: each way on is taken once per visit, so a second press during its
/// transition does nothing. Only two are cleared again: the new-game press once the warning is in
/// (so it works again after a cancel) and the language press once the language panel is in.
/// </summary>
public sealed class TitleGuards
{
    public enum NewGameWay
    {
        Ignored = 0,
        ShowWarning = 1,
        StartNewGame = 2,
    }

    private bool _isContinuing;
    private bool _isLangChoice;
    private bool _isNewGame;
    private bool _newGame;
    private bool _singleMatchClicked;

    /// <summary>The new-game button: a saved game is warned about first.</summary>
    public NewGameWay DoNewGame(bool savedGameExists)
    {
        if (_isNewGame)
        {
            return NewGameWay.Ignored;
        }
        _isNewGame = true;
        return savedGameExists ? NewGameWay.ShowWarning : NewGameWay.StartNewGame;
    }

    public void WarningIn() => _isNewGame = false;

    /// <summary>The new game itself (directly or from the warning's confirm); once only.</summary>
    public bool NewGame() => Take(ref _newGame);

    public bool DoContinue() => Take(ref _isContinuing);

    public bool DoSingleMatch() => Take(ref _singleMatchClicked);

    public bool DoChooseLanguage() => Take(ref _isLangChoice);

    public void LanguagePanelIn() => _isLangChoice = false;

    private static bool Take(ref bool guard)
    {
        if (guard)
        {
            return false;
        }
        guard = true;
        return true;
    }
}

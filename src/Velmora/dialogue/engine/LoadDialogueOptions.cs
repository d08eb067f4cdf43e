namespace KX.Parleyn;

/// <summary>What to do with a dialogue once it has loaded.</summary>
public enum LoadDialogueOptions
{
    None = 0,
    AndStart = 1,
    ResetLocalDataAndStart = 2,
    RunAsSetup = 3,
}

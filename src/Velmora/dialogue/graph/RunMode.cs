namespace KX.Parleyn;

/// <summary>How a walk runs: for real, as a side-effect-free look-ahead, or as a set-up pass.</summary>
public enum RunMode
{
    Default = 0,
    Find = 1,
    RunAsSetup = 2,
}

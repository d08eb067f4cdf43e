namespace Velmora;

/// <summary>
/// A saved career that could not be continued: where it was put aside, what was wrong with it, and
/// whether it only came from a newer build (kept whole for that build, not damaged).
/// </summary>
public sealed record BrokenSave(string KeptAs, string Problem, bool FromNewerBuild = false)
{
    /// <summary>The title's heading for it.</summary>
    public string TitleKey => FromNewerBuild ? FrameTexts.SaveNewerTitle : FrameTexts.SaveBrokenTitle;

    /// <summary>The title's explanation, filled with <see cref="KeptAs"/>.</summary>
    public string BodyKey => FromNewerBuild ? FrameTexts.SaveNewerBody : FrameTexts.SaveBrokenBody;
}

namespace KX.Parleyn;

/// <summary>
/// Maps the guids of a project's text files to pictures and sounds, which text files cannot hold. One record
/// per project, a configuration record named by the project index.
/// </summary>
public sealed class ProjectReferences
{
    public List<Texture2DReference> texture2Ds = [];
    public List<AudioClipReference> audioClips = [];

    public ParleynTexture? Texture2DByGuid(string? guid) =>
        guid == null ? null : texture2Ds.FirstOrDefault(t => t.guid == guid)?.texture;

    public ParleynAudioClip? AudioClipByGuid(string? guid) =>
        guid == null ? null : audioClips.FirstOrDefault(a => a.guid == guid)?.audioClip;

    /// <summary>The record stored under <paramref name="resourceId"/>; null when there is none or it does not parse.</summary>
    public static ProjectReferences? Load(string? resourceId)
    {
        if (string.IsNullOrWhiteSpace(resourceId)) return null;
        // The name comes from the project index, which is content: it may not point out of the resources.
        if (!ProjectPaths.IsSafeRelative(resourceId))
        {
            Parlogger.IntLogError("ProjectReferences.Load",
                $"Resource \"{resourceId}\" named by the project index is not a resource inside the configuration folder: refused");
            return null;
        }
        var text = ParleynPlatform.ReadResource(resourceId);
        if (text == null) return null;
        var refs = ParleynJson.TryParse<ProjectReferences>(text, out var error);
        if (refs == null)
            Parlogger.IntLogError("ProjectReferences.Load", $"Resource \"{resourceId}\" is not a references record: {error}");
        return refs;
    }
}

/*
 * Carries out the follow-up a load asked for once its dialogue is filled, and rebuilds already
 * parsed nodes after a language switch.
 */
namespace KX.Parleyn;

public static partial class FileManager
{
    static partial void ApplyOptions(Dialogue dialogue, LoadDialogueOptions options, string? fromNodeGuid)
    {
        // None matches no case, so batch loads and language reloads start nothing.
        switch (options)
        {
            case LoadDialogueOptions.AndStart:
                dialogue.Start(fromNodeGuid, false);
                break;
            case LoadDialogueOptions.ResetLocalDataAndStart:
                dialogue.ResetLocalData();
                dialogue.Start(fromNodeGuid, false);
                break;
            case LoadDialogueOptions.RunAsSetup:
                dialogue.RunAsSetup(false, false);
                break;
        }
    }

    /// <summary>
    /// Callers put the reloaded texts into the node first.
    /// </summary>
    static partial void RebuildForLanguage(DialogueNode node) => node.StoreParsedContents(null, true);
}

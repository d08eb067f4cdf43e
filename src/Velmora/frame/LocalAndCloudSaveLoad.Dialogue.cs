using KX.Parleyn;
using QF;

namespace Velmora;

public sealed partial class LocalAndCloudSaveLoad
{
    /// <summary>
    /// A continued career's dialogue state, checked at the continue and waiting for the dialogue project,
    /// which the title screen loads after the career is back. Applied when the project loads, or at the
    /// next save, whichever comes first; written as it is by a save made before then.
    /// </summary>
    private static SaveData? _pendingDialogue;

    /// <summary>
    /// The dialogue state saved with a career: the career's own key, or for a save from before it carried
    /// one, the engine's file. Only read and checked here; nothing is applied.
    /// </summary>
    private static ParleynSaveRead ReadDialogue(CareerSnapshot snapshot)
    {
        if (!snapshot.DialogueInCareer)
        {
            return ParleynSaveManager.Read(SaveKeys.ParleynSaveId);
        }
        return snapshot.Dialogue is { } text
            ? ParleynSaveManager.ReadString(text, $"{SaveKeys.FileName}, key {SaveKeys.ParleynSave}")
            : ParleynSaveRead.Missing(SaveKeys.FileName);
    }

    /// <summary>The dialogue state to write with the career, or null when there is none to write.</summary>
    private static string? DialogueToSave()
    {
        ApplyPendingDialogue();
        if (FileManager.IsAnyProjectLoaded())
        {
            return ParleynSaveManager.SaveToString(null, null, true);
        }
        return _pendingDialogue is { } pending ? ParleynJson.Write(pending) : null;
    }

    /// <summary>Puts a checked dialogue state into the engine now, or keeps it until the project loads.</summary>
    private static void RestoreDialogue(ParleynSaveRead read, string lang)
    {
        ForgetPendingDialogue();
        if (!FileManager.IsAnyProjectLoaded())
        {
            if (read.Data is { } data)
            {
                _pendingDialogue = data;
                ParleynNotifier.OnProjectLoad += OnDialogueProjectLoaded;
            }
            return;
        }
        if (read.Data is { } now)
        {
            ParleynSaveManager.Apply(now, true);
        }
        ParleynManager.SwitchLanguage(DialogueLanguage(lang));
    }

    private static void OnDialogueProjectLoaded(ProjectIndex project, string folder) => ApplyPendingDialogue();

    private static void ApplyPendingDialogue()
    {
        if (_pendingDialogue is { } pending && FileManager.IsAnyProjectLoaded())
        {
            ForgetPendingDialogue();
            ParleynSaveManager.Apply(pending, true);
        }
    }

    private static void ForgetPendingDialogue()
    {
        _pendingDialogue = null;
        ParleynNotifier.OnProjectLoad -= OnDialogueProjectLoaded;
    }

    /// <summary>
    /// An older save whose dialogue file is broken: both files go aside, as one save. Keeping the career
    /// would let the next continue restore it with no dialogue state at all, since the broken file is gone.
    /// </summary>
    private static BrokenSave KeepPairAside(ParleynSaveRead dialogue)
    {
        var dialogueKept = ParleynSaveManager.SetAside(SaveKeys.ParleynSaveId);
        return KeepAside($"{Path.GetFileName(dialogue.Source)}: {dialogue.Problem}", dialogueKept);
    }
}

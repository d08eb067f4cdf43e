using System.Collections;

namespace KX.Parleyn;

public static partial class FileManager
{
    /// <summary>
    /// Switches the project's language and reloads the texts of every loaded dialogue into the same objects,
    /// so every dialogue and node the game holds shows the new language. No handle when refused.
    /// </summary>
    public static ParleynWait? SwitchLanguage(string? lang)
    {
        if (currProjectIndex == null || !_currProjectHasLoaded)
        {
            Parlogger.IntLogWarning("SwitchLanguage", "No dialogue project is loaded");
            return null;
        }
        if (lang == currProjectLanguage)
        {
            Parlogger.IntLogWarning("SwitchLanguage", "Language is already set to " + lang);
            return null;
        }
        if (DialoguesBeingLoaded.Count > 0)
        {
            Parlogger.IntLogWarning("SwitchLanguage", "Can't switch language while dialogues are being loaded");
            return null;
        }
        return ParleynManager.Runner("SwitchLanguage")?.Start(CO_SwitchLanguage(lang));
    }

    static IEnumerator CO_SwitchLanguage(string? lang)
    {
        Parlogger.IntLogVerbose("Switch Language", $"Switching language for whole project and {LoadedDialogues.Count} loaded dialogues");
        SetCurrProjectLanguage(lang);
        yield return CO_ReloadLoadedDialogues(true);
        ParleynNotifier.DispatchOnLanguageChanged(lang ?? "");
    }

    static IEnumerator CO_ReloadLoadedDialogues(bool keepReferences)
    {
        if (LoadedDialogues.Count == 0) yield break;
        var previous = LoadedDialogues.ToList();
        for (int i = LoadedDialogues.Count - 1; i >= 0; i--) LoadedDialogues.RemoveAt(i);
        var loads = previous.Select(p => LoadDialogue(p.guid, out _, LoadDialogueOptions.None, null, true)).ToList();
        // Waiting on the loads, not on the pool: a file that vanished since cannot keep the switch waiting.
        foreach (var l in loads)
            if (l != null)
                yield return l;
        for (int i = 0; i < previous.Count; i++)
        {
            var old = previous[i];
            var fresh = loads[i]?.dialogue;
            if (fresh == null) continue;
            fresh.locked = old.locked;
            foreach (var m in fresh.nodes)
            {
                var o = old.GetNodeByGuid(m.guid);
                if (o == null) continue;
                if (keepReferences)
                {
                    for (int t = 0; t < o.texts.Count && t < m.texts.Count; t++) o.texts[t] = m.texts[t];
                    if (o.parsedContents is { Count: > 0 }) RebuildForLanguage(o);
                }
                else if (o.parsedContents is { Count: > 0 })
                {
                    RebuildForLanguage(m);
                }
            }
        }
        if (!keepReferences) yield break;
        // Every reference the game holds stays valid: the old objects go back into the pool in their order,
        // and a dialogue whose reload failed keeps its old texts rather than vanishing.
        var arrivedMeanwhile = LoadedDialogues.Where(d => previous.All(p => p.guid != d.guid)).ToList();
        LoadedDialogues.Clear();
        LoadedDialogues.AddRange(previous);
        LoadedDialogues.AddRange(arrivedMeanwhile);
    }

    static partial void RebuildForLanguage(DialogueNode node);
}

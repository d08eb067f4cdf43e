using KX.Parleyn;
using QF;

namespace Velmora;

/// <summary>
/// The one source of the interface language: the title's language panel and the settings screen
/// both choose through it, read the current code from it and hear of a change from it, so the two
/// never disagree on which language is current. A choice is saved at once under "LANG", and a
/// dialogue project already loaded is switched to the same language, so the next line the player
/// reads is in it.
/// </summary>
public static class LanguageChoice
{
    /// <summary>The eight interface languages, in the order of the translation sheet's columns.</summary>
    public static readonly IReadOnlyList<string> Codes = ["EN", "ES", "DE", "PT", "IT", "RU", "FR", "CH"];

    /// <summary>Raised after every choice with the code now current.</summary>
    public static event Action<string>? Changed;

    public static string Current => I18n.CurrentLanguage;

    /// <summary>The code in upper case; one that is not an interface language reads English.</summary>
    public static string Normalise(string? code)
    {
        var upper = (code ?? "").Trim().ToUpperInvariant();
        return Codes.Contains(upper) ? upper : I18n.English;
    }

    public static bool IsCurrent(string code) => Normalise(code) == Current;

    /// <summary>
    /// Makes the code current, saves it under "LANG" and tells every listener. The save is skipped when
    /// the file already holds that code, or when asked: the title applies the saved language on every
    /// start, and rewriting it would rewrite the player's career file before they chose to continue it.
    /// </summary>
    public static string Choose(string code, bool save = true)
    {
        var chosen = Normalise(code);
        I18n.CurrentLanguage = chosen;
        if (save && !(LocalAndCloudSaveLoad.KeyExists(SaveKeys.Lang) && LocalAndCloudSaveLoad.GetString(SaveKeys.Lang) == chosen))
        {
            try
            {
                LocalAndCloudSaveLoad.SaveString(SaveKeys.Lang, chosen);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or Runtime.SaveFileException)
            {
                // The language still changes for this run; only remembering it failed.
                Kalogger.LogError("LanguageChoice", "the language could not be saved: " + e.Message);
            }
        }
        SwitchDialogues(chosen);
        Changed?.Invoke(chosen);
        return chosen;
    }

    /// <summary>Switches a loaded dialogue project to the code's language; nothing when none is loaded or it is there already.</summary>
    public static void SwitchDialogues(string code)
    {
        var dialogueLanguage = LocalAndCloudSaveLoad.DialogueLanguage(code);
        // Asked of the loader, not the engine: the engine's question would start it, and with no
        // project loaded yet there is nothing to switch.
        if (FileManager.IsAnyProjectLoaded() && ParleynManager.currLanguage != dialogueLanguage)
        {
            ParleynManager.SwitchLanguage(dialogueLanguage);
        }
    }

    /// <summary>Forgets every listener; a restart builds its screens anew.</summary>
    public static void ClearListeners() => Changed = null;
}

using System.Text;

namespace KX.Parleyn;

public sealed partial class ParleynManager
{
    static partial void OnStartup()
    {
        SPParser.Init(AsCharacterSet(ParleynData.I?.options.charsToRemove));
        EngineSeams.VarsChanged = ParleynNotifier.DispatchOnVarsChanged;
    }

    /// <summary>
    /// The option lists characters to remove, each meant literally: the ones that mean something inside a
    /// character class ("a-z" would be a range, a leading "^" a negation) are escaped so the text language
    /// removes exactly those characters and never reads the option as a pattern.
    /// </summary>
    internal static string? AsCharacterSet(string? chars)
    {
        if (string.IsNullOrEmpty(chars)) return chars;
        var sb = new StringBuilder(chars.Length * 2);
        foreach (var c in chars)
        {
            if (c is '\\' or ']' or '[' or '^' or '-') sb.Append('\\');
            sb.Append(c);
        }
        return sb.ToString();
    }

    static partial void OnShutdown()
    {
        EngineSeams.VarsChanged = null;
        LocalDataStore.Clear();
        ParleynVars.Unload();
        Dialogue.ForgetCurrent();
    }
}

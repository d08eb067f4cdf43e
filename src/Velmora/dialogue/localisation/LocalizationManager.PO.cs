using System.Text;

namespace KX.Parleyn;

public static partial class LocalizationManager
{
    /// <summary>
    /// PO locale files: a "#: guid" line opens a node, and the n-th msgstr after it is the node's n-th text;
    /// quoted lines right after a msgstr continue it.
    /// </summary>
    public static class PO
    {
        static readonly string[] LineBreaks = ["\r\n", "\n", "\r"];

        public static void ParseLocaleIntoDialogue(Dialogue dialogue, string localeStr)
        {
            DialogueNode? node = null;
            int pos = -1;
            bool continuing = false;
            foreach (var line in localeStr.Split(LineBreaks, StringSplitOptions.None))
            {
                if (line.StartsWith("#:", StringComparison.Ordinal))
                {
                    if (node != null) TrimTexts(node.texts);
                    node = dialogue.GetNodeByGuid(line.Length > 3 ? line[3..] : "");
                    pos = -1;
                    continuing = false;
                    continue;
                }
                if (node == null) continue;
                if (line.StartsWith("msgstr \"", StringComparison.Ordinal))
                {
                    pos++;
                    // A msgstr the node has no text for is skipped with its continuation lines: they must
                    // not run on into the node's last text.
                    if (pos >= node.texts.Count)
                    {
                        continuing = false;
                        continue;
                    }
                    node.texts[pos] = Quoted(line, 8);
                    continuing = true;
                }
                else if (continuing && line.StartsWith('"'))
                {
                    node.texts[pos] += Quoted(line, 1);
                }
                else
                {
                    continuing = false;
                }
            }
            if (node != null && node.locMode != 0) TrimTexts(node.texts);
        }

        public static void EDITOR_ParseLocaleIntoLocalizedDialogueData(Dialogue dialogue, string localeStr, EditorLocalizedDialogueData into)
        {
            EditorLocalizedNodeData? record = null;
            DialogueNode? node = null;
            int pos = -1;
            bool continuing = false;

            void Close()
            {
                if (record == null || node == null) return;
                TrimTexts(record.texts);
                while (record.texts.Count < node.texts.Count) record.texts.Add("");
                into.localizedNodeDatas.Add(record);
                record = null;
            }

            foreach (var line in localeStr.Split(LineBreaks, StringSplitOptions.None))
            {
                if (line.StartsWith("#:", StringComparison.Ordinal))
                {
                    Close();
                    node = dialogue.GetNodeByGuid(line.Length > 3 ? line[3..] : "");
                    if (node is { locMode: not 0 }) record = new EditorLocalizedNodeData { guid = node.guid };
                    else node = null;
                    pos = -1;
                    continuing = false;
                    continue;
                }
                if (record == null || node == null) continue;
                if (line.StartsWith("msgstr \"", StringComparison.Ordinal))
                {
                    pos++;
                    if (pos >= node.texts.Count)
                    {
                        continuing = false;
                        continue;
                    }
                    record.texts.Add(Quoted(line, 8));
                    continuing = true;
                }
                else if (continuing && line.StartsWith('"') && pos < record.texts.Count)
                {
                    record.texts[pos] += Quoted(line, 1);
                }
                else
                {
                    continuing = false;
                }
            }
            Close();
        }

        /// <summary>The text between the opening quote (ending at <paramref name="from"/>) and the last quote; empty when unclosed.</summary>
        static string Quoted(string line, int from)
        {
            int last = line.LastIndexOf('"');
            return last < from ? "" : FormatPOStringFromFile(line[from..last]);
        }

        /// <summary>
        /// Undoes the escapes in one pass, so an escaped backslash before an n stays a backslash and an n
        /// rather than turning into a line feed. Other escapes are kept as written.
        /// </summary>
        public static string FormatPOStringFromFile(string s)
        {
            if (s.IndexOf('\\') < 0) return s;
            var sb = new StringBuilder(s.Length);
            for (int i = 0; i < s.Length; i++)
            {
                char c = s[i];
                if (c == '\\' && i + 1 < s.Length)
                {
                    char next = s[i + 1];
                    switch (next)
                    {
                        case '\\': sb.Append('\\'); i++; continue;
                        case '"': sb.Append('"'); i++; continue;
                        case 'n': sb.Append('\n'); i++; continue;
                    }
                }
                sb.Append(c);
            }
            return sb.ToString();
        }
    }
}

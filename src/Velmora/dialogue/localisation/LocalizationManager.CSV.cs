/*
 * Reads tab-separated locale text in two ways: one overwrites the texts of the dialogue's nodes in
 * place, the other leaves the dialogue alone and collects one record per matched row for the
 * authoring tool. Both match rows to nodes by guid, skip nodes whose locMode is 0 and unescape
 * cells with ParseCSVString. An empty cell keeps the node's present text in the first way and
 * becomes an empty string in the second.
 */
namespace KX.Parleyn;

public static partial class LocalizationManager
{
    /// <summary>
    /// CSV locale files: tab-separated rows ending in CR LF, one per node; a "NODE ID" header names the first
    /// text column, and informative columns before it are skipped.
    /// </summary>
    public static class CSV
    {
        public static void ParseLocaleIntoDialogue(Dialogue dialogue, string localeStr)
        {
            int firstTextColumn = 1;
            bool first = true;
            foreach (var row in localeStr.Split(CSVSplitNewline, StringSplitOptions.RemoveEmptyEntries))
            {
                var cells = row.Split(CSVSplitDelimiter);
                if (cells.Length < 2 || string.IsNullOrWhiteSpace(cells[0])) continue;
                // Only the first usable row can be the header; if it is not one, it falls through
                // and is read as a node row with texts from column 1.
                if (first)
                {
                    first = false;
                    if (cells[0] == CSVHeader_Id)
                    {
                        firstTextColumn = FirstTextColumn(cells, firstTextColumn);
                        continue;
                    }
                }
                var node = dialogue.GetNodeByGuid(cells[0].Trim());
                if (node == null || node.locMode == 0) continue;
                // The shorter side ends the loop: surplus cells are ignored, and texts without a
                // cell stay as they were.
                for (int t = 0; t < node.texts.Count && firstTextColumn + t < cells.Length; t++)
                {
                    var cell = cells[firstTextColumn + t].Trim();
                    if (cell.Length == 0) continue;
                    node.texts[t] = ParseCSVString(cell)!;
                }
            }
        }

        public static void EDITOR_ParseLocaleIntoLocalizedDialogueData(Dialogue dialogue, string localeStr,
            EditorLocalizedDialogueData into, bool ignoreTextIfSameAsDefaultLanguage)
        {
            int firstTextColumn = 1;
            bool first = true;
            foreach (var row in localeStr.Split(CSVSplitNewline, StringSplitOptions.None))
            {
                var cells = row.Split(CSVSplitDelimiter);
                if (cells.Length == 0 || string.IsNullOrWhiteSpace(cells[0])) continue;
                // A blank last cell, such as a tab before the line break leaves, is not counted;
                // the padding below supplies its empty text.
                int counted = string.IsNullOrWhiteSpace(cells[^1]) ? cells.Length - 1 : cells.Length;
                if (first)
                {
                    first = false;
                    if (cells[0] == CSVHeader_Id)
                    {
                        firstTextColumn = FirstTextColumn(cells, firstTextColumn);
                        continue;
                    }
                }
                var node = dialogue.GetNodeByGuid(cells[0].Trim());
                if (node == null || node.locMode == 0) continue;
                var record = new EditorLocalizedNodeData { guid = cells[0].Trim() };
                for (int t = 0; t < node.texts.Count && firstTextColumn + t < counted; t++)
                {
                    var text = ParseCSVString(cells[firstTextColumn + t].Trim()) ?? "";
                    // This compares with what the dialogue holds now, so its nodes must still
                    // carry the default language when this runs.
                    if (ignoreTextIfSameAsDefaultLanguage && text == node.texts[t]) text = "";
                    record.texts.Add(text);
                }
                while (record.texts.Count < node.texts.Count) record.texts.Add("");
                into.localizedNodeDatas.Add(record);
            }
        }

        /// <summary>The first column from <paramref name="from"/> on whose header begins "TEXT "; past the end when none does.</summary>
        static int FirstTextColumn(string[] header, int from)
        {
            for (int i = from; i < header.Length; i++)
                if (header[i].StartsWith(CSVHeader_Text, StringComparison.Ordinal))
                    return i;
            return header.Length;
        }

        public static string? ParseCSVString(string? s)
        {
            if (s == null || s.Length <= 1) return s;
            // Quotes come off before the \+ check because that escape sits inside them: "\+5"
            // becomes \+5, then +5. Doubled quotes collapse, so "say ""hi""" becomes say "hi".
            if (s[0] == '"') s = s[1..^1].Replace("\"\"", "\"");
            if (s.StartsWith("\\+", StringComparison.Ordinal)) s = s[1..];
            return s;
        }
    }
}

/*
 * Finds the variable set of a dialogue by guid, creating it in Get, and keeps a list of the guids
 * in order of first use beside the dictionary. SaveAllTo walks that list, so the two must hold the
 * same guids.
 */
using System.Diagnostics.CodeAnalysis;

namespace KX.Parleyn;

public static partial class LocalDataStore
{
    /// <summary>The local-variable set of each dialogue; the dialogue object holds the same set.</summary>
    public static class LocalVars
    {
        public static readonly List<string> StoredDialogueGuids = new();
        private static readonly Dictionary<string, ParleynLocalVars> _DialogueGuidToLocalVars = new();

        /// <summary>The dialogue's set, created empty on first use.</summary>
        public static ParleynLocalVars Get(string dialogueGuid)
        {
            if (_DialogueGuidToLocalVars.TryGetValue(dialogueGuid, out var vars)) return vars;
            vars = new ParleynLocalVars();
            _DialogueGuidToLocalVars[dialogueGuid] = vars;
            StoredDialogueGuids.Add(dialogueGuid);
            return vars;
        }

        /// <summary>
        /// Unlike Get, this creates and lists nothing, so saving can ask about a dialogue known
        /// only by its node data.
        /// </summary>
        public static bool TryGet(string dialogueGuid, [NotNullWhen(true)] out ParleynLocalVars? vars) =>
            _DialogueGuidToLocalVars.TryGetValue(dialogueGuid, out vars);

        public static void Clear()
        {
            StoredDialogueGuids.Clear();
            _DialogueGuidToLocalVars.Clear();
        }

        /// <summary>
        /// Empties the sets in place; dialogues holding one see the change, and a later Get returns
        /// the same object.
        /// </summary>
        public static void ResetAllToDefault()
        {
            foreach (var vars in _DialogueGuidToLocalVars.Values) vars.Clear();
        }

        public static void ResetToDefault(string dialogueGuid)
        {
            if (_DialogueGuidToLocalVars.TryGetValue(dialogueGuid, out var vars)) vars.Clear();
        }
    }
}

/*
 * Keeps two dictionaries, visit counts and choice records, both keyed by dialogue guid and then
 * node guid, with one shared list of the dialogues that appear in either. Setters create the inner
 * collections on the first real value and take them down again level by level when the last value
 * goes. A guid may leave the list only when neither dictionary has it, because SaveAllTo finds
 * dialogues through that list. Reading never creates anything: missing data reads as 0, false or
 * -1.
 */
namespace KX.Parleyn;

public static partial class LocalDataStore
{
    /// <summary>
    /// Visit counts and choice records per dialogue and node. Counts of 0 and empty lists are not
    /// kept, so the store and the save only grow with nodes really visited or chosen.
    /// </summary>
    public static partial class NodeLocalData
    {
        public static readonly List<string> StoredDialogueGuids = new();
        private static readonly Dictionary<string, Dictionary<string, int>> _DialogueGuidToNodeGuidToCountDict = new();
        /// <summary>
        /// The order inside each list matters: GetLastSelectedState and the random draw take the
        /// last entry as the latest one.
        /// </summary>
        private static readonly Dictionary<string, Dictionary<string, List<TextSelectedState>>> _DialogueGuidToNodeGuidToTextsSelectedStates = new();

        public static void Clear()
        {
            StoredDialogueGuids.Clear();
            _DialogueGuidToNodeGuidToCountDict.Clear();
            _DialogueGuidToNodeGuidToTextsSelectedStates.Clear();
        }

        public static void ClearDialogue(string dialogueGuid)
        {
            var had = _DialogueGuidToNodeGuidToCountDict.Remove(dialogueGuid);
            // The |= operator evaluates its right side even when had is already true, so the
            // records are removed in either case; a short-circuiting || would leave them behind.
            had |= _DialogueGuidToNodeGuidToTextsSelectedStates.Remove(dialogueGuid);
            if (had) StoredDialogueGuids.Remove(dialogueGuid);
        }

        public static int GetCount(string dialogueGuid, string nodeGuid) =>
            _DialogueGuidToNodeGuidToCountDict.TryGetValue(dialogueGuid, out var counts) && counts.TryGetValue(nodeGuid, out var n) ? n : 0;

        public static void SetCount(string dialogueGuid, string nodeGuid, int count)
        {
            if (count == 0)
            {
                // Nothing was stored for this node, so the dictionaries and the guid list are
                // already as they should be.
                if (!_DialogueGuidToNodeGuidToCountDict.TryGetValue(dialogueGuid, out var counts) || !counts.Remove(nodeGuid)) return;
                if (counts.Count > 0) return;
                _DialogueGuidToNodeGuidToCountDict.Remove(dialogueGuid);
                // Choice records may still need the listing. If the node's count was the
                // dialogue's only one, the guid goes only when no record map exists either.
                if (!_DialogueGuidToNodeGuidToTextsSelectedStates.ContainsKey(dialogueGuid)) StoredDialogueGuids.Remove(dialogueGuid);
                return;
            }
            if (!_DialogueGuidToNodeGuidToCountDict.TryGetValue(dialogueGuid, out var map))
            {
                map = new Dictionary<string, int>();
                _DialogueGuidToNodeGuidToCountDict[dialogueGuid] = map;
                // Listing on creation is enough here: as long as the dialogue has a count map, its
                // guid stays in the list.
                List(dialogueGuid);
            }
            map[nodeGuid] = count;
        }

        public static bool GetSelectedState(string dialogueGuid, string nodeGuid, int textIndex) =>
            TryGetList(dialogueGuid, nodeGuid, out var list) && GetStateByTxtIndex(list, textIndex);

        public static void SetSelectedState(string dialogueGuid, string nodeGuid, int textIndex, bool selected)
        {
            if (selected)
            {
                if (!_DialogueGuidToNodeGuidToTextsSelectedStates.TryGetValue(dialogueGuid, out var nodes))
                {
                    nodes = new Dictionary<string, List<TextSelectedState>>();
                    _DialogueGuidToNodeGuidToTextsSelectedStates[dialogueGuid] = nodes;
                }
                // Runs on each selection, since the map may already exist; List ignores a guid it
                // already holds.
                List(dialogueGuid);
                if (!nodes.TryGetValue(nodeGuid, out var list))
                {
                    list = new List<TextSelectedState>();
                    nodes[nodeGuid] = list;
                }
                // An index already recorded is replaced where it stands, which keeps one entry per
                // index and leaves the order alone. Selecting 0, 1 and 0 again gives the list 0,
                // 1, and GetLastSelectedState returns 1.
                var at = GetTextSelectedStateIndexByTxtIndex(list, textIndex);
                if (at >= 0) list[at] = new TextSelectedState(textIndex, true);
                else list.Add(new TextSelectedState(textIndex, true));
                return;
            }
            // Deselecting deletes the entry instead of storing false, then removes the node's list
            // and the dialogue's map if they became empty.
            if (!_DialogueGuidToNodeGuidToTextsSelectedStates.TryGetValue(dialogueGuid, out var map) || !map.TryGetValue(nodeGuid, out var states)) return;
            var index = GetTextSelectedStateIndexByTxtIndex(states, textIndex);
            if (index < 0) return;
            states.RemoveAt(index);
            if (states.Count > 0) return;
            map.Remove(nodeGuid);
            if (map.Count > 0) return;
            _DialogueGuidToNodeGuidToTextsSelectedStates.Remove(dialogueGuid);
            if (!_DialogueGuidToNodeGuidToCountDict.ContainsKey(dialogueGuid)) StoredDialogueGuids.Remove(dialogueGuid);
        }

        /// <summary>Forgets the node's records; the dialogue stays listed even when nothing is left.</summary>
        public static void ResetAllSelectedStatesForNode(string dialogueGuid, string nodeGuid)
        {
            // An emptied map keeps its dialogue key, which is why ClearDialogue can still see that
            // the dialogue is listed and unlist it.
            if (_DialogueGuidToNodeGuidToTextsSelectedStates.TryGetValue(dialogueGuid, out var map)) map.Remove(nodeGuid);
        }

        public static int GetLastSelectedState(string dialogueGuid, string nodeGuid) =>
            TryGetList(dialogueGuid, nodeGuid, out var list) && list.Count > 0 ? list[^1].txtIndex : -1;

        public static int GetTextSelectedStateIndexByTxtIndex(List<TextSelectedState>? list, int textIndex)
        {
            if (list is null) return -1;
            for (var i = 0; i < list.Count; i++)
            {
                if (list[i].txtIndex == textIndex) return i;
            }
            return -1;
        }

        /// <summary>
        /// A missing entry, a null list and an entry stored with selected false all read as false.
        /// The list cannot be null after the index check, because a null list yields -1.
        /// </summary>
        public static bool GetStateByTxtIndex(List<TextSelectedState>? list, int textIndex)
        {
            var at = GetTextSelectedStateIndexByTxtIndex(list, textIndex);
            return at >= 0 && list![at].selected;
        }

        /// <summary>
        /// Copies the list but not deeply: adding or removing entries in the copy leaves the source
        /// as it was.
        /// </summary>
        public static List<TextSelectedState>? Clone(List<TextSelectedState>? list) => list is null ? null : new List<TextSelectedState>(list);

        private static bool TryGetList(string dialogueGuid, string nodeGuid, out List<TextSelectedState> list)
        {
            // Assigned first because the && below may skip the second lookup, and an out parameter
            // must be set on every path. Callers may use the list only when the result is true.
            list = null!;
            return _DialogueGuidToNodeGuidToTextsSelectedStates.TryGetValue(dialogueGuid, out var map) && map.TryGetValue(nodeGuid, out list!);
        }

        private static void List(string dialogueGuid)
        {
            if (!StoredDialogueGuids.Contains(dialogueGuid)) StoredDialogueGuids.Add(dialogueGuid);
        }
    }
}

/*
 * Draws random text indexes without early repeats and moves one dialogue's node data to and from
 * its save records. The choice records serve as the memory of a round: a draw adds its index
 * through SetSelectedState, and the records are dropped once the round is used up. SaveInto merges
 * the count and record dictionaries into two parallel lists, and LoadFrom splits them again.
 * LoadFrom only adds or overwrites, so the caller must reset the store first, as LoadAllFrom does.
 */
namespace KX.Parleyn;

public static partial class LocalDataStore
{
    public static partial class NodeLocalData
    {
        /// <summary>
        /// A random index that was not drawn before: every element comes once before any comes again,
        /// and a new round never opens with the last draw of the round before. With
        /// <paramref name="set"/> false (a look-ahead) nothing is recorded, but a used-up round is
        /// still forgotten.
        /// </summary>
        public static int GetSetSmartRandomTextIndex(string dialogueGuid, string nodeGuid, int totElements, bool set)
        {
            // With fewer than two elements there is nothing to choose, and the redraw loop below,
            // which needs a second index, could not end.
            if (totElements < 2) return 0;
            var pick = ParleynUtils.Random.Range(0, totElements);
            if (TryGetList(dialogueGuid, nodeGuid, out var list))
            {
                // The check also guards the loop in the else branch: when it is false, at least
                // one index is still free, so redrawing can succeed.
                if (IsUsedUp(list, totElements))
                {
                    // Read before the records go. New indexes are appended, so the last entry is
                    // the latest draw: with 3 elements and records 2, 0, 1, last is 1 and the new
                    // round opens with 0 or 2.
                    var last = list.Count > 0 ? list[^1].txtIndex : -1;
                    _DialogueGuidToNodeGuidToTextsSelectedStates[dialogueGuid].Remove(nodeGuid);
                    if (pick == last)
                    {
                        var first = pick;
                        while (pick == first) pick = ParleynUtils.Random.Range(0, totElements);
                    }
                }
                else
                {
                    while (GetStateByTxtIndex(list, pick)) pick = ParleynUtils.Random.Range(0, totElements);
                }
            }
            if (set) SetSelectedState(dialogueGuid, nodeGuid, pick, true);
            return pick;
        }

        // Old saves may record indexes the node no longer has, so a round also ends when every
        // current index is recorded; counting entries alone could leave no index to draw.
        private static bool IsUsedUp(List<TextSelectedState> list, int totElements)
        {
            if (list.Count == totElements) return true;
            // With 3 elements and records 0, 1, 2, 5 the count is 4, not 3, yet indexes 0 to 2 are
            // all found, so the round ends.
            for (var i = 0; i < totElements; i++)
            {
                if (!GetStateByTxtIndex(list, i)) return false;
            }
            return true;
        }

        internal static void SaveInto(string dialogueGuid, SDDialogueNodesLocalData data)
        {
            if (_DialogueGuidToNodeGuidToCountDict.TryGetValue(dialogueGuid, out var counts))
            {
                foreach (var (node, count) in counts)
                {
                    data.nodesGuids.Add(node);
                    data.nodeData.Add(new SDNodeData { count = count });
                }
            }
            if (!_DialogueGuidToNodeGuidToTextsSelectedStates.TryGetValue(dialogueGuid, out var nodes)) return;
            foreach (var (node, states) in nodes)
            {
                // A node that already has a count gets its records put into that same entry, so it
                // isn't written twice. The lists are copied, so later draws do not alter the save
                // data.
                var at = data.nodesGuids.IndexOf(node);
                if (at >= 0)
                {
                    data.nodeData[at].textsSelectedStates = new List<TextSelectedState>(states);
                }
                else
                {
                    data.nodesGuids.Add(node);
                    data.nodeData.Add(new SDNodeData { count = 0, textsSelectedStates = new List<TextSelectedState>(states) });
                }
            }
        }

        internal static void LoadFrom(string dialogueGuid, SDDialogueNodesLocalData data)
        {
            var guids = data.nodesGuids ?? new List<string>();
            var nodes = data.nodeData ?? new List<SDNodeData>();
            if (guids.Count != nodes.Count)
            {
                Parlogger.IntLogWarning("LocalDataStore.LoadAllFrom", $"Dialogue {dialogueGuid}: {guids.Count} saved nodes but {nodes.Count} node records; only the pairs are restored");
            }
            // Guid and record belong together by position, so with 3 guids and 2 records only
            // positions 0 and 1 are read.
            var pairs = Math.Min(guids.Count, nodes.Count);
            for (var i = 0; i < pairs; i++)
            {
                if (string.IsNullOrEmpty(guids[i]) || nodes[i] is null) continue;
                if (nodes[i].count != 0)
                {
                    if (!_DialogueGuidToNodeGuidToCountDict.TryGetValue(dialogueGuid, out var counts))
                    {
                        counts = new Dictionary<string, int>();
                        _DialogueGuidToNodeGuidToCountDict[dialogueGuid] = counts;
                    }
                    // Listed only once there is something to store, so an entry without usable
                    // nodes leaves the dialogue unlisted.
                    List(dialogueGuid);
                    counts[guids[i]] = nodes[i].count;
                }
                if (nodes[i].textsSelectedStates is { } states)
                {
                    if (!_DialogueGuidToNodeGuidToTextsSelectedStates.TryGetValue(dialogueGuid, out var map))
                    {
                        map = new Dictionary<string, List<TextSelectedState>>();
                        _DialogueGuidToNodeGuidToTextsSelectedStates[dialogueGuid] = map;
                    }
                    List(dialogueGuid);
                    map[guids[i]] = new List<TextSelectedState>(states);
                }
            }
        }
    }
}

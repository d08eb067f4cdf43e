/*
 * Turns a node's raw texts into the content to show and decides which choices are offered.
 * StoreParsedContents empties and refills the node's parsed lists; for a choice node it runs
 * FilterAvailableChoiceList, which evaluates each text and leaves its verdicts in static lists
 * that must be read before another filter runs. Evaluation goes through GetContentInfo to the
 * dialogue, which files results and held assignments under the node data's current index, so that
 * index has to be set before each choice is evaluated. Once the parsed lists are filled,
 * GetContentInfo returns a stored entry for any index they cover instead of evaluating again.
 */
namespace KX.Parleyn;

public partial class DialogueNode
{
    // Scratch space of one filter at a time, shared by every node so entering a choice allocates nothing.
    static readonly List<bool> _FilteredChoiceTextsAvailability = [];
    /// <summary>
    /// One record per text, offered or not, so an index here, in the availability list and in texts
    /// means the same choice.
    /// </summary>
    static readonly List<NodeContentInfo> _FilteredChoiceContentInfo = [];
    /// <summary>
    /// Runs parallel to _TmpChoiceNValue: the choice's index here, the N its tag asks for there.
    /// </summary>
    static readonly List<int> _TmpChoiceNIndex = [];
    static readonly List<int> _TmpChoiceNValue = [];
    static readonly List<int> _TmpPrioritizedChoiceIndex = [];

    /// <summary>
    /// Evaluates the node's texts for showing: one entry per choice (empty where a choice is not offered), or
    /// the one variant of this visit. On a language reload each choice's text is filed again in the
    /// dialogue's node data, in the new language, while the assignments it holds stay as they were held on
    /// entry: each choice keeps its own, once.
    /// </summary>
    public void StoreParsedContents(CurrentNodeData? currNodeData, bool isSwitchLanguageReload)
    {
        if (!isSwitchLanguageReload)
        {
            FillParsedContents(currNodeData, false);
            return;
        }
        // Texts are evaluated through the dialogue's own node data whatever is passed here, so that is the
        // one to guard; its index still points at the last choice the filter evaluated.
        var held = dialogue?.nodeData ?? currNodeData;
        if (held == null)
        {
            // Reached only when there is neither a dialogue nor passed node data; without a
            // dialogue ParseText hands the texts back unevaluated.
            FillParsedContents(null, true);
            return;
        }
        int heldIndex = held.currTxtIndex;
        held.textsOnly = true;
        try
        {
            FillParsedContents(held, true);
        }
        finally
        {
            // Restored even if an evaluation throws, so the node data does not stay in its reload
            // state or keep an index moved by the reload.
            held.textsOnly = false;
            held.currTxtIndex = heldIndex;
        }
    }

    /// <summary>
    /// The parsed lists are emptied before anything is evaluated because GetContentInfo prefers a
    /// stored entry; left filled, they would give back the previous visit's or language's text.
    /// </summary>
    void FillParsedContents(CurrentNodeData? currNodeData, bool isSwitchLanguageReload)
    {
        (parsedContents ??= []).Clear();
        (parsedTexts ??= []).Clear();
        if (type == DialogueNodeType.Choice)
        {
            FilterAvailableChoiceList(currNodeData, isSwitchLanguageReload);
            for (int i = 0; i < texts.Count; i++)
            {
                if (currNodeData != null && (!isSwitchLanguageReload || currNodeData.textsOnly)) currNodeData.currTxtIndex = i;
                var offered = i < _FilteredChoiceTextsAvailability.Count && _FilteredChoiceTextsAvailability[i];
                // A choice not offered still gets an entry, so positions in the parsed lists stay
                // equal to the choice indexes in texts.
                var content = offered ? _FilteredChoiceContentInfo[i] : default;
                parsedContents.Add(content);
                parsedTexts.Add(offered ? content.parsedText ?? "" : "");
            }
            _FilteredChoiceTextsAvailability.Clear();
            _FilteredChoiceContentInfo.Clear();
            return;
        }
        // On a reload the index may still point at a choice evaluated earlier: this text is not that choice's.
        if (isSwitchLanguageReload && currNodeData != null) currNodeData.currTxtIndex = -1;
        // Entry performs the text's assignments; a reload evaluates with IgnoreAssignments so that
        // showing the text in another language does not simply carry them out again.
        var info = GetContentInfo(-1, isSwitchLanguageReload ? StringParserMode.IgnoreAssignments : StringParserMode.Default, false);
        parsedContents.Add(info);
        parsedTexts.Add(info.parsedText ?? "");
    }

    /// <summary>
    /// An index past the end gives a default value without a warning, though the visit is still
    /// counted; a negative index falls through to the variant choice.
    /// </summary>
    public NodeContentInfo GetContent(int txtIndex, StringParserMode parseMode, bool increaseCount)
    {
        if (increaseCount && !Dialogue.forceSkipNodeCount) count++;
        return txtIndex < texts.Count ? GetContentInfo(txtIndex, parseMode, false) : default;
    }

    public NodeContentInfo GetContent(StringParserMode parseMode, bool increaseCount)
    {
        // Counted before the variant is picked, since VariantIndex reads count: the first visit
        // raises it to 1 and gets the first text.
        if (increaseCount && !Dialogue.forceSkipNodeCount) count++;
        return GetContentInfo(-1, parseMode, false);
    }

    public string? GetText(int txtIndex, StringParserMode parseMode, bool increaseCount) =>
        GetContent(txtIndex, parseMode, increaseCount).parsedText;

    public string? GetText(StringParserMode parseMode, bool increaseCount) => GetContent(parseMode, increaseCount).parsedText;

    /// <summary>One text evaluated, or taken from the parsed contents; a negative index picks this visit's variant.</summary>
    public NodeContentInfo GetContentInfo(int txtIndex, StringParserMode parseMode, bool isChoice)
    {
        if (Dialogue.forceIgnoreAssignments)
        {
            // The override also replaces IgnoreConditions, so conditions the caller wanted passed
            // over are tested again; hence the warning.
            if (parseMode == StringParserMode.IgnoreConditions)
                Parlogger.IntLogWarning("DialogueNode.GetParsedText",
                    "DEVELOPER NOTE: Ignoring assignments because of forceIgnoreAssignments but parseMode was IgnoreConditions: check to see why");
            parseMode = StringParserMode.IgnoreAssignments;
        }
        if (txtIndex < 0)
        {
            // A node without texts shows nothing rather than failing.
            if (texts.Count == 0) return new NodeContentInfo(this, "", "");
            txtIndex = VariantIndex(parseMode);
            if (parsedContents != null && txtIndex < parsedContents.Count) return parsedContents[txtIndex];
            var variant = texts[txtIndex] ?? "";
            return new NodeContentInfo(this, variant, ParseText(variant, parseMode));
        }
        // A stored entry is returned whatever parseMode says, and none of its assignments run.
        if (parsedContents != null && txtIndex < parsedContents.Count) return parsedContents[txtIndex];
        if (txtIndex >= texts.Count)
        {
            Parlogger.IntLogWarning("DialogueNode.GetContentInfo", $"Node {guid} has no text {txtIndex} (it has {texts.Count}): showing nothing");
            return new NodeContentInfo(this, "", "");
        }
        var text = texts[txtIndex] ?? "";
        // The record keeps the raw text, tag included; tag removal applies only to the string
        // being evaluated, and only for choices.
        return new NodeContentInfo(this, text, ParseText(isChoice ? RemoveChoiceTag(text) : text, parseMode));
    }

    /// <summary>
    /// Needs at least one text, which the caller checks. A count of 0 is treated as a first visit.
    /// With three texts, a fourth visit gives 3 % 3 = 0 in a loop, the first text again, while the
    /// default gives min(3, 2) = 2 and stays on the last.
    /// </summary>
    int VariantIndex(StringParserMode parseMode)
    {
        int n = texts.Count;
        int k = Math.Max(1, count);
        switch (dataStr)
        {
            case Switch_Random:
                var behaviour = ParleynData.I?.randomBehaviour ?? RandomBehaviour.Random;
                // Clever takes the smart pick only with more than two texts; with one or two it
                // uses the plain random draw below.
                if (behaviour == RandomBehaviour.Smart || (behaviour == RandomBehaviour.Clever && n > 2))
                    return LocalDataStore.NodeLocalData.GetSetSmartRandomTextIndex(dialogue?.guid ?? "", guid, n,
                        parseMode != StringParserMode.IgnoreAssignments);
                return ParleynUtils.Random.Range(0, n);
            case Switch_Loop:
                return (k - 1) % n;
            default:
                return Math.Min(k - 1, n - 1);
        }
    }

    string ParseText(string text, StringParserMode parseMode) =>
        dialogue != null ? dialogue.ParseText(this, text, parseMode) : text;

    public void FilterAvailableChoiceList(CurrentNodeData? currNodeData, bool isSwitchLanguageReload)
    {
        // Must come before the evaluations, which refill the buffer. A reload skips it, because
        // the assignments held on entry are still waiting for the player's choice.
        if (!isSwitchLanguageReload) currNodeData?.Clear();
        _FilteredChoiceTextsAvailability.Clear();
        _FilteredChoiceContentInfo.Clear();
        _TmpChoiceNIndex.Clear();
        _TmpChoiceNValue.Clear();
        _TmpPrioritizedChoiceIndex.Clear();
        var mode = ParleynData.I?.choiceMode ?? ChoiceMode.KeepSelectedChoices;
        int offeredCount = 0;
        for (int i = 0; i < texts.Count; i++)
        {
            // On a reload the index moves only while the node data refuses to hold assignments.
            if (currNodeData != null && (!isSwitchLanguageReload || currNodeData.textsOnly)) currNodeData.currTxtIndex = i;
            var tag = FindChoiceTag((texts[i] ?? "").TrimStart());
            var record = GetContentInfo(i, StringParserMode.IgnoreAssignments, true);
            _FilteredChoiceContentInfo.Add(record);
            // A text hidden by a false condition evaluates to an empty string, so this test also
            // applies the choice's conditions.
            bool empty = string.IsNullOrWhiteSpace(record.parsedText);
            bool chosen = HasChoiceAlreadyBeenSelected(i);
            bool offered;
            switch (tag)
            {
                case ChoiceTag.None or ChoiceTag.Prioritized:
                    offered = !empty && (!chosen || mode == ChoiceMode.KeepSelectedChoices);
                    break;
                case ChoiceTag.AlwaysKeep or ChoiceTag.PrioritizedAndAlwaysKeep:
                    offered = !empty;
                    break;
                case ChoiceTag.AlwaysRemove or ChoiceTag.PrioritizedAndAlwaysRemove:
                    offered = !empty && !chosen;
                    break;
                default:
                    offered = false;
                    if (!empty)
                    {
                        // Set aside until the loop ends, because the number of offered choices is
                        // not known yet. ShowIfN2 gives 8 - 6 = 2.
                        _TmpChoiceNIndex.Add(i);
                        _TmpChoiceNValue.Add(tag - ChoiceTag.ShowIfN0);
                    }
                    break;
            }
            _FilteredChoiceTextsAvailability.Add(offered);
            if (!offered) continue;
            offeredCount++;
            if (IsPrioritized(tag)) _TmpPrioritizedChoiceIndex.Add(i);
        }
        int max = ParleynData.I?.maxChoicesToReturn ?? 0;
        // A limit of zero or less means no limit. With five offered, a limit of 3 and only index 4
        // prioritized, the first pass cuts 3 and 2 and leaves 0, 1 and 4.
        if (max > 0 && offeredCount > max)
        {
            int toCut = offeredCount - max;
            for (int i = _FilteredChoiceTextsAvailability.Count - 1; i >= 0 && toCut > 0; i--)
            {
                if (!_FilteredChoiceTextsAvailability[i] || _TmpPrioritizedChoiceIndex.Contains(i)) continue;
                _FilteredChoiceTextsAvailability[i] = false;
                toCut--;
            }
            // Runs only when the prioritized choices alone exceed the limit; they are then cut
            // from the end too.
            for (int i = _FilteredChoiceTextsAvailability.Count - 1; i >= 0 && toCut > 0; i--)
            {
                if (!_FilteredChoiceTextsAvailability[i]) continue;
                _FilteredChoiceTextsAvailability[i] = false;
                toCut--;
            }
            return;
        }
        int free = max > 0 ? max - offeredCount : int.MaxValue;
        // offeredCount is not raised here, so these choices do not count towards each other: with
        // two ordinary choices offered, two tagged (2) can both appear, as long as places remain
        // under the limit.
        for (int c = 0; c < _TmpChoiceNIndex.Count && free > 0; c++)
        {
            if (_TmpChoiceNValue[c] != offeredCount) continue;
            _FilteredChoiceTextsAvailability[_TmpChoiceNIndex[c]] = true;
            free--;
        }
    }
}

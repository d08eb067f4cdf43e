/*
 * Fills a text element along one of two paths. With a startup reference, Start or a later OnEnable
 * runs the Startup routine, which waits for the project and the dialogue; otherwise the game calls
 * SetText. Both normally pass through StartupComplete, which runs Init, picks the default parser
 * and subscribes to language changes, and both end in Refresh, which writes the current node's
 * text. Once _startupCompleted is set, OnEnable and Start do nothing more.
 */
using System.Collections;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace KX.Parleyn;

/// <summary>
/// Shows the evaluated text of a dialogue node in the text element on the same object: a node named in
/// advance (it waits for the project and loads the dialogue itself), or one the game hands over. It shows
/// the text again whenever the engine's language changes.
/// </summary>
public class ParleynTextField : Component
{
    public DialogueReference startupNodeReference = new();
    public StringParserMode defaultParseMode = StringParserMode.IgnoreAssignments;
    public bool defaultIncreaseNodeCount;
    public static Func<ParleynTextField, NodeContentInfo, string, string>? defaultGlobalTextParser;
    public Func<ParleynTextField, NodeContentInfo, string, string>? textParser;

    bool _startCalled;
    bool _startupCompleted;
    bool _initialized;
    bool _subscribed;
    DialogueNode? _currNode;
    int _currTxtIndex;
    Text? _tf;

    public Text? textField => _tf ??= GetComponent<Text>();

    /// <summary>Derived fields put their own set-up here; it runs once, before the field first shows anything.</summary>
    protected virtual void Init()
    {
    }

    public void SetText(DialogueNode? node, int txtIndex, Func<ParleynTextField, NodeContentInfo, string, string>? parser = null) =>
        SetText(node, txtIndex, defaultParseMode, defaultIncreaseNodeCount, parser);

    public void SetText(DialogueNode? node, int txtIndex, StringParserMode parseMode, bool increaseNodeCount,
        Func<ParleynTextField, NodeContentInfo, string, string>? parser = null)
    {
        // A text handed over before startup has finished ends it here: the waiting routine is
        // stopped, so the startup node cannot later replace this text.
        if (!_startupCompleted) StartupComplete();
        _currNode = node;
        _currTxtIndex = txtIndex;
        // The chosen parser stays in the field, so language changes and later calls without a
        // parser use it again.
        textParser = parser ?? textParser ?? defaultGlobalTextParser;
        Refresh(parseMode, increaseNodeCount);
    }

    public void Refresh(StringParserMode parseMode, bool increaseNodeCount)
    {
        var tf = textField;
        if (_currNode == null || tf == null) return;
        tf.Value = ParleynTextFieldText.For(this, _currNode, _currTxtIndex, parseMode, increaseNodeCount);
    }

    public bool HasReferenceContent() =>
        !string.IsNullOrWhiteSpace(startupNodeReference.guid) || !string.IsNullOrWhiteSpace(startupNodeReference.nodeGuid)
        || !string.IsNullOrWhiteSpace(startupNodeReference.name);

    void DoInit()
    {
        if (_initialized) return;
        // Set before Init runs, so an override that calls SetText does not enter Init a second
        // time.
        _initialized = true;
        Init();
    }

    void StartupComplete()
    {
        DoInit();
        StopAllRoutines();
        _startupCompleted = true;
        textParser ??= defaultGlobalTextParser;
        if (_subscribed) return;
        ParleynNotifier.OnLanguageChanged += OnLanguageChanged;
        _subscribed = true;
    }

    /// <summary>
    /// Showing the same node again must not repeat its side effects, so assignments are ignored and
    /// the node count is not raised.
    /// </summary>
    void OnLanguageChanged(string newLang) => Refresh(StringParserMode.IgnoreAssignments, false);

    protected override void OnEnable()
    {
        if (_startupCompleted) return;
        if (textField == null)
        {
            // With no text element, marking startup as complete makes Start and later enables
            // return at once, so Init and the subscription are skipped.
            _startupCompleted = true;
            Parlogger.IntLogWarning("ParleynTextField", $"No text component present on \"{Name}\"");
            return;
        }
        // Before Start has run, a field with a reference leaves the routine to Start. On a later
        // enable it is begun again here, because OnDisable stopped it while it was waiting.
        if (!HasReferenceContent()) StartupComplete();
        else if (_startCalled) StartRoutine(Startup());
    }

    protected override void Start()
    {
        _startCalled = true;
        if (_startupCompleted) return;
        if (textField != null) textField.Value = "";
        if (HasReferenceContent()) StartRoutine(Startup());
        else StartupComplete();
    }

    protected override void OnDisable() => StopAllRoutines();

    protected override void OnDestroy()
    {
        StopAllRoutines();
        // The subscription outlives disabling and ends here; left in place, the notifier would go
        // on calling a destroyed field.
        if (_subscribed) ParleynNotifier.OnLanguageChanged -= OnLanguageChanged;
        _subscribed = false;
    }

    IEnumerator Startup()
    {
        DoInit();
        while (!startupNodeReference.IsProjectLoaded()) yield return null;
        if (!startupNodeReference.isLoaded) startupNodeReference.LoadDialogue(LoadDialogueOptions.None);
        while (!startupNodeReference.isLoaded) yield return null;
        // StartupComplete stops the field's routines, this one among them, so the remaining steps
        // must run without another yield.
        StartupComplete();
        _currNode = startupNodeReference.GetNode();
        Refresh(defaultParseMode, defaultIncreaseNodeCount);
    }
}

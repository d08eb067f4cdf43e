namespace Velmora;

/// <summary>
/// The dialogue screen's input gate: which tap it listens for and whether a node is still being put
/// on screen. A tap outside its gate is dropped, never queued, and each accepted tap closes the gate
/// until the next node opens it again, so two taps in one frame move the dialogue once.
/// </summary>
public sealed class DialogueTapGate
{
    /// <summary>The mode; the screen's own steps assign it directly where its algorithm says so.</summary>
    public WhichClicksToListen Which { get; set; }

    /// <summary>A node is being brought on screen; taps are refused meanwhile.</summary>
    public bool DisplayingNode { get; set; }

    public bool Choosing => Which is WhichClicksToListen.CHOICE_NO_CLICK or WhichClicksToListen.CHOICE_CLICK;

    /// <summary>
    /// The guarded change the special layouts use: while answers come in only "choosable" may
    /// follow, and while they may be chosen only the choice tap itself may close the gate.
    /// </summary>
    public void SetWhichClick(WhichClicksToListen which, bool fromChoiceClick = false)
    {
        if (Which == WhichClicksToListen.CHOICE_NO_CLICK && which != WhichClicksToListen.CHOICE_CLICK)
        {
            return;
        }
        if (Which == WhichClicksToListen.CHOICE_CLICK && !(which == WhichClicksToListen.NONE && fromChoiceClick))
        {
            return;
        }
        Which = which;
    }

    /// <summary>Every mode but the two choice modes becomes <see cref="WhichClicksToListen.NONE"/>.</summary>
    public void ResetUnlessChoosing()
    {
        if (!Choosing)
        {
            Which = WhichClicksToListen.NONE;
        }
    }

    /// <summary>A go-on tap: taken (and the gate closed) only while a line waits and the screen is ready.</summary>
    public bool TakeGoOn(bool running, bool introDone) => Take(WhichClicksToListen.SIMPLE_CLICK, running, introDone);

    /// <summary>An answer tap: taken (and the gate closed) only while the answers are choosable.</summary>
    public bool TakeChoice(bool running, bool introDone) => Take(WhichClicksToListen.CHOICE_CLICK, running, introDone);

    private bool Take(WhichClicksToListen expected, bool running, bool introDone)
    {
        if (!running || !introDone || Which != expected || DisplayingNode)
        {
            return false;
        }
        Which = WhichClicksToListen.NONE;
        return true;
    }
}

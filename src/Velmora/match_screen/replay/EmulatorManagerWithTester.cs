using QF;
using Velmora.Runtime.UI;
using static Velmora.EmulatorManager;

namespace Velmora;

/// <summary>
/// The bench's director: it plays any configuration with the two switches of the match's decisions
/// (does the attack score, does the defence keep the ball) and only logs what happened, with no
/// effects and no events.
/// </summary>
public sealed class EmulatorManagerWithTester(ReplayLibrary library) : EmulatorManager(library)
{
    public RectTransform? DebugPanel { get; set; }
    public RectTransform? ConfigButtonPanel { get; set; }
    public Text? SuccessButtonText { get; set; }
    public Text? KeepButtonText { get; set; }
    public List<string> Log { get; } = new();

    public string SuccessCaption => "GOAL " + ActionSuccessful;

    public string KeepCaption => "DKP " + DefenceKeepsPossession;

    public void SetSuccess()
    {
        ActionSuccessful = !ActionSuccessful;
        if (SuccessButtonText != null) SuccessButtonText.Value = SuccessCaption;
    }

    public void SetPossession()
    {
        DefenceKeepsPossession = !DefenceKeepsPossession;
        if (KeepButtonText != null) KeepButtonText.Value = KeepCaption;
    }

    /// <summary>Loads a configuration by name without starting it; a second press puts everyone back at the start.</summary>
    public void Load(string name)
    {
        StopAllActionAndReset();
        bool success = ActionSuccessful;
        ConfigToLoad = name;
        RestoreConfig();
        // Loading does not touch the switches: the bench keeps what the tester chose.
        ActionSuccessful = success;
    }

    public override void OnEmulatorCompleted(EmulatorResult result) => Write(this, "OnEmulatorCompleted " + result);

    public override void OnBallInNet(EmulatorResult result) => Write("OnBallInNet", result.ToString());

    private void Write(object sender, string line)
    {
        Log.Add(line);
        Kalogger.Log(sender, line);
    }
}

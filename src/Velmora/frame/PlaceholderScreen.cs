using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// The plain screen of a scene whose real screens land in a later build: the scene's name, a line
/// saying so, and a way back to the title. On the title scene it offers the career buttons.
/// </summary>
public sealed class PlaceholderScreen : Component
{
    public string SceneName { get; set; } = "";

    /// <summary>The texts a player would read, in reading order, once the game is ready.</summary>
    public List<string> Texts { get; } = [];

    protected override void Update()
    {
        if (SimpleGameManager.NotReadyYet() || Texts.Count > 0)
        {
            return;
        }
        Texts.Add(QF.I18n.T(FrameTexts.GameTitle));
        Texts.Add(QF.I18n.T(FrameTexts.ScenePrefix + SceneName));
        Texts.Add(QF.I18n.T(FrameTexts.PlaceholderBody));
    }
}

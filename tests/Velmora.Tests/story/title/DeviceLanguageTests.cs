/*
 * Checks how the device's language becomes an interface code and a headphone hint, and which
 * language a run starts in. Plain strings go in and come out, so no game is needed.
 */
namespace Velmora.Tests.story.title;

public class DeviceLanguageTests
{
    [Theory]
    [InlineData("pt", "PT", "Use o fone de ouvido para uma experiência melhor.")]
    [InlineData("zh", "CH", "使用耳机可获得更好的体验。")]
    [InlineData("RU", "RU", "Пользуйся наушниками для лучшей игры.")]
    [InlineData("es", "ES", "Usa auriculares para una mejor experiencia.")]
    [InlineData("ja", "EN", "Use headphones for a better experience.")]
    [InlineData("", "EN", "Use headphones for a better experience.")]
    public void TheDevicesLanguage_ChoosesTheHintAndTheStartingCode(string system, string code, string hint)
    {
        // Matching ignores case, as the "RU" row shows, and Chinese "zh" becomes the interface
        // code CH. An unsupported or empty language falls back to English for both the code and
        // the hint.
        Assert.Equal(code, DeviceLanguage.InterfaceCode(system));
        Assert.Equal(hint, DeviceLanguage.HeadphoneHint(system));
    }

    [Theory]
    [InlineData("IT", false, "pt", "EN", "IT")]
    [InlineData("IT", true, "pt", "FR", "IT")]
    [InlineData(null, false, "pt", "EN", "PT")]
    [InlineData(null, true, "pt", "FR", "FR")]
    [InlineData(null, false, "ja", "RU", "EN")]
    public void ASavedLanguageWins_ThenAChoiceOfThisRun_ThenTheDevice(string? saved, bool chose, string system, string current, string expected) =>
        Assert.Equal(expected, DeviceLanguage.StartingLanguage(saved, chose, system, current));
}

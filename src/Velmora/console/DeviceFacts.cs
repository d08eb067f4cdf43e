/*
 * Appends one labelled line per fact to a report the caller is building, starting with a blank
 * line to set the block apart and ending without a line break. The facts come from DeviceInfo and
 * Application, and the screen lines depend on a game loop being current.
 */
using System.Globalization;
using System.Text;
using KX.KayprobeLib.GUISystems;
using Velmora.Runtime;

namespace KX.KayprobeLib.RuntimeConsole;

/// <summary>The device lines closing every report, so a developer knows the machine an error came from.</summary>
public static class DeviceFacts
{
    /// <summary>
    /// The culture shapes only the numbers formatted with it; labels stay English. N0 groups digits
    /// and drops decimals, so 16384 reads 16,384 in the invariant culture.
    /// </summary>
    public static void AppendTo(StringBuilder b, CultureInfo c)
    {
        b.Append("\n\nProduct name: ").Append(DeviceInfo.ProductName);
        b.Append("\nApp identifier: ").Append(DeviceInfo.Identifier);
        b.Append("\nApp version: ").Append(Application.Version);
        b.Append('\n').Append(DeviceInfo.EngineName).Append(" version: ").Append(DeviceInfo.EngineVersion);
        b.Append("\nOperating system: ").Append(DeviceInfo.OperatingSystem);
        b.Append("\nOperating system family: ").Append(DeviceInfo.OperatingSystemFamily);
        b.Append("\nSystem language: ").Append(SystemLanguageName());
        b.Append("\nGraphics system memory size: ").Append(DeviceInfo.SystemMemoryMegabytes.ToString("N0", c));
        b.Append("\nProcessor type: ").Append(DeviceInfo.ProcessorType);
        b.Append("\nProcessor count: ").Append(DeviceInfo.ProcessorCount.ToString(c));
        b.Append("\nProcessor frequency: ").Append(DeviceInfo.ProcessorFrequencyMegahertz.ToString("N0", c));
        b.Append("\nDevice type: ").Append(DeviceInfo.DeviceType);
        b.Append("\nDevice model: ").Append(DeviceInfo.DeviceModel);
        b.Append("\nGraphics device type: ").Append(DeviceInfo.GraphicsDeviceType);
        b.Append("\nGraphics device ID: ").Append(DeviceInfo.GraphicsDeviceId);
        b.Append("\nGraphics device vendor: ").Append(DeviceInfo.GraphicsDeviceVendor);
        b.Append("\nGraphics device version: ").Append(DeviceInfo.GraphicsDeviceVersion);
        b.Append("\nGraphics memory size: ").Append(DeviceInfo.GraphicsMemoryMegabytes.ToString("N0", c));
        b.Append("\nGraphics shader level: ").Append(DeviceInfo.GraphicsShaderLevel);
        // Checked once for the three screen lines: with no current loop, Screen is not touched,
        // and the report shows the unknown text or a DPI of 0 instead.
        var live = GameLoop.HasCurrent;
        b.Append("\nScreen resolution: ").Append(live ? Screen.CurrentResolution.ToString() : DeviceInfo.Unknown);
        b.Append("\nScreen DPI (").Append(DeviceInfo.EngineName).Append("/self-determined): ")
            .Append((live ? Screen.Dpi : 0).ToString(c)).Append('/').Append(KayUtils.GetDPI().ToString(c));
        b.Append("\nScreen orientation: ").Append(live ? Screen.Orientation.ToString() : DeviceInfo.Unknown);
        b.Append("\nInternet reachability: ").Append(DeviceInfo.InternetReachability);
    }

    private static string SystemLanguageName()
    {
        // Turns a culture code into its English name, such as de into German. A code the platform
        // rejects is reported as it stands, so an odd language setting does not cost the report
        // its remaining lines.
        try
        {
            return CultureInfo.GetCultureInfo(Application.SystemLanguage).EnglishName;
        }
        catch (CultureNotFoundException)
        {
            return Application.SystemLanguage;
        }
    }
}

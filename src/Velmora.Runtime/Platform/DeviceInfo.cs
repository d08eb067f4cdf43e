using System.Reflection;
using System.Runtime.InteropServices;

namespace Velmora.Runtime;

/// <summary>
/// Facts about the machine and the build for bug reports: product, engine, system, processor, memory and
/// graphics. What a desktop cannot tell (a device model, a graphics device id) reads "unknown".
/// </summary>
public static class DeviceInfo
{
    public const string Unknown = "unknown";

    public static string ProductName => Assembly.GetEntryAssembly()?.GetName().Name ?? "Velmora";

    public static string Identifier => "org.velmora." + ProductName.ToLowerInvariant();

    public static string EngineName => "Velmora.Runtime";

    public static string EngineVersion => typeof(DeviceInfo).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string OperatingSystemFamily =>
        OperatingSystemIs(OSPlatform.Windows) ? "Windows" : OperatingSystemIs(OSPlatform.OSX) ? "MacOSX" : OperatingSystemIs(OSPlatform.Linux) ? "Linux" : "Other";

    public static long SystemMemoryMegabytes => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024);

    public static string ProcessorType => RuntimeInformation.ProcessArchitecture.ToString();

    public static int ProcessorCount => Environment.ProcessorCount;

    /// <summary>The first processor's clock in MHz as the system reports it; 0 where it does not.</summary>
    public static int ProcessorFrequencyMegahertz => _frequency ??= ReadFrequency();

    public static string DeviceType => Application.IsMobile ? "Handheld" : "Desktop";

    public static string DeviceModel => Unknown;

    public static string GraphicsDeviceType => "OpenGL";

    public static string GraphicsDeviceId => Unknown;

    public static string GraphicsDeviceVendor => Unknown;

    public static string GraphicsDeviceVersion => Unknown;

    public static long GraphicsMemoryMegabytes => 0;

    public static string GraphicsShaderLevel => Unknown;

    /// <summary>Desktops count as always online: the game asks for nothing over the network in play.</summary>
    public static string InternetReachability => "ReachableViaLocalAreaNetwork";

    private static int? _frequency;

    private static bool OperatingSystemIs(OSPlatform platform) => RuntimeInformation.IsOSPlatform(platform);

    private static int ReadFrequency()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/cpuinfo"))
            {
                if (line.StartsWith("cpu MHz", StringComparison.Ordinal) && line.IndexOf(':') is var colon and > 0
                    && double.TryParse(line[(colon + 1)..], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var mhz))
                    return (int)mhz;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Not Linux, or a sandbox without /proc: the report says 0.
        }
        return 0;
    }
}

/*
 * Checks DesktopDisplay.IsPresent against a dictionary that stands in for the process environment.
 * Null or blank variables count as unset, one variable with a value is enough, and with
 * desktopSystem true neither is needed.
 */
namespace Velmora.Runtime.Tests.Platform;

public class DesktopDisplayTests
{
    [Theory]
    [InlineData(null, null, false, false)]
    [InlineData("", "  ", false, false)]
    [InlineData(":99", null, false, true)]
    [InlineData(null, "wayland-0", false, true)]
    [InlineData(null, null, true, true)]
    public void AWindowNeedsADisplay_WhereTheSystemDoesNotAlwaysHaveOne(string? x, string? wayland, bool desktopSystem, bool present)
    {
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = x, ["WAYLAND_DISPLAY"] = wayland };
        Assert.Equal(present, DesktopDisplay.IsPresent(name => environment[name], desktopSystem));
    }
}

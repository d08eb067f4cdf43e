namespace Velmora.Runtime;

public sealed partial class HeadlessHost
{
    private void InstallServices()
    {
    }

    private void BeforeFrame()
    {
    }

    private void AfterFrame()
    {
    }

    private void DisposeServices()
    {
    }
}

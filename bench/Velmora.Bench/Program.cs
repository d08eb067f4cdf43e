using BenchmarkDotNet.Running;

namespace Velmora.Bench;

public static class Program
{
    // Pass BenchmarkDotNet's own arguments through, e.g. --filter '*Csv*'.
    public static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}

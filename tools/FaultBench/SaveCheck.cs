using System.Security.Cryptography;
using System.Text;
using Velmora.Runtime;

namespace Velmora.FaultBench;

/// <summary>The checksum each bench save carries, and the verdict on the save a kill left behind.</summary>
public static class SaveCheck
{
    public static string Of(int n, string payload) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(n + ":" + payload)));

    /// <summary>"whole", "lost" (no save where one was) or "corrupt: why".</summary>
    public static string Verify(string folder, bool expectSave)
    {
        var path = Path.Combine(folder, "Velmora.es3");
        if (!File.Exists(path))
        {
            return expectSave ? "lost" : "whole";
        }
        try
        {
            var file = new SaveFile(path);
            var n = file.Load<int>("n");
            return file.Load<string>("check") == Of(n, file.Load<string>("payload")) ? "whole" : "corrupt: checksum";
        }
        catch (Exception e)
        {
            return "corrupt: " + e.Message;
        }
    }
}

using System.Collections;
using System.Text;

namespace KX.Parleyn;

public static partial class ParleynUtils
{
    /// <summary>True when a path is a URL: project files are then fetched instead of read.</summary>
    public static bool LoadPathRequiresWebRequest(string? loadPath) =>
        loadPath != null && loadPath.Contains("://", StringComparison.Ordinal);

    /// <summary>
    /// Fetching project files over the network. Only https is fetched, with the platform's timeout and size
    /// cap, so a project path can never make the game read local files or talk in the clear.
    /// </summary>
    public static class WebRequest
    {
        /// <summary>What a fetch gave: the text (null when none) or an error.</summary>
        public sealed class LoadResult
        {
            public Encoding? encoding;
            public bool error;
            public string? text;

            public LoadResult(Encoding? encoding = null)
            {
                this.encoding = encoding;
            }
        }

        public static IEnumerator WaitForLoad(string loadPath, LoadResult loadResult)
        {
            if (!loadPath.StartsWith("https://", StringComparison.OrdinalIgnoreCase))
            {
                loadResult.error = true;
                Parlogger.IntLogError("WebRequest", $"Only https paths are fetched: \"{loadPath}\" refused");
                yield break;
            }
            if (Parlogger.logWebRequests) Parlogger.Log("WebRequest", $"\"{loadPath}\" loading...");
            var fetch = ParleynPlatform.Web.Get(loadPath, ParleynPlatform.WebTimeoutSeconds, ParleynPlatform.WebMaxBytes);
            double began = ParleynPlatform.RealTimeSinceStartup();
            while (!fetch.isDone) yield return null;
            var options = ParleynData.I?.options;
            if (options is { simulateLoadingTimes: true })
                while (ParleynPlatform.RealTimeSinceStartup() - began < options.loadingTimePerDialogue)
                    yield return null;
            if (fetch.error)
            {
                loadResult.error = true;
                Parlogger.IntLogWarning("WebRequest", "Error when loading: " + loadPath);
                yield break;
            }
            loadResult.text = fetch.text is { } decoded
                ? (decoded.Length == 0 ? null : decoded.TrimStart('\uFEFF', '\u200B'))
                : Decode(fetch.body, loadResult.encoding ?? FileManager.DefaultEncoding);
            if (Parlogger.logWebRequests)
                Parlogger.Log("WebRequest",
                    $"\"{loadPath}\" loaded\n- has errors: NO, text is NULL: {(loadResult.text == null ? "YES" : "NO")}, " +
                    $"text length: {loadResult.text?.Length ?? 0}, encoding: {(loadResult.encoding ?? FileManager.DefaultEncoding).WebName}\n" +
                    $"---\n{loadResult.text ?? "NULL"}\n---");
        }

        /// <summary>
        /// Text of a body: none only when the body is empty; a byte-order mark is skipped when there is one
        /// (a body without it loses no character), then any leading mark or zero-width space.
        /// </summary>
        public static string? Decode(byte[]? body, Encoding encoding)
        {
            if (body == null || body.Length == 0) return null;
            var preamble = encoding.GetPreamble();
            if (preamble.Length == 0)
                preamble = encoding is UnicodeEncoding ? [0xFF, 0xFE] : encoding is UTF8Encoding ? [0xEF, 0xBB, 0xBF] : [];
            int skip = preamble.Length > 0 && body.AsSpan().StartsWith(preamble) ? preamble.Length : 0;
            return encoding.GetString(body, skip, body.Length - skip).TrimStart('\uFEFF', '\u200B');
        }
    }
}

using System.Collections;
using System.Text.RegularExpressions;

namespace QF;

/// <summary>
/// Development builds can read the content sheets straight from the online spreadsheet instead
/// of the packaged copies. Off unless a development build switches it on; every download is an
/// HTTPS GET whose status and header are checked before the sheet is handed over.
/// </summary>
public static partial class SheetDownload
{
    /// <summary>True only in a development build; production builds never download.</summary>
    public static bool DevelopmentBuild { get; set; }

    /// <summary>Off by default even in development builds.</summary>
    public static bool Enabled { get; set; }

    /// <summary>The spreadsheet service's address, a setting; it must be an https address.</summary>
    public static string ServiceAddress { get; set; } = string.Empty;

    public static TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(20);

    /// <summary>The biggest reply accepted, in bytes; our biggest sheet is well under a megabyte.</summary>
    public static int MaxBytes { get; set; } = 8 * 1024 * 1024;

    /// <summary>
    /// The web GET: a routine that asks for the address within the timeout and size cap and then
    /// calls back once with the reply. The runtime's web requests unless a test puts its own.
    /// </summary>
    public static Func<Uri, TimeSpan, int, Action<SheetReply>, IEnumerator>? Get { get; set; } = RuntimeGet;

    public static bool Allowed => DevelopmentBuild && Enabled;

    // Document ids are 44 letters, digits, hyphens and underscores; tab ids are numbers. Nothing
    // else may reach the address.
    [GeneratedRegex("^[A-Za-z0-9_-]{20,64}$")]
    private static partial Regex DocumentIdPattern();

    [GeneratedRegex("^[0-9]{0,12}$")]
    private static partial Regex TabIdPattern();

    private static IEnumerator RuntimeGet(Uri address, TimeSpan timeout, int maxBytes, Action<SheetReply> done)
    {
        Velmora.Runtime.WebTextRequest request =
            Velmora.Runtime.Web.GetText(address.AbsoluteUri, (float)timeout.TotalSeconds, maxBytes);
        yield return request;
        done(new SheetReply(request.StatusCode, request.Error, request.Text));
    }

    /// <summary>The export address of one tab of the document.</summary>
    public static Uri ExportAddress(string docId, string? sheetId)
    {
        if (!Uri.TryCreate(ServiceAddress, UriKind.Absolute, out Uri? service) || service.Scheme != Uri.UriSchemeHttps)
        {
            throw new InvalidOperationException($"The spreadsheet service address \"{ServiceAddress}\" is not an https address");
        }

        if (!DocumentIdPattern().IsMatch(docId))
        {
            throw new ArgumentException($"\"{docId}\" is not a spreadsheet document id", nameof(docId));
        }

        if (sheetId != null && !TabIdPattern().IsMatch(sheetId))
        {
            throw new ArgumentException($"\"{sheetId}\" is not a spreadsheet tab number", nameof(sheetId));
        }

        string address = service.AbsoluteUri.TrimEnd('/') + "/spreadsheets/d/" + docId + "/export?format=csv";
        if (!string.IsNullOrEmpty(sheetId))
        {
            address += "&gid=" + sheetId;
        }

        return new Uri(address);
    }

    /// <summary>
    /// Null when the downloaded text is a sheet with every expected column in its header, else
    /// what is wrong with it (an error page, a truncated reply, a tab of another sheet).
    /// </summary>
    public static string? CheckSheet(string? text, IReadOnlyCollection<string>? expectedColumns)
    {
        if (TT.IsNullOrWhitespace(text))
        {
            return "the reply is empty";
        }

        string firstLine = TT.SplitLines(text!)[0];
        if (firstLine.TrimStart().StartsWith('<'))
        {
            return "the reply is a web page, not a sheet";
        }

        if (expectedColumns == null || expectedColumns.Count == 0)
        {
            return null;
        }

        var header = new HashSet<string>(TT.SplitCells(TT.CleanReturnInCsvTexts(firstLine)).Select(c => c.Trim()));
        List<string> missing = expectedColumns.Where(c => !header.Contains(c)).ToList();
        return missing.Count == 0 ? null : "the header lacks " + string.Join(", ", missing);
    }
}

/// <summary>What a web GET gave back.</summary>
public sealed record SheetReply(int Status, string? Error, string? Text);

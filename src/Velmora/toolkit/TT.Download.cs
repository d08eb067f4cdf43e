using System.Collections;

namespace QF;

public static partial class TT
{
    public const string DownloadErrorPrefix = "Error downloading: ";

    /// <summary>
    /// A routine, for the caller to run on one of its objects, that fetches one tab of the online
    /// spreadsheet and hands its text to <paramref name="callback"/>. Only development builds with
    /// downloads switched on may ask (anything else throws at once). A failed request, a status
    /// other than 200 or a header without <paramref name="expectedColumns"/> is logged with
    /// "Error downloading: " and goes to <paramref name="failed"/> instead, so the caller can fall
    /// back on the packaged sheet. The sheet is never written to disk: <paramref name="saveAsset"/>
    /// and <paramref name="assetName"/> only name it in the log, since we have no editor whose
    /// project could keep it.
    /// </summary>
    public static IEnumerator DownloadCSV(string docId, Action<string> callback, bool saveAsset, string assetName,
        string? sheetId, IReadOnlyCollection<string>? expectedColumns = null, Action<string>? failed = null)
    {
        if (!SheetDownload.Allowed)
        {
            throw new InvalidOperationException("Sheet downloads are for development builds that switch them on");
        }

        Uri address = SheetDownload.ExportAddress(docId, sheetId);
        var get = SheetDownload.Get ?? throw new InvalidOperationException("No web requests to download sheets with");
        return Download(address, get, callback, assetName, expectedColumns, failed);
    }

    private static IEnumerator Download(Uri address, Func<Uri, TimeSpan, int, Action<SheetReply>, IEnumerator> get,
        Action<string> callback, string assetName, IReadOnlyCollection<string>? expectedColumns, Action<string>? failed)
    {
        SheetReply? reply = null;
        IEnumerator request = get(address, SheetDownload.Timeout, SheetDownload.MaxBytes, r => reply = r);
        while (request.MoveNext())
        {
            yield return request.Current;
        }

        string? problem = reply == null ? "no reply"
            : !string.IsNullOrEmpty(reply.Error) ? reply.Error
            : reply.Status != 200 ? "status " + reply.Status
            : SheetDownload.CheckSheet(reply.Text, expectedColumns);
        if (problem != null)
        {
            string message = DownloadErrorPrefix + problem + " (sheet " + assetName + ")";
            Kalogger.LogError("TT", message);
            failed?.Invoke(message);
            yield break;
        }

        callback(reply!.Text!);
    }
}

/*
 * Two nested routines bring in project files: CO_Read turns a local or web path into trimmed text
 * or a reason for its absence, and CO_ReadRecord logs that reason or parses the text into a
 * record. An iterator cannot return a result or take out parameters, so the outcome travels
 * through a FileRead both hold and then the done callback.
 */
using System.Collections;
using System.Text;

namespace KX.Parleyn;

public static partial class FileManager
{
    /// <summary>What reading one project file gave: its trimmed text, or why there is none.</summary>
    sealed class FileRead
    {
        public string? text;
        public bool missing;
        public bool webError;
    }

    static IEnumerator CO_Read(string path, Encoding encoding, FileRead read)
    {
        if (ParleynUtils.LoadPathRequiresWebRequest(path))
        {
            var result = new ParleynUtils.WebRequest.LoadResult(encoding);
            yield return ParleynUtils.WebRequest.WaitForLoad(path, result);
            read.webError = result.error;
            read.text = result.text?.Trim();
            // A fetch that succeeds with a blank body counts as missing, so it never reaches the
            // parser.
            if (!result.error && string.IsNullOrEmpty(read.text)) read.missing = true;
            yield break;
        }
        if (!File.Exists(path))
        {
            read.missing = true;
            yield break;
        }
        try
        {
            read.text = ParleynUtils.WebRequest.Decode(File.ReadAllBytes(path), encoding)?.Trim();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The cause is logged here because the caller sees only the missing flag and adds its
            // own message.
            Parlogger.IntLogError("FileManager", $"Could not read \"{path}\": {e.Message}");
            read.missing = true;
        }
    }

    /// <summary>Reads and parses one project file, logging the file's own missing, web-error or parse message.</summary>
    static IEnumerator CO_ReadRecord<T>(string path, string missingMessage, string webErrorMessage, Action<T?> done)
        where T : class
    {
        var read = new FileRead();
        // The runner finishes the yielded routine before resuming here, so read is filled by the
        // next line.
        yield return CO_Read(path, DefaultEncoding, read);
        if (read.webError)
        {
            Parlogger.IntLogError("FileManager", $"{webErrorMessage}\"{path}\"");
            done(null);
            yield break;
        }
        // A zero-byte local file decodes to null without setting missing, hence the second test.
        if (read.missing || read.text == null)
        {
            Parlogger.IntLogError("FileManager", $"{missingMessage}\"{path}\"");
            done(null);
            yield break;
        }
        var record = ParleynJson.TryParse<T>(read.text, out var error);
        if (record == null) Parlogger.IntLogError("FileManager", $"File \"{path}\" could not be read: {error}");
        done(record);
    }
}

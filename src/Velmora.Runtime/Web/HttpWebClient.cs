/*
 * Streams a GET's body into memory under one deadline, counting bytes as they arrive, and returns
 * it decoded as UTF-8 with the status, even an error one. Passing the cap or the deadline throws.
 */
using System.Text;

namespace Velmora.Runtime;

/// <summary>The network client: one shared HttpClient, reading at most the cap and giving up at the timeout.</summary>
public sealed class HttpWebClient : IWebClient
{
    /// <summary>
    /// The client's own limit is off, since it would cut short a longer timeout; each call's token
    /// sets the deadline.
    /// </summary>
    private static readonly HttpClient _http = new() { Timeout = Timeout.InfiniteTimeSpan };

    public async Task<WebResponse> GetTextAsync(Uri url, TimeSpan timeout, long maxBytes)
    {
        using var cancel = new CancellationTokenSource(timeout);
        try
        {
            using var response = await _http.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
            // An undeclared length is null and compares false, leaving the cap to the loop's
            // count.
            if (response.Content.Headers.ContentLength > maxBytes)
            {
                throw new WebTooLargeException(maxBytes);
            }
            await using var body = await response.Content.ReadAsStreamAsync(cancel.Token).ConfigureAwait(false);
            using var buffer = new MemoryStream();
            var chunk = new byte[16 * 1024];
            int read;
            while ((read = await body.ReadAsync(chunk, cancel.Token).ConfigureAwait(false)) > 0)
            {
                // Checked before writing: with a cap of 10 and 8 held, 2 more bytes pass and 3
                // throw.
                if (buffer.Length + read > maxBytes)
                {
                    throw new WebTooLargeException(maxBytes);
                }
                buffer.Write(chunk, 0, read);
            }
            return new WebResponse((int)response.StatusCode, Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length));
        }
        catch (OperationCanceledException) when (cancel.IsCancellationRequested)
        {
            throw new TimeoutException($"No answer from {url} within {timeout.TotalSeconds:0.#} s");
        }
    }
}

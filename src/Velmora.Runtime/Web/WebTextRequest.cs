namespace Velmora.Runtime;

/// <summary>
/// A text GET in flight. Yield it from a routine to wait; when done, <see cref="IsSuccess"/> tells whether
/// <see cref="Text"/> holds the body (status 2xx) or <see cref="Error"/> says what went wrong. Completion is
/// always seen on the main thread, at the start of a frame.
/// </summary>
public sealed class WebTextRequest : AsyncOperation
{
    private readonly Task<WebResponse>? _task;

    internal WebTextRequest(Uri? url, Task<WebResponse>? task, string? refusal)
    {
        Url = url;
        _task = task;
        Error = refusal;
    }

    public Uri? Url { get; }

    public int StatusCode { get; private set; }

    public string Text { get; private set; } = string.Empty;

    public string? Error { get; private set; }

    public bool IsSuccess => IsDone && Error is null;

    /// <summary>Called by the loop each frame; true once the request finished.</summary>
    internal bool Poll()
    {
        if (_task is null)
        {
            Finish();
            return true;
        }
        if (!_task.IsCompleted)
        {
            return false;
        }
        if (_task.IsCompletedSuccessfully)
        {
            var response = _task.Result;
            StatusCode = response.StatusCode;
            Text = response.Text;
            if (StatusCode is < 200 or > 299)
            {
                Error = $"{Url} answered {StatusCode}";
            }
        }
        else
        {
            var cause = _task.Exception?.GetBaseException();
            Error = $"{Url}: {cause?.Message ?? "cancelled"}";
        }
        Finish();
        return true;
    }
}

namespace Velmora.Runtime;

/// <summary>A response longer than the size cap the request allowed.</summary>
public sealed class WebTooLargeException(long maxBytes) : IOException($"The response is larger than {maxBytes} bytes")
{
    public long MaxBytes { get; } = maxBytes;
}

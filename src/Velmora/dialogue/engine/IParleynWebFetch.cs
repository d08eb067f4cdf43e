namespace KX.Parleyn;

/// <summary>One fetch under way: done, failed (network, HTTP, timeout or size cap), and the body once done.</summary>
public interface IParleynWebFetch
{
    bool isDone { get; }
    bool error { get; }
    byte[]? body { get; }

    /// <summary>The body as text when the platform decodes it itself; the engine then uses it as given.</summary>
    string? text => null;
}

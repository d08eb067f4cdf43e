namespace Velmora.Runtime;

/// <summary>What a web client got: the HTTP status and the body as text.</summary>
public sealed record WebResponse(int StatusCode, string Text);

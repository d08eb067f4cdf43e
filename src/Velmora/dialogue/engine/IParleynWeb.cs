namespace KX.Parleyn;

/// <summary>Starts text fetches; the engine polls each one frame by frame.</summary>
public interface IParleynWeb
{
    IParleynWebFetch Get(string url, double timeoutSeconds, int maxBytes);
}

namespace Velmora.Runtime;

/// <summary>Writes a whole file; the seam through which tests make a write fail half way.</summary>
public interface IFileWriter
{
    void Write(string path, string contents);
}

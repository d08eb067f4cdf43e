using System.Text;

namespace KX.Parleyn;

/// <summary>Copying plain stretches of a text into the output.</summary>
public static class SPExtensions
{
    /// <summary>Appends characters <paramref name="continueFromIndex"/> to <paramref name="toIndex"/> inclusive and moves the index past them.</summary>
    public static void MoveTo(this StringBuilder strb, string str, ref int continueFromIndex, int toIndex)
    {
        if (continueFromIndex > toIndex) return;
        strb.Append(str, continueFromIndex, toIndex - continueFromIndex + 1);
        continueFromIndex = toIndex + 1;
    }
}

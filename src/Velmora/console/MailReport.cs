using System.Text;
using System.Text.RegularExpressions;

namespace KX.KayprobeLib.RuntimeConsole;

/// <summary>
/// The mail link of a report: "mailto:{0}?subject={1}&amp;body={2}" with the subject and body percent-encoded
/// as mail links want (UTF-8, every byte outside the unreserved set escaped, a space as "%20"), one checked
/// recipient, and a body cut, with a note saying so, where mail programs stop reading long links.
/// </summary>
public static partial class MailReport
{
    public const string LinkFormat = "mailto:{0}?subject={1}&body={2}";

    /// <summary>Longest link handed to the mail program; longer ones are cut off or refused by some.</summary>
    public const int MaxLinkLength = 8000;

    public const string CutMarker = "\n\n[report cut here: {0} more characters]";

    /// <summary>Whether a recipient is one plain address: no second recipient, header or query can ride in it.</summary>
    public static bool IsValidAddress(string? address) => address is { Length: > 0 and <= 254 } && AddressPattern().IsMatch(address);

    /// <summary>The link, or null when the address is not one plain address.</summary>
    public static string? BuildLink(string address, string subject, string body)
    {
        if (!IsValidAddress(address))
            return null;
        var head = string.Format(LinkFormat, address, Encode(subject), "");
        var room = MaxLinkLength - head.Length;
        var encoded = Encode(body);
        if (encoded.Length <= room)
            return head + encoded;
        return head + Cut(body, room);
    }

    /// <summary>Percent-encodes text for a mail link's header value (RFC 6068).</summary>
    public static string Encode(string text)
    {
        var b = new StringBuilder(text.Length * 3);
        Span<byte> bytes = stackalloc byte[4];
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (IsUnreserved(c))
            {
                b.Append(c);
                continue;
            }
            var length = char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])
                ? Encoding.UTF8.GetBytes(text.AsSpan(i++, 2), bytes)
                : Encoding.UTF8.GetBytes(text.AsSpan(i, 1), bytes);
            for (var k = 0; k < length; k++)
                b.Append('%').Append(bytes[k].ToString("X2"));
        }
        return b.ToString();
    }

    // Whole characters are taken until the encoded body and the note about the rest fill the room, so
    // neither an escape nor a surrogate pair is split.
    private static string Cut(string body, int room)
    {
        var kept = new StringBuilder();
        var at = 0;
        while (at < body.Length)
        {
            var step = char.IsHighSurrogate(body[at]) && at + 1 < body.Length ? 2 : 1;
            var piece = Encode(body.Substring(at, step));
            var marker = Encode(string.Format(CutMarker, body.Length - at - step));
            if (kept.Length + piece.Length + marker.Length > room)
                break;
            kept.Append(piece);
            at += step;
        }
        return kept.Append(Encode(string.Format(CutMarker, body.Length - at))).ToString();
    }

    private static bool IsUnreserved(char c) => c is >= 'a' and <= 'z' or >= 'A' and <= 'Z' or >= '0' and <= '9' or '-' or '.' or '_' or '~';

    [GeneratedRegex(@"^[A-Za-z0-9.!$'*+\-/=^_`{|}~]+@[A-Za-z0-9](?:[A-Za-z0-9\-]*[A-Za-z0-9])?(?:\.[A-Za-z0-9](?:[A-Za-z0-9\-]*[A-Za-z0-9])?)+$")]
    private static partial Regex AddressPattern();
}

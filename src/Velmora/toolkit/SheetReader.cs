using System.Buffers;

namespace QF;

/// <summary>The single-pass reader behind <see cref="TT.ParseCSV"/>; one per sheet.</summary>
internal sealed class SheetReader(string text)
{
    // Everything the reader must look at; runs of other characters are copied whole.
    private static readonly SearchValues<char> Specials = SearchValues.Create("\"\r\n,\\<");

    private readonly List<List<string>> _rows = new();
    private char[] _cell = new char[256];
    private int _cellLength;
    private bool _cellNeedsDecoding;
    private int _headerCells = -1;
    private int _headerCount;
    private List<string>? _row;

    public List<List<string>> ReadRows()
    {
        bool inQuotes = false;
        int i = 0;
        int n = text.Length;
        while (i < n)
        {
            int run = text.AsSpan(i).IndexOfAny(Specials);
            if (run != 0)
            {
                int length = run < 0 ? n - i : run;
                Append(text.AsSpan(i, length));
                i += length;
                continue;
            }

            char c = text[i];
            switch (c)
            {
                case '"':
                    if (i + 1 < n && text[i + 1] == '"')
                    {
                        Append('\'');
                        i += 2;
                        continue;
                    }

                    inQuotes = !inQuotes;
                    break;
                case '\r':
                    EndLine();
                    i = PairedBreakEnd(i, '\n', ref inQuotes);
                    break;
                case '\n' when !inQuotes:
                    EndLine();
                    i = PairedBreakEnd(i, '\r', ref inQuotes);
                    break;
                case '\n':
                    // Straight into the cell: the mark the quote pass would leave decodes to this.
                    Append('\n');
                    break;
                case ',' when inQuotes:
                    Append(',');
                    break;
                case ',':
                    EndCell();
                    break;
                default:
                    if (c == '\\' || c == '<')
                    {
                        _cellNeedsDecoding = true;
                    }

                    Append(c);
                    break;
            }

            i++;
        }

        // A sheet of one line (no break at all) is a header alone: no rows.
        if (_headerCells >= 0)
        {
            EndLine();
        }

        return _rows;
    }

    /// <summary>
    /// Where a break that starts at <paramref name="at"/> ends. Its partner may come after lone
    /// double quotes, which the quote pass drops and so brings the two together; a line feed
    /// inside quotes is a cell's own and pairs with nothing.
    /// </summary>
    private int PairedBreakEnd(int at, char partner, ref bool inQuotes)
    {
        bool quoted = inQuotes;
        int j = at + 1;
        while (j < text.Length && text[j] == '"' && !(j + 1 < text.Length && text[j + 1] == '"'))
        {
            quoted = !quoted;
            j++;
        }

        if (j < text.Length && text[j] == partner && !(partner == '\n' && quoted))
        {
            inQuotes = quoted;
            return j;
        }

        return at;
    }

    private void Append(char c)
    {
        if (_cellLength == _cell.Length)
        {
            Array.Resize(ref _cell, _cell.Length * 2);
        }

        _cell[_cellLength++] = c;
    }

    private void Append(ReadOnlySpan<char> chars)
    {
        if (_cellLength + chars.Length > _cell.Length)
        {
            Array.Resize(ref _cell, Math.Max(_cell.Length * 2, _cellLength + chars.Length));
        }

        chars.CopyTo(_cell.AsSpan(_cellLength));
        _cellLength += chars.Length;
    }

    /// <summary>
    /// What <see cref="TT.DecodeSpecialCharsFromCSV"/> does to the cell, done in its buffer so a cell
    /// makes one string: backslashes go, then the sheets' marks for a line feed and a comma written as
    /// text become those characters, each pass left to right as a replacement would.
    /// </summary>
    private void DecodeInPlace()
    {
        var cell = _cell.AsSpan(0, _cellLength);
        int length = cell.IndexOf('\\') < 0 ? cell.Length : Remove(cell, '\\');
        length = Replace(_cell.AsSpan(0, length), TT.LineBreakMark, '\n');
        length = Replace(_cell.AsSpan(0, length), TT.CommaMark, ',');
        _cellLength = length;
    }

    private static int Remove(Span<char> cell, char gone)
    {
        int to = 0;
        foreach (char c in cell)
        {
            if (c != gone)
            {
                cell[to++] = c;
            }
        }

        return to;
    }

    private static int Replace(Span<char> cell, string mark, char with)
    {
        int at = cell.IndexOf(mark.AsSpan());
        if (at < 0)
        {
            return cell.Length;
        }

        int to = at;
        int from = at;
        while (from < cell.Length)
        {
            if (cell[from..].StartsWith(mark.AsSpan()))
            {
                cell[to++] = with;
                from += mark.Length;
            }
            else
            {
                cell[to++] = cell[from++];
            }
        }

        return to;
    }

    private void EndCell()
    {
        if (_headerCells < 0)
        {
            _headerCount++;
        }
        else
        {
            _row ??= new List<string>(Math.Min(_headerCells, 64));
            if (_row.Count < _headerCells)
            {
                if (_cellNeedsDecoding)
                {
                    DecodeInPlace();
                }

                _row.Add(_cellLength == 0 ? string.Empty : new string(_cell, 0, _cellLength));
            }
        }

        _cellLength = 0;
        _cellNeedsDecoding = false;
    }

    private void EndLine()
    {
        EndCell();
        if (_headerCells < 0)
        {
            _headerCells = _headerCount;
            return;
        }

        _rows.Add(_row!);
        _row = null;
    }
}

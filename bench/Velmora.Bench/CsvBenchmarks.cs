using System.Text;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using nietras.SeparatedValues;
using QF;

namespace Velmora.Bench;

/// <summary>
/// Our sheet reader against Sep, a fast CSV library used only here, each taking every cell out as
/// a string as our reader hands them over: on a sheet the size of the biggest we ship and then some
/// (5,000 rows of 55 columns, a tenth of the cells quoted with a comma and a line break), and on the
/// game's own sheets, every one in content/sheets read once. Sep is each group's baseline.
/// </summary>
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
public class CsvBenchmarks
{
    private string _sheet = string.Empty;
    private string[] _gameSheets = [];

    [GlobalSetup]
    public void Setup()
    {
        var random = new Random(20);
        var sb = new StringBuilder();
        sb.AppendJoin(',', Enumerable.Range(0, 55).Select(c => "COL_" + c)).Append('\n');
        for (int row = 0; row < 5000; row++)
        {
            for (int col = 0; col < 55; col++)
            {
                if (col > 0)
                {
                    sb.Append(',');
                }

                switch (random.Next(10))
                {
                    case 0:
                        sb.Append("\"A line, with a comma\nand a break\"");
                        break;
                    case 1:
                        sb.Append(random.Next(-3, 4));
                        break;
                    default:
                        sb.Append("Text of cell ").Append(row).Append('_').Append(col);
                        break;
                }
            }

            sb.Append('\n');
        }

        _sheet = sb.ToString();
        _gameSheets = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "sheets"), "*.csv")
            .OrderBy(f => f, StringComparer.Ordinal).Select(File.ReadAllText).ToArray();
    }

    private static int WithSep(string text)
    {
        using var reader = Sep.Reader(o => o with { Unescape = true, DisableColCountCheck = true }).FromText(text);
        var rows = new List<string[]>();
        foreach (var row in reader)
        {
            var cells = new string[row.ColCount];
            for (int i = 0; i < cells.Length; i++)
            {
                cells[i] = row[i].ToString();
            }

            rows.Add(cells);
        }

        return rows.Count;
    }

    [Benchmark(Baseline = true), BenchmarkCategory("5,000 x 55 sheet")]
    public int SepOnTheBigSheet() => WithSep(_sheet);

    [Benchmark, BenchmarkCategory("5,000 x 55 sheet")]
    public int OursOnTheBigSheet() => TT.ParseCSV(_sheet).Count;

    [Benchmark(Baseline = true), BenchmarkCategory("the game's sheets")]
    public int SepOnTheGameSheets()
    {
        int rows = 0;
        foreach (var sheet in _gameSheets)
        {
            rows += WithSep(sheet);
        }

        return rows;
    }

    [Benchmark, BenchmarkCategory("the game's sheets")]
    public int OursOnTheGameSheets()
    {
        int rows = 0;
        foreach (var sheet in _gameSheets)
        {
            rows += TT.ParseCSV(sheet).Count;
        }

        return rows;
    }
}

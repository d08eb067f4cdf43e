using System.Text;
using BenchmarkDotNet.Attributes;
using CsvHelper;
using QF;

namespace Velmora.Bench;

/// <summary>
/// The cost of our sheet reader on a sheet the size of the biggest we ship and then some
/// (5,000 rows of 55 columns, some cells quoted with commas and line breaks), against the same
/// text read by a well-known CSV library as the baseline.
/// </summary>
[MemoryDiagnoser]
public class CsvBenchmarks
{
    private string _sheet = string.Empty;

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
    }

    [Benchmark(Baseline = true)]
    public int Library()
    {
        // Every cell taken out as a string, as our reader hands them over.
        using CsvReader csv = CsvReader.FromText(_sheet, null);
        var rows = new List<string[]>(5000);
        while (csv.Read())
        {
            var row = new string[csv.FieldCount];
            for (int i = 0; i < row.Length; i++)
            {
                row[i] = csv.GetString(i);
            }

            rows.Add(row);
        }

        return rows.Count;
    }

    [Benchmark]
    public int Ours() => TT.ParseCSV(_sheet).Count;
}

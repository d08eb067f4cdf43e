/*
 * Lets System.Text.Json handle two-dimensional arrays by going through rows. The factory accepts
 * the array type and builds a converter for its element type; that converter reads a jagged T[][]
 * and copies it into a table, or writes the cells row by row. Options are passed down both ways,
 * so cells follow the caller's settings.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Runtime;

/// <summary>Writes a rectangular T[,] as an array of rows and reads it back, refusing rows of unequal length.</summary>
public sealed class Array2DConverterFactory : JsonConverterFactory
{
    /// <summary>
    /// Rank 2 only: the T[][] that Read asks for has rank 1, so it does not come back to this
    /// factory.
    /// </summary>
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsArray && typeToConvert.GetArrayRank() == 2;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Array2DConverter<>).MakeGenericType(typeToConvert.GetElementType()!))!;

    private sealed class Array2DConverter<T> : JsonConverter<T[,]>
    {
        public override T[,] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var rows = JsonSerializer.Deserialize<T[][]>(ref reader, options) ?? throw new JsonException("A table was null");
            // A null first row is refused below like any other, rather than failing here on its length.
            var columns = rows.Length == 0 ? 0 : rows[0]?.Length ?? 0;
            // The first row sets the width: [[1,2],[3,4],[5,6]] becomes 3 x 2, and [] becomes 0 x
            // 0.
            var table = new T[rows.Length, columns];
            for (var r = 0; r < rows.Length; r++)
            {
                // The null test matters on its own, because a null first row makes columns 0. For
                // [[1,2],[3]] the message names row 1 of a 2 x 2 table with 1 cell.
                if (rows[r] is null || rows[r].Length != columns)
                {
                    throw new JsonException($"Row {r} of a {rows.Length} x {columns} table has {rows[r]?.Length ?? 0} cells");
                }
                for (var c = 0; c < columns; c++)
                {
                    table[r, c] = rows[r][c];
                }
            }
            return table;
        }

        public override void Write(Utf8JsonWriter writer, T[,] value, JsonSerializerOptions options)
        {
            writer.WriteStartArray();
            // With no rows, the column count is not written: a 0 x 5 table becomes [] and reads
            // back as 0 x 0.
            for (var r = 0; r < value.GetLength(0); r++)
            {
                writer.WriteStartArray();
                for (var c = 0; c < value.GetLength(1); c++)
                {
                    JsonSerializer.Serialize(writer, value[r, c], options);
                }
                writer.WriteEndArray();
            }
            writer.WriteEndArray();
        }
    }
}

/*
 * Turns a row's text cells into a JSON object and lets the serializer build the record from it.
 * The constructor takes column names and types from the record's JSON metadata. Read first splits
 * item lists into id and count columns, then converts each cell by its column's type; text that
 * does not fit throws an error tied to the row.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using Cobbleton.Game.MasterData;

namespace Cobbleton.Packer;

/// <summary>Makes a record of any table from a row. Its JSON keys are the columns; their types decide the notation.</summary>
internal sealed class RecordReader
{
    private const string ITEMS = "items";

    private readonly JsonTypeInfo _record;
    private readonly Dictionary<string, Type> _columns;

    public RecordReader(Type recordType)
    {
        _record = MasterDataJsonResolver.TableOptions.GetTypeInfo(recordType);
        _columns = _record.Properties.ToDictionary(property => property.Name, property => property.PropertyType);
    }

    public bool HasColumn(string column) => _columns.ContainsKey(column);

    public IMasterData Read(SheetRow row)
    {
        var itemLists = row.Cells.Where(cell => IsItemList(cell.Key));
        // The split also blanks the list's own column, which With then removes, so the loop meets
        // only the ids and counts.
        var spelledOut = row.With(itemLists.SelectMany(cell => SplitItems(cell.Key, cell.Value)));
        var json = new JsonObject();
        foreach (var column in spelledOut.Cells.Keys)
        {
            json[column] = ReadCell(spelledOut, column);
        }

        return (IMasterData)json.Deserialize(_record)!;
    }

    /// <summary>"HEART*2, STAR" under <c>free_items</c> becomes <c>free_item_ids</c> and <c>free_item_counts</c>.</summary>
    private static (string, string)[] SplitItems(string column, string text)
    {
        // "HEART*2, STAR" is cut into [HEART, 2] and [STAR]; the missing count becomes 1, which
        // gives the ids "HEART,STAR" and the counts "2,1". Joined as text, they pass through
        // ReadCell like typed lists, and a bad count is reported there.
        var items = Split(text, ',').Select(item => item.Split('*', 2, StringSplitOptions.TrimEntries)).ToList();
        return
        [
            (column, ""),
            ($"{column[..^1]}_ids", string.Join(',', items.Select(item => item[0]))),
            ($"{column[..^1]}_counts", string.Join(',', items.Select(item => item.ElementAtOrDefault(1) ?? "1"))),
        ];
    }

    private static string[] Split(string text, char separator) => text.Split(separator, StringSplitOptions.TrimEntries);

    private static JsonNode ReadValue(SheetRow row, string column, Type type, string text)
    {
        // The enum case must come first: GetTypeCode gives Int32 for an int-based enum, whose
        // names would then fail as numbers. Null marks text that does not parse; the last case
        // accepts any text.
        JsonNode? value = Type.GetTypeCode(type) switch
        {
            _ when type.IsEnum => Enum.TryParse(type, text, ignoreCase: true, out var member) ? (int)member : null,
            TypeCode.Int32 => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null,
            TypeCode.Boolean => bool.TryParse(text, out var flag) ? flag : null,
            _ => text.Replace("\\n", "\n"),
        };
        return value ?? throw row.Error($"{column}: '{text}' is not {Describe(type)}");
    }

    private static string Describe(Type type) =>
        type.IsEnum ? $"one of {string.Join(", ", Enum.GetNames(type))}"
        : type == typeof(int) ? "a whole number"
        : "true or false";

    /// <summary>
    /// The ids column must exist, so a column that merely ends in "items" is left whole.
    /// </summary>
    private bool IsItemList(string column) =>
        column.EndsWith(ITEMS, StringComparison.Ordinal) && HasColumn($"{column[..^1]}_ids");

    private JsonNode ReadCell(SheetRow row, string column)
    {
        if (!_columns.TryGetValue(column, out var type))
        {
            throw row.Error($"there is no column '{column}'; the table has {string.Join(", ", _columns.Keys)}");
        }

        if (type.GenericTypeArguments is [var element])
        {
            // Sentences hold commas.
            var entries = Split(row.Cells[column], column == "texts" ? '|' : ',');
            return new JsonArray([.. entries.Select(entry => ReadValue(row, column, element, entry))]);
        }

        // A time column holds a date in the sheet but whole seconds in the record, so it must not
        // reach the plain number parsing.
        return Calendar.IsTimeColumn(column) ? Calendar.ParseTime(row, column) : ReadValue(row, column, type, row.Cells[column]);
    }
}

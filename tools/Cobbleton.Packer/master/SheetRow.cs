using Cobbleton.Runtime;

namespace Cobbleton.Packer;

/// <summary>One line of a tab-separated file: its cells by column name, without the empty ones.</summary>
internal sealed record SheetRow(SourceFile File, int Line, IReadOnlyDictionary<string, string> Cells)
{
    /// <summary>Reads the rows below the header. A line <c>@column=value</c> fills that column in the rows after it.</summary>
    public static IEnumerable<SheetRow> ReadAll(SourceFile file)
    {
        string[]? header = null;
        var presets = new Dictionary<string, string>();
        foreach (var (text, line) in file.Text.Split('\n').Select((text, index) => (text, index + 1)))
        {
            if (string.IsNullOrWhiteSpace(text) || text.StartsWith('#'))
            {
                continue;
            }

            if (text.StartsWith('@'))
            {
                var preset = text[1..].Split('=', 2, StringSplitOptions.TrimEntries);
                presets[preset[0]] = preset.Length == 2 ? preset[1] : throw file.Error(line, "@column=value is expected");
            }
            else if (header is null)
            {
                var names = text.TrimEnd().Split('\t', StringSplitOptions.TrimEntries);
                header = names.Distinct().Count() == names.Length ? names : throw file.Error(line, "a column is named twice");
            }
            else
            {
                var cells = text.TrimEnd('\t').Split('\t');
                yield return cells.Length <= header.Length
                    ? new SheetRow(file, line, presets).With(header.Zip(cells).Where(cell => cell.Second.Length > 0))
                    : throw file.Error(line, $"{cells.Length} cells stand under {header.Length} columns");
            }
        }
    }

    public ContentException Error(string problem) => File.Error(Line, problem);

    /// <summary>A copy with these cells set; an empty text removes its cell.</summary>
    public SheetRow With(params IEnumerable<(string Column, string Text)> changes)
    {
        var cells = Cells.ToDictionary();
        foreach (var (column, text) in changes)
        {
            cells[column] = text;
        }

        return this with { Cells = cells.Where(cell => cell.Value.Length > 0).ToDictionary() };
    }
}

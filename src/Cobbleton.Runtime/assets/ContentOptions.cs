namespace Cobbleton.Runtime;

/// <summary>
/// The <c>key=value</c> words and bare flags of one or more content lines; a later value replaces an earlier one.
/// </summary>
public sealed class ContentOptions
{
    private readonly Dictionary<string, (string Value, ContentLine Line)> _values = [];
    private readonly HashSet<string> _asked = [];

    public ContentOptions()
    {
    }

    public ContentOptions(ContentLine line, int firstWord) => Add(line, firstWord);

    public IEnumerable<string> Keys => _values.Keys;

    public void Add(ContentLine line, int firstWord)
    {
        foreach (var word in line.Words.Skip(firstWord))
        {
            var parts = word.Split('=', 2);
            _values[parts[0]] = (parts.Length > 1 ? parts[1] : "true", line);
        }
    }

    /// <summary>Converts an option; the converter gets the line that set it, to blame for a bad value.</summary>
    public T Read<T>(string key, T fallback, Func<ContentLine, string, T> convert)
    {
        _asked.Add(key);
        return _values.TryGetValue(key, out var option) ? convert(option.Line, option.Value) : fallback;
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public string? Text(string key) => Read<string?>(key, null, (_, text) => text);

    public bool Flag(string key) => Read(key, false, (_, text) => text != "false");

    public float Number(string key, float fallback = 0) => Read(key, fallback, (line, text) => line.ToNumber(text));

    public float[] Numbers(string key, params float[] fallback) => Read(key, fallback, (line, text) => line.ToNumbers(text));

    public Vector2 Vector(string key, Vector2 fallback = default) => Read(key, fallback, (line, text) => line.ToVector(text));

    /// <summary>Catches misspelt options: call it after reading all the known ones.</summary>
    public void RejectUnknown()
    {
        foreach (var (key, option) in _values)
        {
            if (!_asked.Contains(key))
            {
                throw option.Line.Error($"unknown option '{key}'");
            }
        }
    }
}

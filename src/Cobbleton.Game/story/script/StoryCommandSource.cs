using System.Globalization;

namespace Cobbleton.Game.Story;

/// <summary>
/// One command as written: <c>[name=value,key=value]</c>. Keys ignore case and the last of a key wins.
/// A value that cannot be read counts as 0 or false.
/// </summary>
public sealed class StoryCommandSource(string commandName, string commandValue)
{
    private readonly List<(string Key, string Value)> _parameters = commandValue.Length > 0 ? [(commandName, commandValue)] : [];

    public string CommandName => commandName;

    public IReadOnlyList<(string Key, string Value)> Parameters => _parameters;

    /// <summary>The values given to the command's own word.</summary>
    public IEnumerable<string> OwnValues => ValuesOf(commandName).Where(value => value.Length > 0);

    /// <summary>Null when the command has none.</summary>
    public string? OwnValue => OwnValues.LastOrDefault();

    public static float? ToNumber(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : null;

    public static int? ToInteger(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    public static bool IsWord(string? text, string word) => string.Equals(text, word, StringComparison.OrdinalIgnoreCase);

    public void AddParameter(string key, string value) => _parameters.Add((key, value));

    public string? Find(string key) => ValuesOf(key).LastOrDefault();

    public string Text(string key) => Find(key) ?? "";

    public float Number(string key, float absent) => Find(key) is { } value ? ToNumber(value) ?? 0 : absent;

    public float OwnNumber(float absent) => OwnValue is { } value ? ToNumber(value) ?? 0 : absent;

    public int Integer(string key, int absent) => Find(key) is { } value ? ToInteger(value) ?? 0 : absent;

    public bool Switch(string key, bool absent) => Find(key) is { } value ? IsWord(value.Trim(), "true") : absent;

    private IEnumerable<string> ValuesOf(string key) =>
        _parameters.Where(pair => IsWord(pair.Key, key)).Select(pair => pair.Value);
}

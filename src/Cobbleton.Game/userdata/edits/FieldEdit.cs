/*
 * Applies one edit to one saved member, choosing the treatment by the runtime type of the member's
 * current value. ApplyTo first asks EditPlainValue for a replacement and writes it back through
 * the member; when there is none, EditCollection changes the existing collection in place. Parse
 * errors leave as exceptions before anything is written.
 */
using System.Globalization;
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.UserData;

/// <summary>What one remote edit does to each kind of field. Everything is parsed before the field is touched.</summary>
internal readonly record struct FieldEdit(string SubKey, string Value, UserDataModifyType Type)
{
    /// <summary>False for members that take no edit: nested records and collections of them.</summary>
    public bool ApplyTo(UserDataBase record, SavedMember member)
    {
        var current = member.GetValue(record);
        // Null means that the current value is no number, flag or text. A text that is itself null
        // also lands here, and EditCollection then gives false for it.
        if (EditPlainValue(current) is not { } edited)
        {
            return EditCollection(current);
        }

        member.SetValue(record, edited);
        return true;
    }

    private static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static T ParseEnum<T>(string text) => (T)Enum.ToObject(typeof(T), ParseInt(text));

    // JSON has no form for an infinity or NaN, so one of them would make every later save fail.
    private static float Finite(float number) =>
        float.IsFinite(number) ? number : throw new FormatException("The number is not finite.");

    /// <summary>
    /// Numbers honour the edit type, whereas flags and texts are replaced whatever it is. Finite
    /// checks the combined result, as two finite floats can add up to infinity.
    /// </summary>
    private object? EditPlainValue(object? current) => current switch
    {
        int number => Combine(number, ParseInt(Value)),
        float number => Finite(Combine(number, float.Parse(Value, NumberStyles.Float, CultureInfo.InvariantCulture))),
        bool => bool.Parse(Value),
        string => Value,
        _ => null,
    };

    private bool EditCollection(object? current) => current switch
    {
        ICollection<int> numbers => EditElements(numbers, ParseInt),
        ICollection<string> texts => EditElements(texts, text => text),
        ICollection<PuzzleBasicOperationType> kinds => EditElements(kinds, ParseEnum<PuzzleBasicOperationType>),
        ICollection<PuzzlePieceType> kinds => EditElements(kinds, ParseEnum<PuzzlePieceType>),
        ICollection<PuzzleEtcGimmickType> kinds => EditElements(kinds, ParseEnum<PuzzleEtcGimmickType>),
        IDictionary<int, int> entries => EditEntry(entries, ParseInt(SubKey)),
        IDictionary<string, int> entries => EditEntry(entries, SubKey),
        _ => false,
    };

    private T Combine<T>(T current, T operand)
        where T : INumber<T> => Type switch
        {
            UserDataModifyType.Append => current + operand,
            UserDataModifyType.Remove => current - operand,
            _ => operand,
        };

    private bool EditElements<T>(ICollection<T> collection, Func<string, T> parse)
    {
        // ToList parses all elements now; left lazy, a bad one would surface only after Clear had
        // emptied the collection. On the list [1, 3], the value "3, 5" gives [1] for Remove, [1,
        // 3, 3, 5] for Append and [3, 5] for Overwrite.
        var elements = Value.Split(',', StringSplitOptions.TrimEntries).Select(parse).ToList();
        if (Type == UserDataModifyType.Remove)
        {
            elements.ForEach(element => collection.Remove(element));
            return true;
        }

        if (Type != UserDataModifyType.Append)
        {
            collection.Clear();
        }

        elements.ForEach(collection.Add);
        return true;
    }

    private bool EditEntry<TKey>(IDictionary<TKey, int> entries, TKey key)
    {
        // Parsed for Remove as well, so that edit also needs a valid number. Append and Overwrite
        // both set this one key and leave the other entries alone.
        var value = ParseInt(Value);
        if (Type == UserDataModifyType.Remove)
        {
            entries.Remove(key);
        }
        else
        {
            entries[key] = value;
        }

        return true;
    }
}

using System.Runtime.CompilerServices;

namespace Cobbleton.Game.UserData;

/// <summary>
/// Marks a field or property of a saved record and gives its JSON key, which is also its name in remote edits.
/// Members are written in the order in which they are declared.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SavedAttribute(string key, [CallerLineNumber] int order = 0) : Attribute
{
    public string Key { get; } = key;

    public int Order { get; } = order;
}

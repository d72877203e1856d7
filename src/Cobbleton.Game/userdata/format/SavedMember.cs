/*
 * Describes the attributed fields and properties of a record class as key, type, getter and
 * setter, so that the JSON code and remote edits can reach them without knowing the class. Of
 * caches what Discover finds by reflection, and Find searches that list by key. An instance holds
 * no record; GetValue and SetValue take it as an argument.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Cobbleton.Game.UserData;

/// <summary>A <see cref="SavedAttribute">saved</see> member of a record. An observable one stands for its plain value.</summary>
public sealed class SavedMember
{
    private const BindingFlags DECLARED =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, SavedMember[]> Cache = new();

    private readonly Func<object, object?> _get;
    private readonly Action<object, object?> _set;

    private SavedMember(string key, Type type, Func<object, object?> get, Action<object, object?> set)
    {
        Key = key;
        IsObservable = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(ReactiveProperty<>);
        if (IsObservable)
        {
            // Access goes through the ReactiveProperty that the record already holds, so its
            // subscribers stay attached when a value is set. For a reactive int, ValueType is int.
            var value = type.GetProperty(nameof(ReactiveProperty<>.Value))!;
            ValueType = value.PropertyType;
            _get = record => value.GetValue(get(record));
            _set = (record, newValue) => value.SetValue(get(record), newValue);
        }
        else
        {
            (ValueType, _get, _set) = (type, get, set);
        }
    }

    public string Key { get; }

    public Type ValueType { get; }

    public bool IsObservable { get; }

    /// <summary>The saved members in key order: the class's own, then those of its base.</summary>
    public static IReadOnlyList<SavedMember> Of(Type recordType) => Cache.GetOrAdd(recordType, Discover);

    /// <summary>
    /// The class's own members come first, so one of them wins over a base member with the same
    /// key.
    /// </summary>
    public static SavedMember? Find(Type recordType, string key) => Of(recordType).FirstOrDefault(member => member.Key == key);

    public object? GetValue(object record) => _get(record);

    public void SetValue(object record, object? value) => _set(record, value);

    private static SavedMember[] Discover(Type type)
    {
        // GetMembers promises no order, hence the sort by the line number that the attribute
        // captured.
        var own =
            from member in type.GetMembers(DECLARED)
            where member is FieldInfo or PropertyInfo
            let saved = member.GetCustomAttribute<SavedAttribute>()
            where saved is not null
            orderby saved.Order
            select Describe(saved.Key, member);
        // DeclaredOnly leaves out inherited members, so each base class is asked in turn, which
        // also reaches its private fields and setters. The recursion ends at object, which has no
        // base.
        return type.BaseType is { } parent ? [.. own, .. Of(parent)] : [.. own];
    }

    private static SavedMember Describe(string key, MemberInfo member) => member switch
    {
        FieldInfo field => new(key, field.FieldType, field.GetValue, field.SetValue),
        PropertyInfo property => new(key, property.PropertyType, property.GetValue, property.SetValue),
        _ => throw new ArgumentException($"{member.Name} holds no value.", nameof(member)),
    };
}

namespace Cobbleton.Dev;

/// <summary>
/// Marks a static method that takes a <see cref="DevGame"/> and brings it to the moment to be photographed.
/// On a method without parameters that returns <see cref="Shot"/>s, the name is their common prefix.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

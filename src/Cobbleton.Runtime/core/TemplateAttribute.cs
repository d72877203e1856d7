namespace Cobbleton.Runtime;

/// <summary>
/// Marks a static method that builds a detached <see cref="Node"/> as the template at a resource path. A path that ends
/// in "*" names a family: the method then takes the rest of the path and may return null for a name it does not know.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

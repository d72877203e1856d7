namespace Cobbleton.Runtime;

/// <summary>Marks the template that <see cref="Scenes.Load"/> builds for a scene name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : TemplateAttribute(PathOf(name))
{
    internal static string PathOf(string sceneName) => "Scene/" + sceneName;
}

namespace Cobbleton.Runtime;

/// <summary>The sprites of the built-in content and the loaded bundles, as "folder/name".</summary>
public static class Sprites
{
    /// <summary>A missing sprite is reported, and a blank one stands in for it.</summary>
    public static Sprite Get(string name)
    {
        if (Find(name) is { } sprite)
        {
            return sprite;
        }

        World.ReportMissing("sprite", name);
        return new Sprite(new Texture(1, 1)) { Name = name };
    }

    public static Sprite? Find(string name) => Resources.Library.FindSprite(name);
}

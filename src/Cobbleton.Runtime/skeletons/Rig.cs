namespace Cobbleton.Runtime;

/// <summary>The unchanging description of a cut-out figure: its parts, skins and animations.</summary>
public sealed class Rig
{
    public const string EXTENSION = ".rig";

    private readonly Dictionary<string, RigAnimation> _animationsByName;

    internal Rig(string name, IReadOnlyList<RigPart> parts, IReadOnlyList<RigSkin> skins, IReadOnlyList<RigAnimation> animations)
    {
        Name = name;
        Parts = [.. parts];
        ParentsFirst = [.. parts.OrderBy(DepthOf)];
        Skins = skins;
        Animations = animations;
        HasEvents = animations.Any(animation => animation.Events.Length > 0);
        _animationsByName = animations.ToDictionary(animation => animation.Name);
    }

    public string Name { get; }

    public IReadOnlyList<RigAnimation> Animations { get; }

    public bool HasEvents { get; }

    /// <summary>Seconds over which one animation fades into the next.</summary>
    public float DefaultMix { get; internal init; }

    /// <summary>From back to front.</summary>
    internal RigPart[] Parts { get; }

    internal RigPart[] ParentsFirst { get; }

    /// <summary>The first is the default skin.</summary>
    internal IReadOnlyList<RigSkin> Skins { get; }

    /// <summary>Stands in for the default skin while the figure is shown small.</summary>
    internal RigSkin? SmallSkin { get; init; }

    public RigAnimation? FindAnimation(string name) => _animationsByName.GetValueOrDefault(name);

    private int DepthOf(RigPart part) => part.Parent < 0 ? 0 : 1 + DepthOf(Parts[part.Parent]);
}

/// <param name="Parent">The parent's index, or -1 for the root.</param>
/// <param name="DrawnAt">
/// Where the part's own picture lies in its drawing; other pictures of that drawing keep their distance.
/// </param>
internal sealed record RigPart(
    int Index, string Name, int Parent, PartPose Rest, Vector2 DrawnAt, bool IsAdditive, bool IsLocator);

/// <param name="Pictures">Indexed by <see cref="PartPose.Picture"/>.</param>
internal sealed record RigSkin(string Name, RigPicture[] Pictures);

/// <param name="DrawnAt">Where the sprite lies in the figure it was cut from; null for a sprite of its own.</param>
internal readonly record struct RigPicture(Sprite? Sprite, Vector2? DrawnAt);

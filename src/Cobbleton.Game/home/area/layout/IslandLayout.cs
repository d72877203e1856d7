namespace Cobbleton.Game.Home;

/// <summary>An island's scene file as read: positions are in world units, and every name is resolved.</summary>
public sealed class IslandLayout
{
    public SeaLayout? Sea { get; set; }
    public AreaViewFilterSetting Filter { get; set; } = new();
    public List<IslandBlock> Scenery { get; } = [];
    public List<IslandBlock> Objects { get; } = [];
    public List<IslandPlace> Places { get; } = [];

    public static string PathOf(int areaId) => $"islands/{areaId}/island.scene";
}

/// <param name="Horizon">The height at which the sea meets the sky.</param>
public sealed record SeaLayout(SeaColors Colors, float Horizon, float FishTop, float FishBottom);

/// <summary>A piece of scenery or a task's object.</summary>
public sealed record IslandBlock(ContentLine Source, string Name, IslandPose Pose, IReadOnlyList<IslandPart> Parts);

/// <param name="Look">A <see cref="Sprite"/>, <see cref="Rig"/> or <see cref="Effect"/>.</param>
public sealed record IslandPart(object Look, IslandPose Pose, Color Color, bool IsAdditive);

public sealed record IslandPlace(ContentLine Source, string CharacterKey, string Name, IslandPose Pose);

/// <param name="Depth">The sorting order.</param>
public sealed record IslandPose(
    Vector2 Position, float Scale, bool IsFlipped, float Rotation, float Alpha, int Depth, Motion Motion);

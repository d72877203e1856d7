namespace Cobbleton.Game.Home;

/// <summary>Takes a blurred picture of the island. It stays small, since stretching it only blurs it further.</summary>
public sealed class IslandIllustrationPreviewBackgroundEffect
{
    public int DownSampleDivider { get; init; } = 4;

    /// <summary>In texels of the small picture.</summary>
    public float BlurRadius { get; init; } = 2;

    public Texture Capture(Camera worldCamera) => ApplyBlur(Snapshot.Render(worldCamera.Node, 1f / DownSampleDivider));

    private Texture ApplyBlur(Texture source) => source.Blurred(BlurRadius);
}

namespace Cobbleton.Game.Story;

/// <summary>The plain sheet that can hide the island behind a story.</summary>
public sealed class StoryBackground(Image image) : Component
{
    // Larger than the screen, so that a shake shows no edge.
    private const float OVERHANG = 80;

    private readonly StoryShaker _shaker = new();

    public static StoryBackground Create()
    {
        var image = Kit.Fill(Color.Clear).Stretched(-OVERHANG).Named("Background");
        return image.As(new StoryBackground(image));
    }

    public void UpdateImage(string backgroundName) => image.Color = backgroundName switch
    {
        "" => Color.White.WithAlpha(0),
        "black" => Color.Black,
        _ => Color.White,
    };

    public void Shake(StoryShakeCommand command) => _shaker.Shake(Node, command);
}

/*
 * Shows an icon and a number that pop up, float upwards and fade. Build makes the node tree for
 * the template; Play then positions and fills it, starts the particles and the animation, and
 * hands Release to the animation so that the component can be reused.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The number that rises from the board when the player earns points for a ranking event.</summary>
public sealed class PuzzleRankingEventScoreProduction : ReuseComponent
{
    private const float MAX_X = 3.2f;
    private const float ICON_SIZE = 0.5f;
    private const float DIGIT_SPAN = 0.34f;

    /// <summary>
    /// Pops in during the first 0.2 s, climbs 0.7 over the full 0.9 s and fades in the last 0.3 s.
    /// The track name must match the child that Build adds.
    /// </summary>
    private static readonly AnimationClip Show = new AnimationClip(0.9f)
        .Scale("Body", (0, 0.3f), (0.2f, 1, Curve.OutBack))
        .MoveY("Body", (0, 0), (0.9f, 0.7f, Curve.OutQuad))
        .Fade("Body", (0.6f, 1), (0.9f, 0));

    private readonly SpriteRenderer _image = new() { Size = new Vector2(ICON_SIZE) };
    private readonly SpriteRendererNo _text = new()
    {
        SpriteList = [.. Enumerable.Range(0, 10).Select(digit => Sprites.Get($"digits/{digit}"))],
        TextSpan = DIGIT_SPAN,
    };

    public void Play(Sprite sprite, int num, Vector2 position)
    {
        // X alone is limited, so that a number earned near the side stays in range: 4.0 becomes
        // 3.2, while Y is kept.
        Node.Position = position with { X = Math.Clamp(position.X, -MAX_X, MAX_X) };
        PuzzleProductionGenerator.Instance.PlayParticle(PuzzleParticleType.PuzzleRankingEventScoreParticle, Node.Position);
        _image.Sprite = sprite;
        // Moves the icon left by half the width of the digits, which centres icon and number as a
        // pair: for 12 the icon sits at -0.34 and the number's node at 0.25.
        _image.Node.LocalPosition = new Vector2(-$"{num}".Length * DIGIT_SPAN / 2, 0);
        _text.SetNo(num);
        StartRoutine(Node.Get<Animator>().Play(AnimationKey.SHOW, Release));
    }

    [Template(PuzzleProductionGenerator.TEMPLATE_FOLDER + nameof(PuzzleRankingEventScoreProduction))]
    private static Node Build()
    {
        var production = new Node().With(new Animator().State(AnimationKey.SHOW, Show)).Add<PuzzleRankingEventScoreProduction>();
        var body = production.Node.AddChild("Body");
        var order = OrderInLayerUpdater.GetOrder((int)PuzzleSortingLayerType.ScreenOverlay, 0);
        body.AddChild("Icon", production._image).SortingOrder = order;
        body.AddChild("Number", production._text).ChangeSortingOrder(order);
        production._text.Node.LocalPosition = new Vector2(ICON_SIZE / 2, 0);
        return production.Node;
    }
}

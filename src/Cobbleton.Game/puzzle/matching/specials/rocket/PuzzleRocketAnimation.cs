/*
 * Shows rockets leaving one point, with a figure for each of four headings that is built once and
 * reused. Play resets the shared distance and activates the figures that fit the direction,
 * OnFrame moves them outwards, and Finish releases the component after a delay. It deals no
 * damage: the flight routine only passes it the same speed.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The rockets seen flying away from a fired cell, each trailing fire and smoke.</summary>
public sealed class PuzzleRocketAnimation : ReuseComponent
{
    public const string TEMPLATE = "Prefab/Puzzle/Piece/PuzzleRocketAnimation";

    /// <summary>World units after which a rocket has left the screen, wherever it started.</summary>
    private const float VISIBLE_RANGE = 13;

    private static readonly Vector2[] DIRECTIONS = [Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

    private readonly List<Rocket> _rockets = [];
    private float _speed;
    private float _distance;

    public void Play(Vector2 position, PuzzlePieceRocket.RocketDirection direction, float speed)
    {
        (Node.Position, _speed, _distance) = (position, speed, 0);
        foreach (var (heading, body, exhaust) in _rockets)
        {
            // The direction in which this rocket stays hidden. An upward heading has X = 0 and is
            // hidden for Horizontal, and Both equals neither value, so all four fly.
            var across =
                heading.X == 0 ? PuzzlePieceRocket.RocketDirection.Horizontal : PuzzlePieceRocket.RocketDirection.Vertical;
            body.Node.LocalPosition = Vector2.Zero;
            body.Node.IsActive = direction != across;
            if (body.Node.IsActive)
            {
                body.State.SetAnimation(0, "Fly", loop: true);
                exhaust.Play();
            }
        }

        PuzzleProductionGenerator.Instance.PlayParticle(PuzzleParticleType.InvokeRocketParticle, position);
    }

    /// <summary>Goes back to the pool after this many seconds.</summary>
    public void Finish(float remainSecToFinish) => Tween.DelayedCall(Node, remainSecToFinish, Release);

    protected override void OnFrame()
    {
        // Stops growing at the visible range: at a speed of 10 the rockets get there after 1.3
        // seconds and stay until released.
        _distance = Math.Min(_distance + (_speed * Time.Delta), VISIBLE_RANGE);
        foreach (var rocket in _rockets)
        {
            rocket.Body.Node.LocalPosition = rocket.Heading * _distance;
        }
    }

    [Template(TEMPLATE)]
    private static Node Build()
    {
        var animation = new PuzzleRocketAnimation();
        var root = new Node().With(animation);
        foreach (var heading in DIRECTIONS)
        {
            var body = SpecialFigure.Create("specials/rocket", PuzzleSortingLayerType.RocketInvokeAnimation, 1);
            var exhaust = new ParticleSystem
            {
                Effect = Effects.Get("puzzle/families/Exhaust"),
                SortingOrder = OrderInLayerUpdater.GetOrder(PuzzleSortingLayerType.RocketInvokeAnimation, 0),
            };
            // The figure is drawn pointing up, so the upward heading at 90 degrees needs no turn
            // and the one to the right gets -90. The exhaust is a child and turns along, which
            // keeps its offset behind the rocket.
            root.AddChild(new Node("Rocket") { LocalRotation = heading.Angle() - 90 }.With(body))
                .AddChild(new Node("Exhaust") { LocalPosition = new(0, -0.4f) }.With(exhaust));
            animation._rockets.Add(new Rocket(heading, body, exhaust));
        }

        return root;
    }

    private readonly record struct Rocket(Vector2 Heading, SkeletonAnimation Body, ParticleSystem Exhaust);
}

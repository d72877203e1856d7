/*
 * Sizes the coin, gives it a trail and sends it along the tuned coin flight. Skip ends that flight
 * through the same finishing path as a normal arrival, so the callbacks run either way.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>A coin won at the clear, on its way to the coin counter.</summary>
public sealed class PuzzleObtainCoinProduction : ToGoalProduction
{
    public const string TEMPLATE = PuzzleProductionGenerator.TEMPLATE_FOLDER + nameof(PuzzleObtainCoinProduction);

    private const float COIN_SIZE = 0.6f;

    public void Play(Vector2 goalPosition, Action incrementAction, Action<PuzzleObtainCoinProduction> callback)
    {
        SpriteRenderer.Size = new Vector2(COIN_SIZE);
        CreateParticleOfFlying(PuzzleParticleType.ObtainCoinParticle);
        // The counter goes up first, then the owner forgets the coin; both happen before the base
        // class releases it to the pool.
        BeginMove(PuzzleAdjustValue.Instance.ObtainCoinInfo, goalPosition, incrementAction + (() => callback(this)));
    }

    /// <summary>Arrives at once.</summary>
    public void Skip() => FlyingInfo?.Finish();

    [Template(TEMPLATE)]
    private static Node Build() => Build(new PuzzleObtainCoinProduction(), Sprites.Get("items/coin"));
}

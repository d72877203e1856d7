/*
 * Launches clouds of random shapes and sends a new one off whenever one returns, so the number in
 * flight stays the same. Idle clouds wait in one stack per template, and the pool id that travels
 * with a cloud leads it back to the stack of its shape.
 */
namespace Cobbleton.Game.Home;

/// <summary>Keeps a fixed number of clouds crossing the sky, reusing those that have arrived.</summary>
public sealed class HomeSkyCloudPool : Component
{
    private const float FIRST_SPREAD = 0.85f;

    private Stack<HomeSkyCloud>[] _pools = [];

    public Sprite[] Templates { get; init; } = [];
    public int MaxCloud { get; init; }

    /// <summary>Clouds travel from its left edge to its right edge.</summary>
    public Rect SpawnRange { get; init; }

    public void Return(HomeSkyCloud cloud, int poolId)
    {
        cloud.Node.IsActive = false;
        _pools[poolId].Push(cloud);
        Launch(SpawnRange.Min.X);
    }

    protected override void OnCreated()
    {
        _pools = Array.ConvertAll(Templates, _ => new Stack<HomeSkyCloud>());
        for (var i = 0; _pools.Length > 0 && i < MaxCloud; i++)
        {
            // Spreads the first clouds out: five over -5 to 5 start at -4.25, -2.55, -0.85, 0.85
            // and 2.55. Without templates there is nothing to launch.
            Launch(FIRST_SPREAD * float.Lerp(SpawnRange.Min.X, SpawnRange.Max.X, (float)i / MaxCloud));
        }
    }

    private void Launch(float x)
    {
        var poolId = RandomSource.Cosmetic.Range(0, _pools.Length);
        var cloud = _pools[poolId].TryPop(out var idle) ? idle : Create(Templates[poolId]);
        var y = RandomSource.Cosmetic.Range(SpawnRange.Min.Y, SpawnRange.Max.Y);
        // A pooled cloud is inactive, so it is woken before its routine starts.
        cloud.Node.IsActive = true;
        cloud.StartAnimation(new Vector2(x, y), SpawnRange.Max.X, this, poolId);
    }

    private HomeSkyCloud Create(Sprite sprite) => Node.AddChild("Cloud", new SpriteRenderer(sprite)).As(new HomeSkyCloud());
}

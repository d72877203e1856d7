/*
 * Tracks the hits left on one cell and redraws its picture after each. It also remembers which
 * sources have hit it, but PlayDamage does not consult that memory, so a caller that wants one hit
 * per source asks CanTakeDamage first.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The cover on one cell of a connected area.</summary>
/// <param name="endurance">The hits it takes.</param>
/// <param name="pictureOf">Its picture for the hits it has left.</param>
public sealed class PuzzleConnectedAreaSlotView(int endurance, Func<int, Sprite> pictureOf) : Component
{
    private static readonly AnimationClip _damage = new AnimationClip(0.35f)
        .Scale(AreaArt.BODY, (0, 0.7f), (0.12f, 1.25f), (0.24f, 0.95f), (0.35f, 1));

    private readonly SpriteRenderer _renderer = new();
    private readonly Animator _animator = new Animator().State(AnimationKey.DAMAGE, _damage);
    private readonly HashSet<int> _ignoreDamageIds = [];

    public int Endurance { get; private set; } = endurance;

    public Node Assemble()
    {
        _renderer.Sprite = pictureOf(Endurance);
        return new Node().With(this, _animator).With(new Node(AreaArt.BODY).With(_renderer));
    }

    public bool CanTakeDamage(int damageSourceId) => !_ignoreDamageIds.Contains(damageSourceId);

    public void PlayDamage(int damage, int damageSourceId)
    {
        _ignoreDamageIds.Add(damageSourceId);
        // Stops at zero, so damage 5 on a cover with 3 left gives 0 and pictureOf is not asked for
        // a negative count.
        Endurance = Math.Max(Endurance - damage, 0);
        _renderer.Sprite = pictureOf(Endurance);
        _animator.Play(AnimationKey.DAMAGE);
    }
}

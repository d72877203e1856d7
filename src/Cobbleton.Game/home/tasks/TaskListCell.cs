/*
 * Draws one task row and plays its animations; the presenter fills in the texts and the icon and
 * decides when each animation runs. One animator moves the whole card in, out or up, and another
 * works on the price button and the tick that replaces it. The clips find their targets by node
 * name, so the names given in Create must match the constants. Animations returned as IEnumerator
 * can be waited for, the others only set a trigger.
 */
using System.Collections;

namespace Cobbleton.Game.Home;

/// <summary>One task: its icon, what it is, and the button with its price.</summary>
public sealed class TaskListCell : Component
{
    private const string CARD = "Card";
    private const string PRICE = "Price";
    private const string TICK = "Tick";
    private const string CHECK_SOUND = "Sparkle";
    private const float WIDTH = 560;
    private const float HEIGHT = 136;

    private static readonly AnimationClip _hidden = new AnimationClip(0).Switch(CARD, (0, false));
    /// <summary>
    /// Starts 600 to the right, more than the row's width of 560, so the card comes from wholly
    /// outside its place.
    /// </summary>
    private static readonly AnimationClip _in = new AnimationClip(0.4f).MoveX(CARD, (0, 600), (0.4f, 0, Curve.OutBack));
    private static readonly AnimationClip _out = new AnimationClip(0.3f).MoveX(CARD, (0, 0), (0.3f, -600, Curve.InBack));
    /// <summary>
    /// Starts at -148, the row's height of 136 and 12 more, and ends at the card's own place.
    /// </summary>
    private static readonly AnimationClip _moveUp = new AnimationClip(0.25f).MoveY(CARD, (0, -HEIGHT - 12), (0.25f, 0));
    private static readonly AnimationClip _hideButton = new AnimationClip(0.2f).Scale(PRICE, (0, 1), (0.2f, 0, Curve.InBack));

    /// <summary>
    /// The price gives way to the tick at once, but the tick has no size until 0.25 s. It is full
    /// at 0.55 s, with the sound at 0.3 s, and then stands for 0.35 s before a waiting caller goes
    /// on.
    /// </summary>
    private static readonly AnimationClip _check = new AnimationClip(0.9f)
        .Switch(PRICE, (0, false))
        .Switch(TICK, (0, true))
        .Scale(TICK, (0.25f, 0), (0.55f, 1, Curve.OutBack))
        .Event(0.3f, CHECK_SOUND);

    private readonly Image _icon = Kit.Icon(null, 100);
    private readonly Label _description = Kit.Text(style: Styles.Heading with { Size = 28 }).Wrapped(256).Sized(256, 104);
    private readonly Label _cost = Kit.Text(style: Styles.On(Hue.Green, 38)).AtMost(56);
    private readonly Image _star = Kit.Icon("items/star", 54);

    private readonly Animator _animator = new Animator()
        .State(AnimationKey.HIDE, _hidden)
        .State(AnimationKey.IN, _in)
        .State(AnimationKey.OUT, _out)
        .State(AnimationKey.MOVE, _moveUp);

    /// <summary>
    /// Kept apart from the card's animator, so the button's states do not replace the card's.
    /// </summary>
    private readonly Animator _buttonAnimator =
        new Animator().State(AnimationKey.HIDE, _hideButton).State(AnimationKey.CHECK, _check);

    public Button PlayButton { get; private set; } = null!;

    /// <summary>
    /// The place to which the presenter sends the flying star when the task is paid for.
    /// </summary>
    public Vector2 StarTargetWorldPosition => _star.Node.Position;

    public static TaskListCell Create()
    {
        var cell = new TaskListCell();
        // Made here rather than in a field initializer because it contains the cell's own star and
        // cost label; until then PlayButton is null.
        cell.PlayButton = Kit.Button(Hue.Green, 144, 88, cell._star, cell._cost).Named("TaskButton");
        // Hands the clip's event to the sound player, which is how the check clip gets its sound.
        cell._buttonAnimator.EventFired += cell.PlayButton.Node.Add<SEPlayAssistant>().Play;
        var action = Kit.Box(
            144, 88, Kit.Group(cell.PlayButton).Named(PRICE), Kit.Icon("icons/check", 104).Named(TICK).Inactive());
        var card = Kit.Card(
            WIDTH,
            HEIGHT,
            Kit.Picture("tasks/plaque").Containing(cell._icon).At(Anchor.Left, 72, 2),
            cell._description.Aligned(Anchor.Left).Docked(Anchor.Left, 139, 2),
            action.With(cell._buttonAnimator).Docked(Anchor.Right, -16, 2));
        return Kit.Box(WIDTH, HEIGHT, card.Named(CARD)).Named("Task").With(cell._animator).As(cell);
    }

    public void UpdateDescription(string desc) => _description.Text = desc;

    public void UpdateCost(int cost) => _cost.Text = cost.ToString();

    /// <summary>
    /// A null sprite also disables the image, so a task without an icon leaves the plaque empty.
    /// </summary>
    public void UpdateIcon(Sprite? iconSprite) => (_icon.Sprite, _icon.Enabled) = (iconSprite, iconSprite is not null);

    public void Hide() => _animator.SetTrigger(AnimationKey.HIDE);

    public void PlayAnimationIn() => _animator.SetTrigger(AnimationKey.IN);

    /// <summary>Closes the gap that the row above has left.</summary>
    public void PlayMoveUp() => _animator.SetTrigger(AnimationKey.MOVE);

    public IEnumerator PlayAnimationOut() => WindowAnimation.Play(_animator, AnimationKey.OUT, null);

    public void PlayHideButtonAnimation() => _buttonAnimator.SetTrigger(AnimationKey.HIDE);

    public IEnumerator PlayCheckButtonAnimation() => WindowAnimation.Play(_buttonAnimator, AnimationKey.CHECK, null);
}

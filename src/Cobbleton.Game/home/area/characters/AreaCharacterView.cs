/*
 * Joins a figure, its tap area and its balloon, and leaves the behaviour to a replaceable state
 * object. Taps, enabling and cancelling go to the current state, which calls back to show a
 * balloon, animate the figure or change state. The text and animation names are to be set before
 * the idle state is entered, and Appear must run before a balloon is shown, because it attaches
 * the balloon to the figure. Until there is a state, events are ignored.
 */
namespace Cobbleton.Game.Home;

/// <summary>A character standing on the island, who answers a tap with one of its lines.</summary>
public sealed class AreaCharacterView : Component
{
    /// <summary>Figures are drawn for the stories, and are this much smaller on the island.</summary>
    private const float ISLAND_SCALE = 0.35f;

    private AreaCharacterStateMachine? _state;
    private AreaCharacterPopup _popup = null!;
    private Tween? _directionTween;

    public SkeletonAnimation Skeleton { get; private init; } = null!;
    /// <summary>
    /// Built on first use, because Skeleton is filled in by the initializer, and then kept, so the
    /// rig's animations are sorted only once.
    /// </summary>
    public SkeletonCharacterAnimation Animation => field ??= new SkeletonCharacterAnimation(Skeleton.State);
    public AreaCharacterTextMasterInfo? TextMaster { get; set; }
    public string BodyAnimation { get; set; } = "";
    public string FaceAnimation { get; set; } = "";
    public string PositionName { get; set; } = "";

    /// <summary>The last line, before the player's name was put in.</summary>
    public string PreviousPopupText { get; private set; } = "";

    public bool IsShowingPopup => _popup.Node.IsActive;

    public bool IsFlipped
    {
        get => Skeleton.FlipX;
        set => Skeleton.FlipX = value;
    }

    public int SortingOrder
    {
        get => Node.Get<SortingGroup>().SortingOrder;
        set => Node.Get<SortingGroup>().SortingOrder = value;
    }

    public AreaCharacterPopup.PaddingFlag PopupPaddingFlag
    {
        set => _popup.PopupPaddingFlag = value;
    }

    /// <summary>Pops up at its size, and fits the area that takes taps and the balloon's place to the figure.</summary>
    public void Appear(float scale, Camera worldCamera)
    {
        var body = Skeleton.Node.Parent!;
        body.LocalScale = new Vector2(scale);
        // Measured at full size, before the body is shrunk to zero for the tween; measured
        // afterwards, the tap area would have no size.
        var bounds = Skeleton.WorldBounds;
        Node.Get<HitArea>().Bounds = new Rect(bounds.Min - Node.Position, bounds.Size);
        _popup.Attach(Node, new Vector2(0, bounds.YMax - Node.Position.Y), worldCamera);
        body.LocalScale = Vector2.Zero;
        Tween.Value(body, 0, scale, 0.3f, size => body.LocalScale = new Vector2(size)).Ease(Curve.OutBack);
    }

    public void ChangeState(AreaCharacterStateMachine state)
    {
        // The old state stops its routine before the new one starts. The field is set before
        // OnStarted, so that a change of state made from there would not be overwritten.
        _state?.OnFinished();
        _state = state;
        state.OnStarted();
    }

    public void ChangeToIdleState() => ChangeState(new AreaCharacterStateMachineIdle(this));

    public void ChangeAnimationState(string bodyAnimationName, string faceName) =>
        ChangeState(new AreaCharacterStateMachineAnimation(this, bodyAnimationName, faceName));

    public void OnTapped() => _state?.OnTapped();

    public void CancelPopup() => _state?.OnCancelPopup();

    public void ShowPopup(string text)
    {
        // Kept as written in the speech row, because the popup state compares it with those lines
        // to avoid a repeat.
        PreviousPopupText = text;
        _popup.Show(StringMasterData.ReplaceUserName(text));
        // Has to precede the delayed call: UpdateDirection kills the pending turn, and would kill
        // the new one if that were already stored.
        UpdateDirection(isFrontDirection: true);
        _directionTween = Tween.DelayedCall(Node, _popup.DisplayDuration, () => UpdateDirection(isFrontDirection: false))
            .Unscaled();
    }

    public void HidePopupIfNeeded()
    {
        if (IsShowingPopup)
        {
            _popup.Hide();
        }
    }

    public void UpdateDirection(bool isFrontDirection)
    {
        _directionTween?.Kill();
        _directionTween = null;
        Animation.SetDirection(isFrontDirection ? CharacterDirection.Front : CharacterDirection.Side);
    }

    public void ApplyAreaFilter(AreaViewFilterSetting filterSetting) => filterSetting.ApplyFilterSetting(Skeleton);

    protected override void OnCreated()
    {
        // Beside the character rather than below it, or its sorting group would keep the balloon behind the houses.
        _popup = Templates.Instantiate<AreaCharacterPopup>(AreaCharacterPopup.TEMPLATE, Node.Parent);
        _popup.OnTapped += ChangeToIdleState;
    }

    protected override void OnEnabled() => _state?.OnEnabled();

    protected override void OnDestroyed()
    {
        _state?.OnFinished();
        // The balloon hangs beside this node, not under it, so it would outlive the character.
        _popup.Node.Destroy();
    }

    [Template("Prefab/AreaCharacter/*")]
    private static Node? Build(string name)
    {
        if (Rigs.Find($"characters/{name}") is not { } rig)
        {
            return null;
        }

        // Two nodes keep the scales apart: Appear animates the body's, while the figure's stays at
        // 0.35. A place with a scale of 1.2 thus shows the figure at 0.42.
        var body = new Node("Body");
        var skeleton = body.AddChild("Figure", new SkeletonAnimation { Rig = rig }).Scaled(ISLAND_SCALE);
        return new Node().With(body)
            .With(new SortingGroup(), new HitArea(default), new AreaCharacterView { Skeleton = skeleton });
    }
}

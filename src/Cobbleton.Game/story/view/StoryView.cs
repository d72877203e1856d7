/*
 * Builds the story window and passes each change on to the characters, name plates, background,
 * overlay or props. Compose registers the clips and lays out the layers, and OnCreated connects
 * the tap area and the stack event. Once the window is on the stack, MakeRoomForProps sets the
 * sorting orders that put the props between the characters and the message box. _front is null
 * until Compose has run.
 */
using static Cobbleton.Game.MasterData.StoryBodyMasterInfo;

namespace Cobbleton.Game.Story;

/// <summary>The story's stage: three characters behind a message box with its name plates.</summary>
public sealed class StoryView : WindowView
{
    private const string BOX = "MessageBox";
    private const string SKIP = "SkipButton";
    private const float BOX_TRAVEL = -420;
    private const float FLOOR = 322;
    /// <summary>
    /// Distance of the outer characters from the middle; their name plates sit 20 closer, at 176.
    /// </summary>
    private const float SIDE_PLACE = 196;

    /// <summary>
    /// The keys serve both as the names open to a story and as the Animator states that Compose
    /// registers, so a clip added here is available to both.
    /// </summary>
    private static readonly Dictionary<string, AnimationClip> UiAnimations = new()
    {
        [AnimationKey.IN] = SlideIn(),
        [AnimationKey.OUT] = new AnimationClip(0.25f)
            .MoveY(BOX, (0, 0), (0.25f, BOX_TRAVEL, Curve.InBack))
            .Fade(SKIP, (0, 1), (0.2f, 0)),
        [AnimationKey.SHAKE] = new AnimationClip(0.4f)
            .MoveX(BOX, (0, 0), (0.05f, -18), (0.13f, 16), (0.21f, -11), (0.3f, 6), (0.4f, 0)),
    };

    private readonly Label _message = Kit.Text(style: Styles.Body with { Size = 33, LineSpacing = 1.1f }).Named("Message");
    private readonly Image _tapIndicator = Kit.Picture("dialogue/next").Named("TapIndicator").Bobbing(5).Inactive();
    private readonly TouchBlocker _textTouchArea = Kit.TapArea();

    private readonly StoryCharacterName[] _characterNames =
    [
        StoryCharacterName.Create(SpeakerFlag.Left, Hue.Orange).At(Anchor.Top, -SIDE_PLACE + 20, -14),
        StoryCharacterName.Create(SpeakerFlag.Center, Hue.Green).At(Anchor.Top, 0, -14),
        StoryCharacterName.Create(SpeakerFlag.Right, Hue.Blue).At(Anchor.Top, SIDE_PLACE - 20, -14),
    ];

    private Canvas _front = null!;

    /// <summary>The names that a story's "ui_animation" may give.</summary>
    public static IEnumerable<string> UiAnimationNames => UiAnimations.Keys;

    public StoryCharacterView CharacterLeft { get; } = StoryCharacterView.Create(new(-380, 0));

    /// <summary>
    /// Being flipped also reverses its steps: inwards is to the left here.
    /// </summary>
    public StoryCharacterView CharacterRight { get; } = StoryCharacterView.Create(new(380, 0), isFlipped: true);

    public StoryCharacterView CharacterCenter { get; } = StoryCharacterView.Create(new(0, -200));

    public StoryBackground StoryBackground { get; } = StoryBackground.Create();

    public StoryOverlay Overlay { get; } = StoryOverlay.Create();

    public StoryObject Objects { get; } = new();

    public Button SkipButton { get; } = Kit
        .Button(Hue.Blue, 190, 72, Kit.Text("UI_STORY_SKIP", Styles.On(Hue.Blue, 28)).AtMost(110), Kit.Icon("icons/skip", 38))
        .Named(SKIP);

    public Action? OnTextAreaClicked { get; set; }

    /// <summary>The character in the centre never holds the story up.</summary>
    public bool IsAnimating =>
        CharacterLeft.IsPlayingMoveAnimation || CharacterRight.IsPlayingMoveAnimation || Overlay.IsAnimating;

    public string Message => _message.Text;

    public void UpdateMessage(string message) => _message.Text = message;

    public void ShowTapIndicator() => _tapIndicator.Node.IsActive = true;

    public void HideTapIndicator() => _tapIndicator.Node.IsActive = false;

    /// <summary>
    /// All plates are told each time, so that the last speaker's plate clears itself.
    /// </summary>
    public void UpdateSpeakerName(SpeakerFlag speakerFlag, string speakerName) =>
        Array.ForEach(_characterNames, plate => plate.UpdateName(speakerFlag, speakerName));

    public void UpdateSpeaker(SpeakerFlag speakerFlag, int totalCharacters)
    {
        // A lone character, or a row without a speaker, is no conversation, and then nobody is
        // enlarged or shaded.
        var isConversation = totalCharacters > 1 && speakerFlag != SpeakerFlag.None;
        Focus(CharacterLeft, SpeakerFlag.Left);
        Focus(CharacterRight, SpeakerFlag.Right);
        Focus(CharacterCenter, SpeakerFlag.Center);

        // If the left character speaks, it grows while the right and centre ones are shaded. A
        // speaker in the centre keeps its size, but the other two are still shaded.
        void Focus(StoryCharacterView place, SpeakerFlag flag) => place.UpdateSpeaker(
            isSpeaker: isConversation && flag == speakerFlag && flag != SpeakerFlag.Center,
            isListener: isConversation && flag != speakerFlag);
    }

    /// <summary>
    /// Concerns the outer places only; the centre is left as it is.
    /// </summary>
    public void HideCharacters()
    {
        CharacterLeft.HideOrDestroy();
        CharacterRight.HideOrDestroy();
    }

    public Routine PlayUiAnimation(string animationName, Action onFinished) =>
        StartRoutine(WaitUntilAnimationFinished(animationName, onFinished));

    public void PlayCharacterMoveAnimation(StoryCommandCharacterMove moveCommand) =>
        PlaceOn(moveCommand.MoveCharacter).PlayMoveAnimation(moveCommand);

    public void RemoveCharacter(StoryCharacterRemoveCommand removeCommand) => PlaceOn(removeCommand.MoveCharacter).Remove();

    /// <summary>
    /// Each part has a shaker of its own, so the chosen ones shake side by side, and one that is
    /// not chosen becomes null and is passed over.
    /// </summary>
    public void Shake(StoryShakeCommand command)
    {
        (command.ContainBackground ? StoryBackground : null)?.Shake(command);
        (command.ContainLeftCharacter ? CharacterLeft : null)?.Shake(command);
        (command.ContainRightCharacter ? CharacterRight : null)?.Shake(command);
        (command.ContainCenterCharacter ? CharacterCenter : null)?.Shake(command);
    }

    protected override void OnCreated()
    {
        // The callback is looked up at each tap, so it can be set or replaced after this, and a
        // tap without one does nothing.
        _textTouchArea.OnClicked = () => OnTextAreaClicked?.Invoke();
        Node.Get<StoryWindow>().OnAfterPushedToStack += MakeRoomForProps;
    }

    [Template(StoryWindow.TEMPLATE)]
    private static Node Build() => Kit.FullWindow<StoryWindow, StoryPresenter, StoryView>(view => view.Compose()).WithShade(0);

    /// <summary>
    /// Builds a new clip for each call, so the frame's fade that Compose adds for OPEN stays out of
    /// the clip kept for IN.
    /// </summary>
    private static AnimationClip SlideIn() => new AnimationClip(0.3f)
        .MoveY(BOX, (0, BOX_TRAVEL), (0.3f, 0, Curve.OutBack))
        .Fade(SKIP, (0, 0), (0.3f, 1));

    private Element Compose()
    {
        Animator!.State(AnimationKey.OPEN, SlideIn().Fade(WindowMotion.FRAME, (0, 0), (0.15f, 1)));
        Animator.State(AnimationKey.CLOSE, new AnimationClip(0.25f).Fade(WindowMotion.FRAME, (0, 1), (0.25f, 0)));
        foreach (var (name, clip) in UiAnimations)
        {
            Animator.State(name, clip);
        }

        _message.Wrapped(610).Sized(610, 196).Aligned(Anchor.TopLeft).At(0, -8);
        var box = Kit.Picture("dialogue/box").Named(BOX).Docked(Anchor.Bottom, 0, 14)
            .Containing([_message, _tapIndicator.At(Anchor.BottomRight, -64, 56), .. _characterNames]);
        // The overlay comes last in this layer so that it also covers the message box and the skip
        // button.
        _front = Kit.Layer(Orders.WINDOWS, box, SkipButton.Docked(Anchor.TopRight, -24, -28), Overlay);
        // The order of the children matters: the tap area lies over the characters but under the
        // front layer, which leaves the skip button its own taps.
        return Kit.Group(
            StoryBackground,
            Kit.Picture("dialogue/dusk").Sized(Screen.WIDTH, 760).Docked(Anchor.Bottom),
            CharacterCenter.At(Anchor.Bottom, 0, FLOOR + 10),
            CharacterLeft.At(Anchor.Bottom, -SIDE_PLACE, FLOOR),
            CharacterRight.At(Anchor.Bottom, SIDE_PLACE, FLOOR),
            _textTouchArea,
            _front).With(Objects);
    }

    /// <summary>
    /// Runs after the push, when the window's canvas order is read. An order of 100 gives the props
    /// 101 and the front layer 102; without the gap, props and message box would share an order.
    /// </summary>
    private void MakeRoomForProps()
    {
        Objects.SortingOrder = Node.Get<Canvas>().SortingOrder + 1;
        _front.SortingOrder = Objects.SortingOrder + 1;
    }

    /// <summary>
    /// Every side but Right means the left character, so a command with a StorySide cannot reach
    /// the centre.
    /// </summary>
    private StoryCharacterView PlaceOn(StorySide side) => side == StorySide.Right ? CharacterRight : CharacterLeft;
}

/*
 * Runs one character's figure through entering, acting and leaving. LoadCharacter compares the
 * wanted pose with the loaded figure and either starts a routine through Begin or changes the pose
 * directly. Separate nested nodes keep the movements from disturbing each other: the clips move
 * "Entrance", steps move the walker, and the focus scales the skeleton's root. The skeleton, its
 * animation and its key are set in Load and cleared together in Remove.
 */
using System.Collections;
using Cobbleton.Game.Home;

namespace Cobbleton.Game.Story;

/// <summary>One of the three places of a story, where a character enters, acts and leaves.</summary>
public sealed class StoryCharacterView(bool isFlipped) : Component
{
    private const string ENTRANCE = "Entrance";
    private const float FIGURE_SCALE = 1.1f;
    private const float SPEAKER_SCALE = 1.07f;
    private const float FOCUS_SECONDS = 0.18f;
    private const float STEP_INWARDS = 100;
    private const float STEP_OUTWARDS = 70;

    private static readonly Color ListenerTint = Color.Rgb(0xdedae4);

    private readonly Node _skeletonRoot = new("Focus");
    private readonly Node _walker = new("Walker");
    private readonly StoryShaker _shaker = new();
    private SkeletonAnimation? _loadedSkeleton;
    private SkeletonCharacterAnimation? _animation;
    private string _loadedCharacterKey = "";
    private Routine? _moveAnimationRoutine;
    /// <summary>
    /// Frame of the latest entrance, by which HideOrDestroy knows a figure that has only just been
    /// loaded.
    /// </summary>
    private long _enteredFrame = -1;
    /// <summary>
    /// Belongs to the place and not to the figure, so a character loaded later starts in the tint
    /// last chosen here.
    /// </summary>
    private Color _tint = Color.White;

    public bool IsPlayingMoveAnimation => _moveAnimationRoutine is { IsRunning: true };

    private Animator Animator => field ??= Node.Get<Animator>();

    /// <summary>
    /// Lets LoadCharacter bring back a character that is on its way out; merely changing its pose
    /// would leave the removal running.
    /// </summary>
    private bool IsLeaving => Animator.CurrentState == AnimationKey.OUT;

    /// <param name="offstage">Where characters come from and go to, measured from the place.</param>
    public static StoryCharacterView Create(Vector2 offstage, bool isFlipped = false)
    {
        var place = new StoryCharacterView(isFlipped);
        var enter = new AnimationClip(0.35f)
            .MoveX(ENTRANCE, (0, offstage.X), (0.35f, 0, Curve.OutCubic))
            .MoveY(ENTRANCE, (0, offstage.Y), (0.2f, 26, Curve.OutQuad), (0.35f, 0, Curve.InQuad))
            .Fade(ENTRANCE, (0, 0), (0.1f, 1));
        var leave = new AnimationClip(0.2f)
            .MoveX(ENTRANCE, (0, 0), (0.2f, offstage.X, Curve.InQuad))
            .MoveY(ENTRANCE, (0, 0), (0.2f, offstage.Y, Curve.InQuad))
            .Fade(ENTRANCE, (0.1f, 1), (0.2f, 0));
        return Kit.Box(0, 0, new Node(ENTRANCE).With(place._walker.With(place._skeletonRoot)))
            .With(new Animator().State(AnimationKey.IN, enter).State(AnimationKey.OUT, leave))
            .As(place);
    }

    /// <summary>
    /// An empty place without a template needs nothing. Otherwise the figure enters, leaves, is
    /// swapped for another, or, if the same character already stands here, acts without a routine.
    /// </summary>
    public void LoadCharacter(StoryCharacterPose pose)
    {
        if (_loadedSkeleton is null)
        {
            if (pose.Template is not null)
            {
                Begin(PlayMoveInAnimation(pose, pose.Direction));
            }
        }
        else if (pose.Template is null)
        {
            Begin(PlayMoveOutAnimation());
        }
        else if (pose.Key != _loadedCharacterKey || IsLeaving)
        {
            Begin(PlayMoveOutInAnimation(pose));
        }
        else
        {
            Act(pose.Body, pose.Face, pose.Direction);
        }
    }

    /// <summary>A character that has only just been called on, as during a skip, is never seen.</summary>
    public void HideOrDestroy()
    {
        // Begin stops the routine by itself, but the branch that removes the figure directly needs
        // this.
        StopRoutine(_moveAnimationRoutine);
        if (_enteredFrame == Time.FrameCount)
        {
            Remove();
        }
        else
        {
            Begin(PlayMoveOutAnimation());
        }
    }

    /// <summary>
    /// Also the callback of the leaving clip. On an empty place it changes nothing.
    /// </summary>
    public void Remove()
    {
        _loadedSkeleton?.Node.DestroyNow();
        (_loadedSkeleton, _animation, _loadedCharacterKey) = (null, null, "");
    }

    /// <summary>A step outwards first takes back an earlier step inwards.</summary>
    public void PlayMoveAnimation(StoryCommandCharacterMove command)
    {
        StopRoutine(_moveAnimationRoutine);
        var inwards = isFlipped ? -1 : 1;
        // An unflipped place counts right as inwards, a flipped one left. From rest, an unflipped
        // character told to go right walks to 100; told left, it returns to 0, and told left once
        // more, it goes to -70. The flipped place mirrors the signs.
        var distance = (command.MoveDirection == StorySide.Left) == isFlipped ? STEP_INWARDS
            : _walker.LocalPosition.X * inwards > 0 ? 0
            : -STEP_OUTWARDS;
        Tween.KillAll(_walker);
        _walker.TweenLocalX(distance * inwards, command.Duration).Ease(Curve.InOutSine);
    }

    /// <summary>The speaker comes forward; whoever listens to another stands in the shade.</summary>
    public void UpdateSpeaker(bool isSpeaker, bool isListener)
    {
        Tween.KillAll(_skeletonRoot);
        _skeletonRoot.TweenScale(isSpeaker ? SPEAKER_SCALE : 1, FOCUS_SECONDS);
        _tint = isListener ? ListenerTint : Color.White;
        _loadedSkeleton?.TweenColor(_tint, FOCUS_SECONDS).OwnedBy(_skeletonRoot);
    }

    public void Shake(StoryShakeCommand command) => _shaker.Shake(_loadedSkeleton?.Node, command);

    [Template("Prefab/StoryCharacter/*")]
    private static Node? BuildFigure(string name) => Rigs.Find($"characters/{name}") is { } rig
        ? new Node { LocalScale = new Vector2(FIGURE_SCALE) }.With(new SkeletonAnimation { Rig = rig })
        : null;

    /// <summary>
    /// Two moves must not overlap: a leaving routine that ran on could remove the figure that the
    /// new one has loaded.
    /// </summary>
    private void Begin(IEnumerator move)
    {
        StopRoutine(_moveAnimationRoutine);
        _moveAnimationRoutine = StartRoutine(move);
    }

    /// <summary>
    /// The pose must have a template, which LoadCharacter has checked. The entering direction
    /// differs from the pose's own only when characters are swapped.
    /// </summary>
    private IEnumerator PlayMoveInAnimation(StoryCharacterPose pose, CharacterDirection enteringDirection)
    {
        Load(pose.Key, pose.Template!);
        // A body that does not loop is held back until the entrance is over, and the figure comes
        // in with "idle_loop" instead.
        Act(pose.IsLoop ? pose.Body : "idle_loop", pose.Face, enteringDirection);
        _enteredFrame = Time.FrameCount;
        yield return WindowAnimation.Play(Animator, AnimationKey.IN, null);
        if (enteringDirection != pose.Direction)
        {
            _animation?.SetDirection(pose.Direction);
        }

        if (!pose.IsLoop)
        {
            _animation?.PlayBodyAnimation(pose.Body);
        }
    }

    private IEnumerator PlayMoveOutAnimation() => WindowAnimation.Play(Animator, AnimationKey.OUT, Remove);

    private IEnumerator PlayMoveOutInAnimation(StoryCharacterPose pose)
    {
        yield return PlayMoveOutAnimation();
        yield return PlayMoveInAnimation(pose, CharacterDirection.Side);
    }

    private void Load(string characterKey, Template template)
    {
        // The walker outlives the figure, so a step taken by the last character is stopped and
        // undone before the next one appears.
        Tween.KillAll(_walker);
        _walker.LocalPosition = Vector2.Zero;
        _loadedCharacterKey = characterKey;
        _loadedSkeleton = template.Instantiate<SkeletonAnimation>(_skeletonRoot);
        (_loadedSkeleton.FlipX, _loadedSkeleton.Color) = (isFlipped, _tint);
        _animation = new SkeletonCharacterAnimation(_loadedSkeleton.State);
    }

    private void Act(string body, string face, CharacterDirection direction)
    {
        _animation?.PlayBodyAnimation(body);
        _animation?.ChangeFace(face);
        _animation?.SetDirection(direction);
        _loadedSkeleton?.Update(0);
    }
}

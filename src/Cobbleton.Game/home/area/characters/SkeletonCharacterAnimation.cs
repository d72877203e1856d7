/*
 * Sorts a rig's animations once, in the constructor, into views, faces and body animations, and
 * pairs the one-shot body animations with what follows them. The play methods look names up in
 * those tables and leave the track alone when nothing is found. Each kind has its own track, so a
 * face or a view can change without replacing the body animation. Only body animations are wired
 * to play sounds.
 */
namespace Cobbleton.Game.Home;

/// <summary>Plays a figure's body, face and view on three tracks, telling its animations apart by their names.</summary>
public sealed class SkeletonCharacterAnimation
{
    private const string LOOP_SUFFIX = "_loop";
    private const string EVENT_PLAY_SE = "se";
    private const string FACE_MARK = "face_";
    private const string DEFAULT_BODY = "idle_loop";
    private const string DEFAULT_FACE = "face_default";

    private static readonly Dictionary<string, CharacterDirection> VIEWS = new()
    {
        ["view_side"] = CharacterDirection.Side,
        ["view_front"] = CharacterDirection.Front,
        ["view_side_up"] = CharacterDirection.SideUp,
        ["view_side_down"] = CharacterDirection.SideDown,
        ["view_front_up"] = CharacterDirection.FrontUp,
        ["view_front_down"] = CharacterDirection.FrontDown,
    };

    /// <summary>
    /// Followed for one step only: FrontUp falls back to Front, but not on to Side. A direction
    /// passed to SetDirection needs an entry here, or the lookup throws when the rig lacks that
    /// view.
    /// </summary>
    private static readonly Dictionary<CharacterDirection, CharacterDirection> ALTERNATIVE_DIRECTIONS = new()
    {
        [CharacterDirection.FrontDown] = CharacterDirection.Front,
        [CharacterDirection.FrontUp] = CharacterDirection.Front,
        [CharacterDirection.SideUp] = CharacterDirection.Side,
        [CharacterDirection.SideDown] = CharacterDirection.Side,
        [CharacterDirection.Front] = CharacterDirection.Side,
        [CharacterDirection.Side] = CharacterDirection.Front,
    };

    private readonly Dictionary<string, RigAnimation> _bodyAnimations = [];
    /// <summary>
    /// Has a key for each one-shot, even where the value is null because the rig offers no
    /// follow-up; IsLoopBodyAnimation goes by the key alone.
    /// </summary>
    private readonly Dictionary<string, RigAnimation?> _nextBodyAnimations = [];
    private readonly Dictionary<string, RigAnimation> _faces = [];
    private readonly Dictionary<CharacterDirection, RigAnimation> _direction = [];
    private readonly RigAnimation? _bodyWait;
    private readonly SkeletonState _state;

    public SkeletonCharacterAnimation(SkeletonState state)
    {
        _state = state;
        foreach (var animation in state.Rig.Animations)
        {
            // Views are tried first and by their whole name. A face need only contain its mark,
            // and whatever is left counts as a body animation.
            if (VIEWS.TryGetValue(animation.Name, out var direction))
            {
                _direction[direction] = animation;
            }
            else
            {
                (animation.Name.Contains(FACE_MARK) ? _faces : _bodyAnimations)[animation.Name] = animation;
            }
        }

        _bodyWait = _bodyAnimations.GetValueOrDefault(DEFAULT_BODY);
        foreach (var name in _bodyAnimations.Keys.Where(name => !name.Contains(LOOP_SUFFIX)))
        {
            // For "wave" this is "wave_loop" if the rig has it, or else "idle_loop". Names that
            // contain the suffix get no entry, and therefore loop.
            _nextBodyAnimations[name] = _bodyAnimations.GetValueOrDefault(name + LOOP_SUFFIX) ?? _bodyWait;
        }
    }

    /// <summary>
    /// The values 0 to 2 are the track numbers handed to the skeleton's state.
    /// </summary>
    public enum TrackType
    {
        Body,
        Face,
        Direction,
    }

    /// <summary>A one-shot is followed by its "_loop" companion, or else by the idle loop. Null for an unknown name.</summary>
    public TrackEntry? PlayBodyAnimation(string animationName)
    {
        if (!_bodyAnimations.TryGetValue(animationName, out var animation))
        {
            return null;
        }

        var entry = RegisterEvent(PlayAnimation(animation, TrackType.Body, IsLoopBodyAnimation(animationName)));
        if (_nextBodyAnimations.GetValueOrDefault(animationName) is { } next)
        {
            // The follow-up is an entry of its own, so it needs its own handler for sounds. The
            // caller gets only the first entry back.
            RegisterEvent(_state.AddAnimation((int)TrackType.Body, next, IsLoopBodyAnimation(next.Name)));
        }

        return entry;
    }

    public TrackEntry? PlayDefaultBodyAnimation() => PlayBodyAnimation(DEFAULT_BODY);

    /// <summary>
    /// Goes by the entry now on the track, so it turns false for a one-shot once its follow-up has
    /// taken over.
    /// </summary>
    public bool IsBodyAnimationPlayed(string bodyAnimationName) =>
        _state.GetCurrent((int)TrackType.Body)?.Animation?.Name == bodyAnimationName;

    /// <summary>In seconds, including one round of what follows a one-shot.</summary>
    public float GetBodyAnimationDuration(string animationName) =>
        (_bodyAnimations.GetValueOrDefault(animationName)?.Duration ?? 0)
        + (_nextBodyAnimations.GetValueOrDefault(animationName)?.Duration ?? 0);

    /// <summary>
    /// Also true for an unknown name, since it only asks whether the name is missing from the
    /// one-shots.
    /// </summary>
    public bool IsLoopBodyAnimation(string animationName) => !_nextBodyAnimations.ContainsKey(animationName);

    /// <summary>
    /// A name that is not among the faces, null included, leaves the current face as it is.
    /// </summary>
    public void ChangeFace(string? faceType)
    {
        if (_faces.TryGetValue(faceType ?? "", out var face))
        {
            PlayAnimation(face, TrackType.Face, isLoop: true);
        }
    }

    public void ChangeDefaultFace() => ChangeFace(DEFAULT_FACE);

    public void SetDirection(CharacterDirection direction)
    {
        if (_direction.TryGetValue(direction, out var view)
            || _direction.TryGetValue(ALTERNATIVE_DIRECTIONS[direction], out view))
        {
            PlayAnimation(view, TrackType.Direction, isLoop: true);
        }
    }

    public void StopAnimation(TrackType track) => _state.SetEmptyAnimation((int)track);

    private static TrackEntry RegisterEvent(TrackEntry entry)
    {
        entry.Event += OnProcessEvent;
        return entry;
    }

    private static void OnProcessEvent(TrackEntry entry, RigEvent moment)
    {
        // The rig's event carries the sound to play in its text; events with other names are
        // ignored.
        if (moment.Name == EVENT_PLAY_SE)
        {
            SEManager.Instance.Play(moment.Text);
        }
    }

    private TrackEntry PlayAnimation(RigAnimation animation, TrackType track, bool isLoop)
    {
        StopAnimation(track);
        return _state.SetAnimation((int)track, animation, isLoop);
    }
}

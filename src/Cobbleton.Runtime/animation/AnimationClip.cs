namespace Cobbleton.Runtime;

/// <summary>
/// Keyframes for the nodes below an animator. A target is a descendant's name or path, or "" for the animator's own node.
/// Moves and turns are offsets from the pose at rest. A clip holds no play state, so one can serve every instance.
/// </summary>
public sealed class AnimationClip(float seconds, bool isLooping = false)
{
    private readonly List<Track> _tracks = [];
    private readonly List<(float Time, string Name)> _events = [];

    public float Length { get; } = seconds;
    public bool IsLooping { get; } = isLooping;

    internal List<Track> Tracks => _tracks;
    internal List<(float Time, string Name)> Events => _events;

    public AnimationClip MoveX(string target, params Keyframe[] keys) => Animate(target, AnimatedProperty.X, keys);

    public AnimationClip MoveY(string target, params Keyframe[] keys) => Animate(target, AnimatedProperty.Y, keys);

    public AnimationClip Rotate(string target, params Keyframe[] keys) => Animate(target, AnimatedProperty.Rotation, keys);

    public AnimationClip Scale(string target, params Keyframe[] keys) => ScaleX(target, keys).ScaleY(target, keys);

    public AnimationClip ScaleX(string target, params Keyframe[] keys) => Animate(target, AnimatedProperty.ScaleX, keys);

    public AnimationClip ScaleY(string target, params Keyframe[] keys) => Animate(target, AnimatedProperty.ScaleY, keys);

    /// <summary>Fades the target and everything below it.</summary>
    public AnimationClip Fade(string target, params Keyframe[] keys) => Animate(target, AnimatedProperty.Alpha, keys);

    public AnimationClip Switch(string target, params (float Time, bool IsActive)[] keys) =>
        Animate(target, AnimatedProperty.Active, [.. keys.Select(key => new Keyframe(key.Time, key.IsActive ? 1 : 0, Curve.Step))]);

    public AnimationClip Animate(string target, AnimatedProperty property, params Keyframe[] keys)
    {
        _tracks.Add(new Track(target, property, keys));
        return this;
    }

    /// <summary>Raises <see cref="Animator.EventFired"/> once each time play reaches <paramref name="time"/>.</summary>
    public AnimationClip Event(float time, string name)
    {
        _events.Insert(_events.FindLastIndex(earlier => earlier.Time <= time) + 1, (MathF.Min(time, Length), name));
        return this;
    }

    internal sealed record Track(string Target, AnimatedProperty Property, Keyframe[] Keys)
    {
        public float ValueAt(float time)
        {
            for (var i = 1; i < Keys.Length; i++)
            {
                if (time < Keys[i].Time)
                {
                    var progress = MathUtility.InverseLerp(Keys[i - 1].Time, Keys[i].Time, time);
                    return float.Lerp(Keys[i - 1].Value, Keys[i].Value, (Keys[i].Ease ?? Curve.InOutSine).Evaluate(progress));
                }
            }

            return Keys[^1].Value;
        }
    }
}

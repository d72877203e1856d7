namespace Cobbleton.Runtime;

/// <summary>Tweens and calls on one time line. Give a tween its delay and loops before adding it.</summary>
public sealed class Sequence(Node? owner) : Tween(owner)
{
    private readonly List<(float Start, Tween Tween)> _items = [];
    private float _lastStart;
    private float _length;

    private protected override float Length => _length;

    /// <summary>Plays the tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = _length, tween);

    /// <summary>Plays the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.Nest();
        _items.Insert(_items.FindLastIndex(item => item.Start <= time) + 1, (time, tween));
        _length = MathF.Max(_length, time + tween.Duration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = _length;
        _length += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(DelayedCall(null, 0, action));

    private protected override void Sample(float progress)
    {
        for (var i = 0; i < _items.Count && !IsKilled; i++)
        {
            var (start, tween) = _items[i];
            tween.Seek(progress >= 1 ? tween.Duration : progress * _length - start);
        }
    }

    private protected override void RewindLoop() => _items.ForEach(static item => item.Tween.Rewind());
}

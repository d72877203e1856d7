namespace Cobbleton.Runtime;

/// <summary>A range from which each particle draws a value.</summary>
internal readonly record struct Interval(float Min, float Max)
{
    public static Interval Parse(ContentLine line, string text)
    {
        var ends = text.Split("..", 2);
        return new Interval(line.ToNumber(ends[0]), line.ToNumber(ends[^1]));
    }

    public float At(float fraction) => float.Lerp(Min, Max, fraction);
}

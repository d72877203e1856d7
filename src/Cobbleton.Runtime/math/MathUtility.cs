namespace Cobbleton.Runtime;

public static class MathUtility
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Where <paramref name="value"/> lies between the two ends, held to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float current, float target, float maxStep) =>
        current + Math.Clamp(target - current, -maxStep, maxStep);

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxStep)
    {
        var distance = Vector2.Distance(current, target);
        return distance <= maxStep || distance == 0 ? target : Vector2.Lerp(current, target, maxStep / distance);
    }

    /// <summary>Wraps <paramref name="value"/> into [0, length), negative values too.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The unit vector at an angle counter-clockwise from the x axis.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>The vector's angle in degrees, counter-clockwise from the x axis.</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    /// <summary>The vector at length 1; zero stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector == Vector2.Zero ? vector : Vector2.Normalize(vector);

    /// <summary>Smooth gradient noise between 0 and 1 that varies about once per unit.</summary>
    public static float PerlinNoise(float x, float y)
    {
        int cellX = (int)MathF.Floor(x), cellY = (int)MathF.Floor(y);
        float u = x - cellX, v = y - cellY;
        var bottom = float.Lerp(Slope(cellX, cellY, u, v), Slope(cellX + 1, cellY, u - 1, v), Fade(u));
        var top = float.Lerp(Slope(cellX, cellY + 1, u, v - 1), Slope(cellX + 1, cellY + 1, u - 1, v - 1), Fade(u));
        return Clamp01(0.5f + 0.7f * float.Lerp(bottom, top, Fade(v)));

        static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

        static float Slope(int cellX, int cellY, float dx, float dy)
        {
            var hash = (uint)(cellX * 374761393 + cellY * 668265263);
            hash = (hash ^ hash >> 13) * 1274126177;
            return Vector2.Dot(Direction((hash >> 16) % 360), new Vector2(dx, dy));
        }
    }
}

namespace Cobbleton.Game.Foundation;

public static class InputUtility
{
    public const float CENTIMETERS_PER_INCH = 2.54f;

    public static bool IsClickingOrTouching() => Input.IsPointerDown;

    /// <summary>A screen point.</summary>
    public static Vector2 GetClickingOrTouchingPosition() => Input.PointerPosition;

    /// <param name="delta">A movement of the pointer in design pixels.</param>
    public static float CalcDeltaCentimeter(Vector2 delta) => delta.Length() * CENTIMETERS_PER_INCH / Screen.DPI;
}

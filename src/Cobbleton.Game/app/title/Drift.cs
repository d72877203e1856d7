namespace Cobbleton.Game.App;

/// <summary>Carries a part across the screen from left to right, again and again.</summary>
/// <param name="speed">Design pixels a second.</param>
public sealed class Drift(float speed) : Component
{
    private const float OUT_OF_SIGHT = 560;

    protected override void OnAnimate()
    {
        var x = Node.LocalPosition.X + speed * Time.UnscaledDelta;
        Node.SetLocalPositionX(x > OUT_OF_SIGHT ? -OUT_OF_SIGHT : x);
    }
}

namespace Cobbleton.Runtime;

/// <summary>Hears the wheel over the graphics of its node and below, unless a nearer handler does.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}

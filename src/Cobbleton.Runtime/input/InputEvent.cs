namespace Cobbleton.Runtime;

/// <summary>Something the player did, as a host reports it to <see cref="Input.Post"/>. Positions are screen points.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Position) : InputEvent;

    public sealed record PointerButton(Vector2 Position, bool IsDown) : InputEvent;

    /// <summary>Notches away from the player are positive.</summary>
    public sealed record Wheel(float Notches) : InputEvent;

    public sealed record Back : InputEvent;

    /// <summary>Typed or pasted text; backspace is "\b" and enter "\n".</summary>
    public sealed record Typed(string Text) : InputEvent;
}

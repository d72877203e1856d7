namespace Cobbleton.Game.Economy;

/// <summary>The looks of a present box, from plain to precious.</summary>
public enum PresentBoxIconType
{
    None,
    First,
    Second,
    Third,
    Fourth,
}

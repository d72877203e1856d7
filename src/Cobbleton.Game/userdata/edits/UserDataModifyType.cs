namespace Cobbleton.Game.UserData;

/// <summary>How a remote edit combines its value with the field's: by the signs "=", "+" and "-".</summary>
public enum UserDataModifyType
{
    Overwrite,
    Append,
    Remove,
    None,
}

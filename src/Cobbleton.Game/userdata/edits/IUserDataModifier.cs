namespace Cobbleton.Game.UserData;

/// <summary>Something whose fields the game server can correct.</summary>
public interface IUserDataModifier
{
    /// <summary>Applies one edit to the field with the JSON key <paramref name="fieldName"/>; false when it takes none.</summary>
    /// <exception cref="FormatException">The value or the sub key does not parse; the field is unchanged.</exception>
    bool ModifyField(string fieldName, string subKey, string value, UserDataModifyType modifyType);
}

namespace Cobbleton.Game.UserData;

/// <summary>
/// A saved record. Its members marked <see cref="SavedAttribute"/> are written to the file and open to remote edits.
/// </summary>
public abstract class UserDataBase : IUserDataModifier
{
    public virtual bool ModifyField(string fieldName, string subKey, string value, UserDataModifyType modifyType) =>
        SavedMember.Find(GetType(), fieldName) is { } member && new FieldEdit(subKey, value, modifyType).ApplyTo(this, member);

    /// <summary>Runs when the saved members have been read, to repair them and derive the unsaved ones.</summary>
    protected internal virtual void OnAfterDeserialize()
    {
    }

    /// <summary>A tuning constant of the master data.</summary>
    protected internal static int Constant(string key, int defaultValue = 0) =>
        MasterDataAccessor.ConstMasterData.GetConstInt(key, defaultValue);
}

using Cobbleton.Game.App;

namespace Cobbleton.Game.UserData;

/// <summary>
/// Applies the server's corrections. An edit is a dotted path of JSON keys, with an optional ":" and sub key at its end,
/// and a signed value in brackets: <c>item.support_item_num:1</c>, <c>=[5]</c>.
/// </summary>
public static class UserDataModifier
{
    /// <summary>False when the edit is malformed. An edit of a key that its record does not handle counts as applied.</summary>
    public static bool Apply(string dataPath, string value, UserDataBase root)
    {
        var (ok, text, modifyType) = ParseValue(value);
        if (!ok)
        {
            return false;
        }

        try
        {
            var segments = dataPath.Split('.');
            if (Walk(root, segments[..^1]) is not IUserDataModifier record)
            {
                return false;
            }

            var field = segments[^1].Split(':');
            record.ModifyField(field[0], field.ElementAtOrDefault(1) ?? "", text, modifyType);
            return true;
        }
        catch (Exception error)
        {
            CloudServicesManager.SendLog("UserData Mod Error", "exp", error.Message);
            return false;
        }
    }

    public static (bool Ok, string Text, UserDataModifyType ModifyType) ParseValue(string value) => value switch
    {
        ['=', '[', .. var text, ']'] => (true, text, UserDataModifyType.Overwrite),
        ['+', '[', .. var text, ']'] => (true, text, UserDataModifyType.Append),
        ['-', '[', .. var text, ']'] => (true, text, UserDataModifyType.Remove),
        _ => (false, value, UserDataModifyType.None),
    };

    public static SavedMember? FindMember(Type classType, string fieldKey) => SavedMember.Find(classType, fieldKey);

    private static object? Walk(object root, string[] keys) =>
        keys.Aggregate((object?)root, (owner, key) => owner is null ? null : FindMember(owner.GetType(), key)?.GetValue(owner));
}

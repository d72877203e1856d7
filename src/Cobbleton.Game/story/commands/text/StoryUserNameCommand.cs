namespace Cobbleton.Game.Story;

/// <summary>The player's name, as it is when the row is loaded.</summary>
public static class StoryUserNameCommand
{
    public const string CommandTag = "user_name";

    public static StoryTextCommand CreateCommand() =>
        new(TextInputUtility.ExtractDisplayableString(UserDataAccessorManager.ProfileDataAccessor.UserName));
}

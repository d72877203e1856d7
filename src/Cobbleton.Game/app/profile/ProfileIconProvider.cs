namespace Cobbleton.Game.App;

/// <summary>Profile pictures: sprites of the "profile" folder, named by item key. An unknown one gets the default.</summary>
public static class ProfileIconProvider
{
    public static Sprite GetProfileIcon(string? profileIconName) =>
        Sprites.Find($"profile/{profileIconName}") ?? Sprites.Get("profile/default");

    public static Sprite GetProfileIcon(int profileIconId) =>
        GetProfileIcon(MasterDataAccessor.ProfileIconMasterData.Find(profileIconId)?.ItemKey);
}

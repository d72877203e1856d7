/*
 * Sends profile changes for players who are both registered and logged in. For others nothing is
 * sent or kept for later, and the change stays in the local profile.
 */
using Cobbleton.Game.Network;

namespace Cobbleton.Game.App;

/// <summary>Tells the server of a changed name or icon, without waiting and whatever comes of it.</summary>
internal static class ProfileUpload
{
    private static ProfileDataAccessor Profile => UserDataAccessorManager.ProfileDataAccessor;

    public static void SendUpdateUserNameApi(string name) =>
        Send(Api.ApiType.UpdateUserName, new ApiSchema.UpdateUserName.Request(Profile.UserId, name)).Forget();

    public static void SendUpdateProfileIconApi(int iconId) =>
        Send(Api.ApiType.UpdateProfileIcon, new ApiSchema.UpdateProfileIcon.Request(Profile.UserId, iconId)).Forget();

    private static async Task Send(Api.ApiType type, IApiRequestSchema body)
    {
        if (Profile is { IsRegisteredUser: true, IsLoggedIn: true })
        {
            // Awaiting inside the method keeps the request from being disposed before sending has
            // ended.
            using var request = ApiRequest.Create(type, body);
            await request.Send();
        }
    }
}

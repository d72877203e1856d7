using System.Text;

namespace Cobbleton.Game.Network;

/// <summary>
/// The addresses of the servers and of the pages that the game opens. Each lies below the setting <c>serverUrl</c>, unless
/// a setting of its own gives a whole address.
/// </summary>
public static class UrlManager
{
    public const string SERVER_URL_SETTING = "serverUrl";
    public const string Platform = "android/";
    public const string BasePath = "/api/v1/";

    public static string ApiBaseUrl => Address("apiBaseUrl", BasePath);
    public static string MasterDataBaseUrl => Address("masterDataBaseUrl", "master/");
    public static string AssetBaseUrl => Address("assetBaseUrl", $"assets/{Platform}");
    public static string PuzzleDataBaseUrl => Address("puzzleDataBaseUrl", "stages/");

    public static string CopyrightNotationUrl => Address("licenseUrl", "html/license.html");
    public static string SikinKessaiUrl => Address("prepaidNoticeUrl", "html/prepaid.html");
    public static string TokuteisyouTorihikiUrl => Address("commerceNoticeUrl", "html/commerce.html");
    public static string StoreUrl => Address("storeUrl", "html/update.html");

    /// <summary>The constant <c>terms_of_service_url</c> as a whole address.</summary>
    public static string TermsOfServiceUrl => Resolve(MasterDataAccessor.ConstMasterData.GetConstString("terms_of_service_url"));

    /// <summary>The help page, with what support needs to find the player in its query.</summary>
    public static string GetHelpUrl(string language)
    {
        var page = language == "ja" ? Address("helpUrlJa", "html/help-ja.html") : Address("helpUrl", "html/help-en.html");
        var userIds = Convert.ToBase64String(Encoding.UTF8.GetBytes(ProfileDataAccessor.GetUserIdInPlayerPreference()));
        var inquiryCode = UserDataAccessorManager.ProfileDataAccessor.InquiryCode;
        return page + ApiRequest.CreateQueryParameter(
            ("version", $"{ApplicationVersion.Installed}"),
            ("inquiryid", userIds.Length > 0 ? userIds : null),
            ("user_id", inquiryCode.Length > 0 ? inquiryCode : null));
    }

    private static string Address(string setting, string fallback) => Resolve(GameSettings.Find(setting) ?? fallback);

    private static string Resolve(string address) =>
        address.Contains("://") ? address : $"{GameSettings.Get(SERVER_URL_SETTING).TrimEnd('/')}/{address.TrimStart('/')}";
}

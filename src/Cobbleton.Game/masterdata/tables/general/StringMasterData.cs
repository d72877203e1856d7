namespace Cobbleton.Game.MasterData;

/// <summary>Every text shown to the player, in the player's language.</summary>
public sealed class StringMasterData : KeyValuedMasterData<string, StringMasterInfo>
{
    private const int LONGEST_CLOCK_SECONDS = 2 * 24 * 3600;

    /// <summary>The text in the current language; the key itself when there is none.</summary>
    public static string Get(string? textKey) => MasterDataAccessor.StringMasterData.GetWithKey(textKey);

    public static string ReplaceUserName(string text) => text.Replace("[user_name]", MasterDataAccessor.UserName);

    /// <summary>A countdown: days and hours above two days, else a clock that leaves out the hours below one.</summary>
    public static string FormatRemainTime(int remainSec)
    {
        var time = TimeSpan.FromSeconds(Math.Max(remainSec, 0));
        return remainSec switch
        {
            > LONGEST_CLOCK_SECONDS => $"{time.Days}{Get("UI_TIME_DAY")}{time.Hours}{Get("UI_TIME_HOUR")}",
            >= 3600 => $"{(int)time.TotalHours:00}:{time.Minutes:00}:{time.Seconds:00}",
            _ => $"{time.Minutes:00}:{time.Seconds:00}",
        };
    }

    public string GetWithKey(string? textKey) => string.IsNullOrEmpty(textKey) ? "" : Find(textKey)?.Text ?? textKey;
}

/// <summary>One text; it may hold placeholders such as [user_name].</summary>
public sealed record StringMasterInfo : IKeyValuedMaster<string>
{
    public string Key { get => field ?? ""; init; }
    public string Text { get => field ?? ""; init; }

    public string PrimaryKey => Key;
}

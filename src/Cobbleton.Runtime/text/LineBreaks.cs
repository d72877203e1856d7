namespace Cobbleton.Runtime;

/// <summary>Where a line may end: after spaces and hyphens, and between Japanese characters except around punctuation.</summary>
internal static class LineBreaks
{
    private const string NEVER_FIRST = "、。，．・：；？！ー～…‥）］｝」』】〉》〕”’％々ゝゞぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ♪.,:;?!)]}%";
    private const string NEVER_LAST = "（［｛「『【〈《〔“‘￥([{";

    public static bool IsSpace(int codePoint) => codePoint is ' ' or '\u3000';

    public static bool IsWide(int codePoint) => codePoint >= 0x2e80;

    /// <summary>Japanese has no spaces, so its lines read best when they end with a clause.</summary>
    public static bool EndsClause(int codePoint) => codePoint is '、' or '。' or '！' or '？';

    public static bool IsAllowed(int before, int after)
    {
        if (IsSpace(after) || IsAmong(NEVER_FIRST, after) || IsAmong(NEVER_LAST, before))
        {
            return false;
        }

        return IsSpace(before) || IsWide(before) || IsWide(after) || (before is '-' or '—' && after is < '0' or > '9');
    }

    private static bool IsAmong(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);
}

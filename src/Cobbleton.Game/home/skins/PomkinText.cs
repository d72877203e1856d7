/*
 * Turns a Unix time into a row of glyph sprites: the local date is formatted with a pattern from
 * the string master data, and each character is looked up through PomkinTextSetting.Find.
 */
using System.Globalization;

namespace Cobbleton.Game.Home;

/// <summary>A date in the mascot's handwriting.</summary>
public sealed class PomkinText : Component
{
    public static PomkinText Create() => Kit.Row().Spaced(-4).Named("Date").As(new PomkinText());

    /// <summary>Time 0 stands for no date and writes nothing.</summary>
    public void Initialize(int unixTime)
    {
        if (unixTime == 0)
        {
            return;
        }

        var format = StringMasterData.Get("AREA_CLEAR_DATE_FORMAT");
        var date = DateUtility.FromUnixTime(unixTime, toLocal: true).ToString(format, CultureInfo.InvariantCulture);
        // Find gives null for characters other than digits, dots and slashes, and OfType drops
        // them, so a space in the format leaves no gap.
        this.Containing(date.Select(PomkinTextSetting.Find).OfType<Sprite>().Select(Glyph));
    }

    private static Element Glyph(Sprite sprite) => Kit.Box(sprite.Size.X, sprite.Size.Y).Named("Glyph").As(new Image(sprite));
}

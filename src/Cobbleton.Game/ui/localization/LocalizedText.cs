using System.Globalization;

namespace Cobbleton.Game.UI;

/// <summary>Fills the label beside it from the string table when it is created.</summary>
public sealed class LocalizedText : Component
{
    public string TextKey { get; set; } = "";

    public static string NumberWithThousandSeparator(long number) => number.ToString("#,0", CultureInfo.InvariantCulture);

    public void LoadTextFromStringMaster() => Node.Find<Label>()?.Text = StringMasterData.Get(TextKey);

    protected override void OnCreated()
    {
        // A part that starts inactive may have been given another text before it first wakes.
        if (Node.Find<Label>() is { Text: "" })
        {
            LoadTextFromStringMaster();
        }
    }
}

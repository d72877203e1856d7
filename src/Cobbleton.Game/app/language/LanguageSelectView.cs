/*
 * Builds the language screen, a panel with two buttons over the title scenery, and reports a press
 * through OnSelected, which its presenter sets and later clears.
 */
namespace Cobbleton.Game.App;

/// <summary>One button for each language. Its texts read the same in both.</summary>
public sealed class LanguageSelectView : BaseView
{
    public Action<string>? OnSelected { get; set; }

    public static LanguageSelectView Create()
    {
        var view = new LanguageSelectView();
        var panel = Kit.Column(
                Kit.Body("UI_LANGUAGE_PROMPT", 500),
                view.Choice(Language.ENGLISH, "UI_LANGUAGE_EN").Named("EnglishButton"),
                view.Choice(Language.JAPANESE, "UI_LANGUAGE_JA").Named("JapaneseButton"),
                Kit.Medallion(124, Kit.Icon("account/globe", 84)).At(Anchor.Top, 0, -4))
            .Padded(new Insets(44, 56, 44, 84))
            .Backed("ui/window");
        return Kit.Group(TitleScenery.Create(), panel.At(0, -370)).As(view);
    }

    /// <summary>
    /// The handler looks up OnSelected at the press, not when the button is built, so it can be
    /// assigned after Create and a null one is ignored.
    /// </summary>
    private Button Choice(string language, string key) => Kit.TextButton(key, Hue.Blue, 420, 108)
        .Configured(button => button.AddSafeClickEvent(() => OnSelected?.Invoke(language)));
}

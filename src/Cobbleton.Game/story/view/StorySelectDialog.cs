/*
 * Offers one to four answers and reports the index of the one pressed. TemplateFor puts the number
 * of options into the template's name, Build reads it back and Compose creates that many buttons.
 * OnCreated then ties each button to its index, and ShowSelections fills in the captions.
 */
namespace Cobbleton.Game.Story;

/// <summary>The answers of a story's choice. Only an answer closes it.</summary>
public sealed class StorySelectDialog : DialogBoxBase
{
    public const int MAX_OPTIONS = 4;

    private const string TEMPLATE_PREFIX = "Prefab/Story/StorySelectDialog";
    private const string SELECT_SOUND = "SE/Pop";

    private Button[] _buttons = [];

    /// <summary>Gets the index of the answer once the dialog has closed.</summary>
    public Action<int>? OnSelected { get; set; }

    /// <summary>
    /// Three options give the name ending in 3; a count outside 1 to 4, such as 7, falls back to 2.
    /// </summary>
    public static string TemplateFor(int optionCount) =>
        TEMPLATE_PREFIX + (optionCount is >= 1 and <= MAX_OPTIONS ? optionCount : 2);

    public void ShowSelections(IEnumerable<string> buttonTexts)
    {
        var texts = buttonTexts.ToList();
        // Buttons without a text are hidden, and texts without a button are dropped.
        foreach (var (index, button) in _buttons.Index())
        {
            button.Node.IsActive = index < texts.Count;
            button.Caption!.Text = texts.ElementAtOrDefault(index) ?? "";
        }
    }

    protected override void OnCreated()
    {
        foreach (var (index, button) in _buttons.Index())
        {
            button.AddSafeClickEvent(() => OnButtonClicked(index));
        }
    }

    [Template(TEMPLATE_PREFIX + "*")]
    private static Node? Build(string count) => int.TryParse(count, out var options) && options is >= 1 and <= MAX_OPTIONS
        ? Kit.FullDialog<StorySelectDialog>(dialog => dialog.Compose(options)).WithShade(0.3f)
        : null;

    private static Button Option(int index) => Kit
        .Button(Hue.Cream, 640, 104, Kit.Text(style: Styles.Heading with { Size = 32 }).AtMost(580))
        .Named($"Option{index + 1}");

    private Element Compose(int options)
    {
        _buttons = [.. Enumerable.Range(0, options).Select(Option)];
        return Kit.Column([.. _buttons]).At(0, 290);
    }

    private void OnButtonClicked(int index)
    {
        SEManager.Instance.Play(SELECT_SOUND);
        // Every button is disarmed, so that a second press cannot add another answer.
        foreach (var button in _buttons)
        {
            button.Enabled = false;
            button.AddSafeClickEvent(null);
        }

        // Added before the removal starts, so that the handler is in place when the dialog goes.
        OnBeforeDestroyed += () => OnSelected?.Invoke(index);
        RemoveFromStack();
    }
}

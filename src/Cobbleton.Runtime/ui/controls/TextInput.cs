using System.Globalization;
using System.Text;

namespace Cobbleton.Runtime;

/// <summary>One line that the player types into. The first to appear has the keyboard until another is clicked.</summary>
public sealed class TextInput : Selectable
{
    private const float BLINK_SECONDS = 1;

    private static TextInput? _focused;
    private static long _lastTypedFrame;

    static TextInput() => Statics.OnReset(() => (_focused, _lastTypedFrame) = (null, 0));

    public event Action<string>? ValueChanged;

    /// <summary>The player pressed enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>Shows the text. It should be literal, so that typed tags stay text.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the text is empty.</summary>
    public required Label Placeholder { get; init; }

    /// <summary>A child of <see cref="Label"/>.</summary>
    public required Node Caret { get; init; }

    /// <summary>How many characters can be typed; 0 for any number.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Judges the text as it would be with a newly typed character; a refused character is dropped.</summary>
    public Predicate<string>? Accepts { get; set; }

    /// <summary>The field to which tab and enter pass the keyboard.</summary>
    public TextInput? Next { get; set; }

    public bool IsFocused => _focused == this;

    public string Text
    {
        get => Label.Text;
        set
        {
            if (Label.Text != value)
            {
                Label.Text = value;
                ValueChanged?.Invoke(Label.Text);
            }
        }
    }

    public void Focus() => _focused = this;

    protected override void OnClick() => Focus();

    protected override void OnStarted() => _focused ??= this;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _focused = IsFocused ? null : _focused;
    }

    protected override void OnFrame()
    {
        // A dialog that covers the field also takes the keyboard from it.
        if (IsFocused && Input.TypedText.Length > 0 && _lastTypedFrame != Time.FrameCount && IsInteractable
            && InterfaceProbe.PointOn(this) is not null)
        {
            // The keyboard may pass to another field in the middle of a frame's text.
            _lastTypedFrame = Time.FrameCount;
            foreach (var rune in Input.TypedText.EnumerateRunes())
            {
                _focused?.Type(rune);
            }
        }
    }

    protected override void OnLateFrame()
    {
        Placeholder.Enabled = Text.Length == 0;
        Caret.Alpha = IsFocused && Time.UnscaledNow % BLINK_SECONDS < BLINK_SECONDS / 2 ? 1 : 0;
        var (bounds, width) = (Label.Rect.Bounds, Label.PreferredSize.X);
        Caret.LocalPosition = new Vector2(bounds.X + (bounds.Width - width) * Label.Alignment.X + width, bounds.Center.Y);
    }

    private void Type(Rune rune)
    {
        var typed = new StringInfo(Text);
        if (rune.Value is '\t' or '\n' && Next is not null)
        {
            Next.Focus();
        }
        else if (rune.Value == '\n')
        {
            Submitted?.Invoke(Text);
        }
        else if (rune.Value == '\b')
        {
            Text = typed.LengthInTextElements > 1 ? typed.SubstringByTextElements(0, typed.LengthInTextElements - 1) : "";
        }
        else if (!Rune.IsControl(rune) && (CharacterLimit == 0 || typed.LengthInTextElements < CharacterLimit)
            && Accepts?.Invoke(Text + rune) != false)
        {
            Text += rune.ToString();
        }
    }
}

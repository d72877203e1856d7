/*
 * Keeps one active component for each character of the current text and lays them out around the
 * node's origin. SetNo formats a number and passes it to SetText, which first matches the
 * component count to the text and then refreshes sprites, colours and positions. The colour,
 * layout and span changes reuse that refresh without touching the count. Subclasses supply how a
 * digit is created, initialised and updated.
 */
using System.Globalization;

namespace Cobbleton.Game.Foundation;

/// <summary>A number drawn as a row of digit sprites, each on a child with a <typeparamref name="T"/>.</summary>
public abstract class SpriteNo<T> : Component
    where T : Component
{
    private readonly List<T> _componentList = [];
    /// <summary>
    /// Inactive digits wait here for a longer text, which saves creating new nodes.
    /// </summary>
    private readonly Queue<T> _cashComponentList = [];
    private string _text = "";
    private Color _color = Color.White;
    private LayoutType _layoutType;
    private float _textSpan = 1;

    public enum LayoutType
    {
        Center,
        Left,
        Right,
    }

    /// <summary>The sprites of 0 to 9.</summary>
    public required IReadOnlyList<Sprite> SpriteList { get; init; }

    /// <summary>The distance between digit centres, in local units.</summary>
    public float TextSpan
    {
        // Only stores the value, as no digits exist yet during initialisation; ChangeSpan also
        // moves the digits on show.
        init => _textSpan = value;
    }

    /// <summary>A negative number leaves the display as it is.</summary>
    public void SetNo(int no)
    {
        if (no >= 0)
        {
            SetText(no.ToString(CultureInfo.InvariantCulture));
        }
    }

    public virtual void SetText(string text, bool isForcibly = false)
    {
        // An unchanged text is skipped unless forced. The initial text is empty, so a first "0" is
        // still drawn.
        if (text != _text || isForcibly)
        {
            _text = text;
            // The count must match before the refresh, which indexes the components by text
            // position.
            MatchComponentCount();
            UpdateComponents();
        }
    }

    public virtual void ChangeColor(Color color)
    {
        _color = color;
        UpdateComponents();
    }

    public virtual void ChangeLayout(LayoutType layoutType)
    {
        _layoutType = layoutType;
        UpdateComponents();
    }

    public virtual void ChangeSpan(float textSpan)
    {
        _textSpan = textSpan;
        UpdateComponents();
    }

    protected abstract T CreateComponent(Node digit);

    protected abstract void InitComponent(T component);

    protected abstract void UpdateComponent(T component, Sprite sprite, Color color);

    /// <summary>
    /// Reaches only the digits in use; spares are initialised when they return to the row.
    /// </summary>
    protected void InitComponents() => _componentList.ForEach(InitComponent);

    private void MatchComponentCount()
    {
        while (_componentList.Count > _text.Length)
        {
            var spare = _componentList.GetAndRemove(0);
            spare.Node.IsActive = false;
            _cashComponentList.Enqueue(spare);
        }

        while (_componentList.Count < _text.Length)
        {
            var digit = _cashComponentList.TryDequeue(out var spare)
                ? spare
                : CreateComponent(Node.AddChild($"{_componentList.Count}"));
            digit.Node.IsActive = true;
            _componentList.Add(digit);
            // Runs for reused digits as well as new ones, so InitComponent must cope with repeated
            // calls on one component.
            InitComponent(digit);
        }
    }

    private void UpdateComponents()
    {
        // The index, possibly fractional, that falls on the node's origin. Three digits with span
        // 1 sit at -1, 0, 1 when centred, at 0, 1, 2 for Left and at -2, -1, 0 for Right.
        var indexAtOrigin = (_text.Length - 1) * _layoutType switch { LayoutType.Left => 0, LayoutType.Right => 1, _ => 0.5f };
        for (var i = 0; i < _text.Length; i++)
        {
            // The character's distance from '0' is the sprite index, so '7' takes SpriteList[7];
            // the text must hold only characters that have a sprite there.
            UpdateComponent(_componentList[i], SpriteList[_text[i] - '0'], _color);
            _componentList[i].Node.LocalPosition = new Vector2((i - indexAtOrigin) * _textSpan, 0);
        }
    }
}

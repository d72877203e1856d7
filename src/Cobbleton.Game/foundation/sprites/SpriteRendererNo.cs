/*
 * Draws a number as a row of sprite renderers and mirrors each change to an optional second row,
 * which has the same type. Text, color, layout and span changes run on this row first and are then
 * passed on unchanged; only the sorting order is shifted on its way to the outline. The layer and
 * order are kept in fields, from which InitComponent sets up a digit's renderer.
 */
namespace Cobbleton.Game.Foundation;

/// <summary>Sprite digits in the world, optionally over a second row that outlines them.</summary>
public sealed class SpriteRendererNo : SpriteNo<SpriteRenderer>
{
    private SortingLayer _sortingLayer;
    private int _sortingOrder;

    public SpriteRendererNo? Outline { get; init; }

    public override void SetText(string text, bool isForcibly = false)
    {
        base.SetText(text, isForcibly);
        Outline?.SetText(text, isForcibly);
    }

    public override void ChangeColor(Color color)
    {
        base.ChangeColor(color);
        Outline?.ChangeColor(color);
    }

    public override void ChangeLayout(LayoutType layoutType)
    {
        base.ChangeLayout(layoutType);
        Outline?.ChangeLayout(layoutType);
    }

    public override void ChangeSpan(float textSpan)
    {
        base.ChangeSpan(textSpan);
        Outline?.ChangeSpan(textSpan);
    }

    public void ChangeSortingLayerName(SortingLayer layer)
    {
        _sortingLayer = layer;
        // The field is set first because InitComponent reads it.
        InitComponents();
        Outline?.ChangeSortingLayerName(layer);
    }

    /// <summary>The outline draws at <paramref name="sortingOrder"/> and the digits one above.</summary>
    public void ChangeSortingOrder(int sortingOrder)
    {
        _sortingOrder = sortingOrder + 1;
        InitComponents();
        // The outline adds 1 itself, so it is given one less: for 10 the digits store 11, and the
        // outline receives 9 and stores 10.
        Outline?.ChangeSortingOrder(sortingOrder - 1);
    }

    protected override SpriteRenderer CreateComponent(Node digit) => digit.Add(new SpriteRenderer());

    protected override void InitComponent(SpriteRenderer component) =>
        (component.Layer, component.SortingOrder, component.MaskMode) = (_sortingLayer, _sortingOrder, MaskMode.VisibleOutside);

    protected override void UpdateComponent(SpriteRenderer component, Sprite sprite, Color color) =>
        (component.Sprite, component.Color) = (sprite, color);
}

/*
 * Supplies the steps of SpriteNo that depend on Image: adding one to a digit's node, setting it
 * up, and giving it a sprite and a colour.
 */
namespace Cobbleton.Game.UI;

/// <summary>A number in digit sprites for the interface.</summary>
public sealed class ImageNo : SpriteNo<Image>
{
    private bool _raycastTarget;

    public void ChangeRaycastTarget(bool raycastTarget)
    {
        // Must be set before InitComponents, since InitComponent reads the field.
        _raycastTarget = raycastTarget;
        InitComponents();
    }

    protected override Image CreateComponent(Node digit) => digit.Add(new Image());

    protected override void InitComponent(Image component) => component.RaycastTarget = _raycastTarget;

    protected override void UpdateComponent(Image component, Sprite sprite, Color color)
    {
        (component.Sprite, component.Color) = (sprite, color);
        component.SetNativeSize();
    }
}

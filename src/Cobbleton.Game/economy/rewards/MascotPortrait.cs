using Cobbleton.Game.Home;

namespace Cobbleton.Game.Economy;

/// <summary>The mascot, fitted into a square of a layout. A skin without a figure shows as the common skin picture.</summary>
public sealed class MascotPortrait : Component
{
    private Image _still = null!;
    private SkeletonAnimation _figure = null!;

    private static string Idle => AnimationKey.CharacterAnimation.GetAnimationName(AnimationKey.CharacterAnimation.Key.IDLE);

    public static MascotPortrait Create(float size)
    {
        var portrait = Kit.Box(size, size).Named("Mascot").As(new MascotPortrait());
        portrait._figure = portrait.Node.AddChild("Figure", new SkeletonAnimation { UsesUnscaledTime = true }).Inactive();
        return portrait.Containing(portrait._still = Kit.Icon("items/skin", size));
    }

    /// <summary>Loops the animation, or the idle one when the figure has none of that name.</summary>
    public void Show(int? skinId, string? animation = null)
    {
        var rig = skinId is { } id ? CharacterSkinCache.LoadSkin(id)?.Skin : null;
        _still.Node.IsActive = rig is null;
        _figure.Node.IsActive = rig is not null;
        if (rig is not null)
        {
            _figure.Rig = rig;
            _figure.State.SetAnimation(0, rig.FindAnimation(animation ?? Idle)?.Name ?? Idle, true);
            FitFigure();
        }
    }

    public void Show(int skinId, PomkinAnimation pose)
    {
        Show(skinId, pose.BodyAnimationName);
        if (_figure.Rig?.FindAnimation(pose.FaceAnimationName) is { } face)
        {
            _figure.State.SetAnimation((int)SkeletonCharacterAnimation.TrackType.Face, face, loop: true);
        }
    }

    protected override void OnEnabled() => FitFigure();

    // A figure only knows its size once it is on a canvas.
    private void FitFigure()
    {
        if (!_figure.Node.IsActiveInHierarchy)
        {
            return;
        }

        var node = _figure.Node;
        (node.LocalPosition, node.LocalScale) = (Vector2.Zero, Vector2.One);
        var bounds = _figure.WorldBounds;
        var (min, max) = (Node.ToLocal(bounds.Min), Node.ToLocal(bounds.Max));
        var scale = Node.Rect.Width / Math.Max(max.X - min.X, max.Y - min.Y);
        (node.LocalPosition, node.LocalScale) = (-(min + max) / 2 * scale, new Vector2(scale));
    }
}

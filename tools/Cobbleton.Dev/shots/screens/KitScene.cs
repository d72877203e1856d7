using Cobbleton.Game.UI;

namespace Cobbleton.Dev;

/// <summary>An otherwise empty scene under a plain sky, in which to show or test a window or parts of the kit.</summary>
public sealed class KitScene : ScenePresenter
{
    public int BackKeyCount { get; private set; }

    public static KitScene Open(params IEnumerable<Element> content) => Scenes.Root
        .AddChild(Kit.Scene<KitScene>(_ => Kit.Group(Kit.Picture("ui/sky").Stretched(-40)).Containing(content)))
        .Get<KitScene>();

    protected override void OnBackKeyPushed() => BackKeyCount++;
}

using Cobbleton.Game.UI;

namespace Cobbleton.Dev;

/// <summary>An otherwise empty scene under a plain sky, in which to show or test a window or parts of the kit.</summary>
public sealed class KitScene : ScenePresenter
{
    public int BackKeyCount { get; private set; }

    public static KitScene Open(params IEnumerable<Element> content)
    {
        if (SceneNavigator.InstanceOrNull is null)
        {
            Scenes.Persist(Templates.Instantiate(SceneNavigator.TEMPLATE));
        }

        if (CommonSpriteProvider.InstanceOrNull is null)
        {
            Scenes.Persist(Templates.Instantiate(CommonSpriteProvider.TEMPLATE));
        }

        var scene = Kit.Scene<KitScene>(_ => Kit.Group(Kit.Picture("ui/sky").Stretched(-40)).Containing(content));
        return Scenes.Root.AddChild(scene).Get<KitScene>();
    }

    protected override void OnBackKeyPushed() => BackKeyCount++;
}

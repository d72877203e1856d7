using Cobbleton.Game.Home;

namespace Cobbleton.Game.Puzzle;

/// <summary>The illustration of the life dialogs: the mascot on the beach beside a large heart.</summary>
public sealed class LifePicture(HeaderPomkin mascot, string animation) : Component
{
    public static LifePicture Create(Image heart, string animation)
    {
        var mascot = HeaderPomkin.Create(190);
        return Kit.Panel("puzzle/cove_normal", Kit.CONTENT_WIDTH, 260)
            .Containing(Kit.Glow(300).At(100, 10), heart.At(100, 10).Bobbing(6), mascot.At(-130, -14))
            .As(new LifePicture(mascot, animation));
    }

    protected override void OnCreated()
    {
        mascot.ChangeSkin(UserDataAccessorManager.ProfileDataAccessor.CurrentCharacterSkinId);
        mascot.PlayLoopAnimation(animation);
    }
}

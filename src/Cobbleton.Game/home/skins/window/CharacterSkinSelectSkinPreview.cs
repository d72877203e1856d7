/*
 * Wraps the mascot figure so that he returns to his idle loop: at once after a skin change, and
 * through the callback of PlayAnimation after a single animation.
 */
namespace Cobbleton.Game.Home;

/// <summary>The mascot on the wardrobe's stage.</summary>
public sealed class CharacterSkinSelectSkinPreview(HeaderPomkin pomkin) : Component
{
    public static CharacterSkinSelectSkinPreview Create(float size)
    {
        var pomkin = HeaderPomkin.Create(size);
        return pomkin.As(new CharacterSkinSelectSkinPreview(pomkin));
    }

    /// <summary>Without a setting he keeps what he wears.</summary>
    public void ChangeSkin(CharacterSkinSetting? setting)
    {
        if (setting is not null)
        {
            pomkin.ChangeSkin(setting);
        }

        // Runs for a null setting too, so he goes back to idling even when his clothes stay.
        PlayIdleAnimation();
    }

    public void PlayAnimation(string animationName) => pomkin.PlayAnimation(animationName, PlayIdleAnimation);

    private void PlayIdleAnimation() => pomkin.PlayLoopAnimation(AnimationKey.CharacterAnimation.Key.IDLE);
}

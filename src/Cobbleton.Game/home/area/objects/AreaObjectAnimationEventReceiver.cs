using Cobbleton.Game.Network;

namespace Cobbleton.Game.Home;

/// <summary>Plays the sounds that an object's animations name, but never downloads one.</summary>
public sealed class AreaObjectAnimationEventReceiver : Component
{
    public bool EnableEvent { get; init; } = true;

    public void PlaySound(string audioName)
    {
        var address = AssetAddressUtility.SeNameToAddress(audioName);
        if (EnableEvent && AssetAddressUtility.IsDownloaded(address))
        {
            SEManager.Instance.Play(address);
        }
    }
}

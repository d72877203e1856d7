using Cobbleton.Game.Network;

namespace Cobbleton.Game.UI;

/// <summary>Lets animation and interface events play a sound effect by name.</summary>
public sealed class SEPlayAssistant : Component
{
    /// <summary>When set, it is played whatever name the event gives.</summary>
    public AssetReference Audio { get; set; }

    public bool DisableSE { get; set; }

    public void Play(string? audioName)
    {
        if (DisableSE)
        {
            return;
        }

        if (Audio.IsValid)
        {
            SEManager.Instance.Play(Audio);
        }
        else if (!string.IsNullOrEmpty(audioName))
        {
            SEManager.Instance.Play(AssetAddressUtility.SeNameToAddress(audioName));
        }
    }
}

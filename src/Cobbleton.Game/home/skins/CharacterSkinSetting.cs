namespace Cobbleton.Game.Home;

/// <summary>How the mascot looks in one of its skins.</summary>
public sealed record CharacterSkinSetting(Rig Skin, IReadOnlyList<CharacterSkinSetting.ParticleSetting> ParticleSettings)
{
    /// <summary>The effect that plays at each animation event of that name.</summary>
    public sealed record ParticleSetting(string ParticleName, Effect? Particle, bool IsInFront = true);
}

/*
 * Maps event names to particle systems. Initialize sets the templates of a skin; PlayParticle then
 * takes the system for a name from the cache, or builds it under the front or back root, and plays
 * it.
 */
namespace Cobbleton.Game.Home;

/// <summary>Plays the effects of the mascot's skin, making each when it is first needed.</summary>
public sealed class HeaderPomkinParticle : Component
{
    private readonly Dictionary<string, ParticleSystem> _particleCache = [];
    private IReadOnlyList<CharacterSkinSetting.ParticleSetting> _templates = [];

    public Node BackRoot { get; } = new("ParticlesBehind");

    public Node FrontRoot { get; } = new("ParticlesInFront");

    /// <summary>A skin without effects keeps those of the one before.</summary>
    public void Initialize(IReadOnlyList<CharacterSkinSetting.ParticleSetting>? particleSettings)
    {
        // Skins can share an event name, such as "sparkle", so a system left in the cache would go
        // on playing the former skin's effect.
        ClearCache();
        if (particleSettings is { Count: > 0 })
        {
            _templates = particleSettings;
        }
    }

    public void PlayParticle(string particleName) =>
        (_particleCache.GetValueOrDefault(particleName) ?? Create(particleName))?.Play();

    public void ClearCache()
    {
        foreach (var particles in _particleCache.Values)
        {
            particles.Node.Destroy();
        }

        _particleCache.Clear();
    }

    private ParticleSystem? Create(string particleName)
    {
        // The first template with that name decides. If there is none, or it has no effect,
        // nothing is cached and the event passes silently.
        if (_templates.FirstOrDefault(template => template.ParticleName == particleName) is not { Particle: not null } setting)
        {
            return null;
        }

        var root = setting.IsInFront ? FrontRoot : BackRoot;
        return _particleCache[particleName] = root.AddChild(particleName, new ParticleSystem { Effect = setting.Particle });
    }
}

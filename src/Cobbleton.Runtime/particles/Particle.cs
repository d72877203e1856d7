namespace Cobbleton.Runtime;

/// <summary>All that is remembered of a particle.</summary>
/// <param name="Place">Its position within its burst, from 0 to 1.</param>
/// <param name="Origin">Where in the world the effect was at its birth.</param>
internal readonly record struct Particle(double Birth, float Life, uint Seed, float Place, Vector2 Origin);

/// <summary>How a particle looks at one instant, in the effect's pixels.</summary>
/// <param name="Size">The width, and the width that the height is in proportion to.</param>
/// <param name="Rotation">In radians.</param>
internal readonly record struct ParticleLook(Sprite Sprite, Vector2 Position, Vector2 Size, float Rotation, Vector4 Color);

namespace Cobbleton.Game.Home;

/// <summary>A pose of the mascot: what its body and its face play.</summary>
public sealed record PomkinAnimation(string BodyAnimationName, string FaceAnimationName);

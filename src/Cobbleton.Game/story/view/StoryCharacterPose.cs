namespace Cobbleton.Game.Story;

/// <summary>What a row asks of one place. Without a template the place is to be empty.</summary>
public sealed record StoryCharacterPose(string Key, Template? Template, string Body, string Face, CharacterDirection Direction)
{
    public bool IsLoop => Body.Contains("_loop", StringComparison.Ordinal);
}

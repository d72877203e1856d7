/*
 * Describes an order for the view's Objects, which gets it a frame later; the story is held until
 * that routine calls back or ends.
 */
namespace Cobbleton.Game.Story;

/// <summary>Places, animates or deletes a prop.</summary>
public sealed class StoryObjectCommand(StoryCommandSource source) : StorySpecialCommand(Stops.EverySkip, endsStep: true)
{
    public const string CommandTag = "object";

    public string ObjectId { get; } = source.OwnValue ?? "";

    public string AssetName { get; } = source.Text("asset");

    public string AnimationName { get; } = source.Text("animation");

    /// <summary>
    /// The key's presence decides; its value is not looked at.
    /// </summary>
    public bool Delete { get; } = source.Find("delete") is not null;
}

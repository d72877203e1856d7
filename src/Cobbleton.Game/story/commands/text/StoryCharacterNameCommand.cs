namespace Cobbleton.Game.Story;

/// <summary>Shows a character under another name, or under its own again, from the start of the row.</summary>
public sealed class StoryCharacterNameCommand(StoryCommandSource source) : StorySpecialCommand(Stops.NoSkip)
{
    public const string CommandTag = "character_name";

    public string TargetCharacterKey { get; } = source.OwnValue ?? "";

    public string OverrideName { get; } = source.Text("name");

    public bool IsOverridden { get; } = source.Switch("override", true);

    public override void OnPreProcessed(in StoryCommandArgument arg) => Publish(arg);

    public override StoryProcessFlag OnProcessed(in StoryCommandArgument arg) => StoryProcessFlag.Finished;
}

namespace Cobbleton.Game.Story;

/// <summary>A tag of the message's markup. It is shown ahead of its turn, so that half-typed text has its closing tag.</summary>
public sealed class StoryRichTextTagCommand(string richTextTag) : IStoryCommand
{
    public StoryProcessFlag OnProcessed(in StoryCommandArgument arg)
    {
        arg.Builder.Append(richTextTag);
        return StoryProcessFlag.Finished;
    }

    public void OnPostProcessed(in StoryCommandArgument arg) => arg.Builder.Append(richTextTag);
}

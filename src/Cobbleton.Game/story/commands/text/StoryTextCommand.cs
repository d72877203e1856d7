namespace Cobbleton.Game.Story;

/// <summary>A run of text, typed one character a step. It is shown as it is, even if it looks like a tag.</summary>
public sealed class StoryTextCommand(string text) : IStoryCommand
{
    private int _processedIndex;

    public string Text => text;

    public StoryProcessFlag OnProcessed(in StoryCommandArgument arg) => Type(arg, count: 1);

    public StoryProcessFlag OnSkipToPageEnd(in StoryCommandArgument arg) => Type(arg, text.Length);

    private StoryProcessFlag Type(in StoryCommandArgument arg, int count)
    {
        var typed = text.Substring(_processedIndex, Math.Min(count, text.Length - _processedIndex));
        arg.Builder.Append(Label.Escape(typed));
        _processedIndex += typed.Length;
        return _processedIndex == text.Length ? StoryProcessFlag.Finished : StoryProcessFlag.Processing;
    }
}

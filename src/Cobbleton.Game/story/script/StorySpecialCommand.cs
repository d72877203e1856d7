namespace Cobbleton.Game.Story;

/// <summary>A bracketed command. A normal step publishes it; a skip that passes it drops its effect.</summary>
/// <param name="endsStep">Whether the commands after it have to wait for another step.</param>
public abstract class StorySpecialCommand(StorySpecialCommand.Stops stops, bool endsStep = false) : IStoryCommand
{
    /// <summary>Which skips come to a halt in front of a command.</summary>
    public enum Stops
    {
        NoSkip,
        PageSkip,
        EverySkip,
    }

    public virtual void OnPreProcessed(in StoryCommandArgument arg)
    {
    }

    public virtual StoryProcessFlag OnProcessed(in StoryCommandArgument arg) =>
        Publish(arg) | (endsStep ? StoryProcessFlag.BreakOnFinished : 0);

    public virtual StoryProcessFlag OnSkipToPageEnd(in StoryCommandArgument arg) =>
        stops == Stops.NoSkip ? StoryProcessFlag.Finished : StoryProcessFlag.Processing;

    public virtual StoryProcessFlag OnSkipAll(in StoryCommandArgument arg) =>
        stops == Stops.EverySkip ? StoryProcessFlag.Processing : StoryProcessFlag.Finished;

    protected StoryProcessFlag Publish(in StoryCommandArgument arg)
    {
        arg.Broker.OnNext(this);
        return StoryProcessFlag.Finished;
    }
}

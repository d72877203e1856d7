namespace Cobbleton.Game.Story;

/// <summary>What a command answers to a step.</summary>
[Flags]
public enum StoryProcessFlag
{
    /// <summary>It stays first in the queue and the step ends.</summary>
    Processing = 0,

    /// <summary>It is dropped and the step goes on with the next command.</summary>
    Finished = 1,

    /// <summary>The step ends after it.</summary>
    BreakOnFinished = 2,

    /// <summary>The step ends after it without refreshing the shown text.</summary>
    ReturnOnFinished = 4,
}

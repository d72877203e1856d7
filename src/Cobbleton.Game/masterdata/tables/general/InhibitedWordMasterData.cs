namespace Cobbleton.Game.MasterData;

/// <summary>The words that typed text must not contain.</summary>
public sealed class InhibitedWordMasterData : ListedMasterData<InhibitedWordMasterInfo>
{
    /// <summary>True when the input is acceptable. Neither case nor white space hides a word.</summary>
    public bool ValidateWord(string inputWord, InhibitedWordMasterInfo.InhibitedCondition condition)
    {
        var input = string.Concat(inputWord.ToLowerInvariant().Where(letter => !char.IsWhiteSpace(letter)));
        return !All.Any(row => (row.Condition & condition) != 0 && input.Contains(row.Word, StringComparison.Ordinal));
    }
}

/// <summary>One forbidden word, in lower case, and the kinds of input it applies to.</summary>
public sealed record InhibitedWordMasterInfo : IMasterData
{
    [Flags]
    public enum InhibitedCondition
    {
        None = 0,
        NameInput = 1,
        Bbs = 2,
        All = -1,
    }

    public string Word { get => field ?? ""; init; }
    public InhibitedCondition Condition { get; init; }
}

using static Cobbleton.Game.MasterData.StoryBodyMasterInfo;

namespace Cobbleton.Game.Story;

/// <summary>The rows of a story that are still to come, the row on show, and the names that the script has changed.</summary>
public sealed class StoryState
{
    private readonly Dictionary<string, string> _characterNames = [];
    private Queue<StoryBodyMasterInfo> _storyData = [];
    private StoryBodyMasterInfo? _currentProcessingData;

    public bool IsLoaded { get; private set; }

    public int StoryDataCount => _storyData.Count;

    public IEnumerable<StoryBodyMasterInfo> RemainingRows => _storyData;

    public SpeakerFlag CurrentSpeaker => _currentProcessingData?.Speaker ?? SpeakerFlag.None;

    /// <summary>A first row that changes the island is left out: the home has done that before it opened the story.</summary>
    public void LoadStory(StoryBodyMasterData? storyFile, string storyKey)
    {
        var rowsDone = storyFile?.IsStoryStartWithAreaObjectCommand(storyKey) == true ? 1 : 0;
        _storyData = new(storyFile?.FindGroup(storyKey).Skip(rowsDone) ?? []);
        IsLoaded = true;
    }

    public StoryBodyMasterInfo? PopCurrentData() => _currentProcessingData = _storyData.TryDequeue(out var row) ? row : null;

    /// <summary>Makes the first row ahead with that label the next one. Without such a row nothing changes.</summary>
    public void JumpTo(string jumpTargetLabel)
    {
        if (_storyData.Any(row => row.Label == jumpTargetLabel))
        {
            _storyData = new(_storyData.SkipWhile(row => row.Label != jumpTargetLabel));
        }
    }

    public string GetSpeakerName()
    {
        var key = _currentProcessingData switch
        {
            { Speaker: SpeakerFlag.Left } row => row.LeftCharacter,
            { Speaker: SpeakerFlag.Right } row => row.RightCharacter,
            { Speaker: SpeakerFlag.Center } row => row.CenterCharacter,
            _ => "",
        };
        var nameKey = MasterDataAccessor.CharacterMasterData.Find(key)?.NameKey;
        return key.Length == 0 ? "" : _characterNames.GetValueOrDefault(key) ?? StringMasterData.Get(nameKey);
    }

    public void OverrideCharacterName(string characterKey, string overrideName) => _characterNames[characterKey] = overrideName;

    public void ClearOverrideCharacterName(string characterKey) => _characterNames.Remove(characterKey);
}

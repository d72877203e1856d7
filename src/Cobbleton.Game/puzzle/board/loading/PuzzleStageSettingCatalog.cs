using System.Text.Json.Serialization;

namespace Cobbleton.Game.Puzzle;

/// <summary>Lists the stage archives, what each holds, and how far each group of players may go.</summary>
public sealed class PuzzleStageSettingCatalog
{
    private readonly Dictionary<string, Archive> _archiveByStageName = [];

    [JsonPropertyName("_archives")]
    public List<Archive> Archives { get; set; } = [];

    /// <summary>The last regular stage of players in no group.</summary>
    [JsonPropertyName("_maxStageGroupDefault")]
    public int MaxStageGroupDefault { get; set; }

    [JsonPropertyName("_groupA")]
    public StageGroup StageGroupA { get; set; } = new();

    [JsonPropertyName("_groupB")]
    public StageGroup StageGroupB { get; set; } = new();

    [JsonPropertyName("_groupC")]
    public StageGroup StageGroupC { get; set; } = new();

    [JsonPropertyName("_groupD")]
    public StageGroup StageGroupD { get; set; } = new();

    [JsonPropertyName("_excludedFromExtraStages")]
    public List<int> ExcludedFromExtraStages { get; set; } = [];

    /// <summary>The file name of the first archive that lists the stage; empty when none does.</summary>
    public string GetArchiveName(string stageName)
    {
        if (_archiveByStageName.Count == 0)
        {
            foreach (var archive in Archives)
            {
                archive.Stages.ForEach(
                    no => _archiveByStageName.TryAdd(PuzzleStageSettingUtility.GetStageSettingName(no), archive));
            }
        }

        return _archiveByStageName.GetValueOrDefault(stageName)?.ArchiveFileName ?? "";
    }

    /// <summary>The last regular stage of a player: that of the first group the player is in.</summary>
    public int GetMaxStage(int userId)
    {
        StageGroup[] groups = [StageGroupA, StageGroupB, StageGroupC, StageGroupD];
        return Array.Find(groups, group => group.UserIds.Contains(userId))?.MaxStage ?? MaxStageGroupDefault;
    }

    public sealed class Archive
    {
        [JsonPropertyName("_archiveFileName")]
        public string ArchiveFileName { get; set; } = "";

        [JsonPropertyName("_archiveHash")]
        public string ArchiveHash { get; set; } = "";

        [JsonPropertyName("_stages")]
        public List<int> Stages { get; set; } = [];
    }

    public sealed class StageGroup
    {
        [JsonPropertyName("_maxStage")]
        public int MaxStage { get; set; }

        [JsonPropertyName("_userIds")]
        public HashSet<int> UserIds { get; set; } = [];
    }
}

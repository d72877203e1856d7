namespace Cobbleton.Game.MasterData;

/// <summary>What one island's characters say and where they stand, grouped by character.</summary>
public sealed class AreaCharacterTextMasterData : GroupedMasterData<string, AreaCharacterTextMasterInfo>;

/// <summary>One way for a character to appear, and the tasks on which it depends.</summary>
public sealed record AreaCharacterTextMasterInfo : IGroupedMaster<string>
{
    public IReadOnlyList<string> Texts { get => field ?? []; init; }
    public string CharacterKey { get => field ?? ""; init; }
    public IReadOnlyList<string> PositionKeys { get => field ?? []; init; }
    public string Animation { get => field ?? ""; init; }
    public string Face { get => field ?? ""; init; }

    /// <summary>The row applies once all of these are finished.</summary>
    public IReadOnlyList<int> EnabledIfClearedTasks { get => field ?? []; init; }

    /// <summary>0 stands for the table's own area.</summary>
    public int EnableConditionTaskAreaId { get; init; }

    /// <summary>The row stops applying once any of these is finished.</summary>
    public IReadOnlyList<int> DisabledIfClearedTasks { get => field ?? []; init; }

    /// <summary>0 stands for the table's own area.</summary>
    public int DisableConditionTaskAreaId { get; init; }

    public string GroupKey => CharacterKey;
}

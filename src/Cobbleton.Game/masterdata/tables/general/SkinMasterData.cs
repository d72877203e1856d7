namespace Cobbleton.Game.MasterData;

/// <summary>The mascot's skins.</summary>
public sealed class SkinMasterData : KeyValuedMasterData<int, SkinMasterInfo>
{
    public SkinMasterInfo? Find(string itemId) => All.FirstOrDefault(skin => skin.ItemId == itemId);
}

/// <summary>One skin and the item key under which it is granted.</summary>
public sealed record SkinMasterInfo : IKeyValuedMaster<int>
{
    public const int DEFAULT_SKIN_ID = 0;

    public int Id { get; init; }
    public string ItemId { get => field ?? ""; init; }
    public int Order { get; init; }

    public int PrimaryKey => Id;
}

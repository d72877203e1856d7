namespace Cobbleton.Game.Home;

/// <summary>The skins to choose from, the one that is being tried on, and what the mascot may do and say in it.</summary>
public sealed class CharacterSkinSelectData
{
    private static readonly string[] AnimationNames =
        [.. Enum.GetValues<AnimationKey.CharacterAnimation.Key>().Select(AnimationKey.CharacterAnimation.GetAnimationName)];

    private List<string> _candidateCharacterTexts = LoadCharacterTexts(SkinMasterInfo.DEFAULT_SKIN_ID);
    private string? _previousAnimationName;
    private string? _previousText;

    public int CurrentSkinId { get; private set; } = Profile.CurrentCharacterSkinId;

    public IReadOnlyList<SkinMasterInfo> SkinMasters { get; } =
    [
        .. Profile.HavingSkinIds.Union([SkinMasterInfo.DEFAULT_SKIN_ID])
            .Select(id => MasterDataAccessor.SkinMasterData.Find(id))
            .OfType<SkinMasterInfo>()
            .OrderBy(skin => skin.Order),
    ];

    private static ProfileDataAccessor Profile => UserDataAccessorManager.ProfileDataAccessor;

    public void ChangeSkin(int skinId)
    {
        CurrentSkinId = skinId;
        _candidateCharacterTexts =
            LoadCharacterTexts(skinId) is [_, ..] texts ? texts : LoadCharacterTexts(SkinMasterInfo.DEFAULT_SKIN_ID);
    }

    public string SampleAnimation() => Sample(AnimationNames, ref _previousAnimationName);

    public string SampleCharacterText() => Sample(_candidateCharacterTexts, ref _previousText);

    /// <summary>Writes the choice into the profile; the next save keeps it.</summary>
    public void SaveCurrentSkin() => Profile.ChangeCharacterSkin(CurrentSkinId);

    private static List<string> LoadCharacterTexts(int skinId) =>
    [
        .. Enumerable.InfiniteSequence(1, 1)
            .Select(number => $"UI_SKIN_TEXT_{skinId}_{number}")
            .TakeWhile(MasterDataAccessor.StringMasterData.Contains)
            .Select(StringMasterData.Get),
    ];

    /// <summary>Never the same twice running, unless there is no other.</summary>
    private static string Sample(IReadOnlyList<string> candidates, ref string? previous)
    {
        var others = candidates.Except([previous]).OfType<string>().ToList();
        return others.Count == 0
            ? candidates.FirstOrDefault("")
            : previous = others[RandomSource.Cosmetic.Range(0, others.Count)];
    }
}

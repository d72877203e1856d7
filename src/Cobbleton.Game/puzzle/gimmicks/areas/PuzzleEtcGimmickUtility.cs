namespace Cobbleton.Game.Puzzle;

public static class PuzzleEtcGimmickUtility
{
    /// <summary>Kinds that no stage may use yet.</summary>
    public static readonly IReadOnlyList<PuzzleEtcGimmickType> UNFINISHED_ETC_GIMMICK_TYPE_LIST = [];

    public static string GetGimmickDamageParticleName(PuzzleEtcGimmickType gimmickType, int? number = null) =>
        $"Damage{gimmickType}Particle{number}";

    /// <summary>The effect of that name, or the first effect when the kind has none.</summary>
    public static PuzzleParticleType GetGimmickDamageParticleType(PuzzleEtcGimmickType gimmickType, int? number = null) =>
        EnumUtility.KeyToType<PuzzleParticleType>(GetGimmickDamageParticleName(gimmickType, number));
}

/*
 * Hands out pooled effects and flights, creating each pool on the first request for it. Particles
 * are pooled by type, goal figures by goal and the rest by a pool name; the caller gets the object
 * to steer, or the method starts it and is told of its end by callback. Two lists remember the
 * particles and coins still playing, so that ReleaseAllParticle and Skip can end them together.
 * The goal flight counts are read from the pools' own lists of objects in use.
 */
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Puzzle;

/// <summary>The puzzle scene's one owner of pooled effects and of everything that flies over the board.</summary>
public sealed class PuzzleProductionGenerator : ReuseComponentGenerator<PuzzleProductionGenerator>
{
    public const string TEMPLATE_FOLDER = "Prefab/Puzzle/Production/Reuse/";

    /// <summary>Effects that play by the dozen, or together with another that has the sound.</summary>
    internal static readonly HashSet<PuzzleParticleType> IGNORE_SE_PARTICLE_TYPE_LIST =
    [
        PuzzleParticleType.VanishPieceParticle,
        PuzzleParticleType.ArrivedBasicPieceProductionParticle,
        PuzzleParticleType.ArrivedConditionReleaseAreParticle,
        PuzzleParticleType.InvokeOneColorEraserParticle,
        PuzzleParticleType.OneColorEraserDriftParticle,
        PuzzleParticleType.ProduceBasicProductionPieceParticle,
        PuzzleParticleType.ToGaugeParticle,
        PuzzleParticleType.TogetherDisappearPieceParticle,
        PuzzleParticleType.ToGoalPieceParticle,
        PuzzleParticleType.VanishPieceWithBombParticle,
        PuzzleParticleType.VanishSniperPieceParticle,
        PuzzleParticleType.PieceHorizontalReplacementParticle,
        PuzzleParticleType.PieceVerticalReplacementParticle,
        PuzzleParticleType.AppearMixedRocketParticle,
        PuzzleParticleType.SniperPieceBulletFlyParticle,
        PuzzleParticleType.VanishConnectedEnduranceAreParticle,
        PuzzleParticleType.PropellerCrossDamageParticle,
        PuzzleParticleType.VanishPieceOfEraseCrossPieceParticle,
    ];

    /// <summary>Sounds that must be heard through the many that their effect sets off.</summary>
    private static readonly Dictionary<PuzzleParticleType, int> SE_PARTICLE_PRIORITY = new()
    {
        [PuzzleParticleType.InvokeAllPieceEraserParticle] = 100,
        [PuzzleParticleType.InvokeOneDirectionalForceEraserAreaParticle] = 100,
    };

    /// <summary>Where flights end on a board without goal counters: the middle of the header.</summary>
    private static readonly Vector2 _headerPosition = new(0, 5.5f);

    private readonly Dictionary<PuzzleParticleType, ReuseComponentObjetPool> _particlePools = [];
    private readonly Dictionary<string, ReuseComponentObjetPool> _pools = [];
    /// <summary>
    /// Kept apart from _pools so that the flight counts can go through all goal figures without
    /// meeting other objects.
    /// </summary>
    private readonly Dictionary<PuzzleGoalType, ReuseComponentObjetPool> _skeletonFlightPools = [];
    /// <summary>
    /// Filled by PlayParticle and emptied one by one through FinishParticle, or as a whole by
    /// ReleaseAllParticle.
    /// </summary>
    private readonly List<ReuseParticlePlayer> _playingParticlePlayerList = [];
    private readonly List<PuzzleObtainCoinProduction> _playingObtainCoinProductionList = [];
    private ReuseComponentObjetPool? _toGoalPieceProductionPool;
    /// <summary>
    /// Set by Skip and not cleared in this class; it silences effects and stops new coins.
    /// </summary>
    private bool _isSkip;

    /// <summary>What took a piece off the board.</summary>
    public enum VanishType
    {
        Match,
        Bomb,
        OneColorEraser,
    }

    /// <summary>The goal display that flights aim at; set by the scene.</summary>
    public PuzzleGoalProgressView? GoalProgressView { get; set; }

    /// <summary>
    /// Created on first use, and asking for a count is such a use, so a count taken before any
    /// flight gives zero.
    /// </summary>
    private ReuseComponentObjetPool ToGoalPiecePool =>
        _toGoalPieceProductionPool ??= CreatePool("ToGoalPiecePool", ToGoalPieceProduction.TEMPLATE);

    /// <summary>Plays an effect with its sound.</summary>
    public PuzzleReuseParticlePlayer PlayParticle(PuzzleParticleType type, Vector2 position)
    {
        if (!_particlePools.TryGetValue(type, out var pool))
        {
            // The enum name is also the template's name, so a new type needs a template called the
            // same: ToGaugeParticle is built from the template folder plus "ToGaugeParticle" and
            // pooled as "ToGaugeParticlePool".
            pool = _particlePools[type] = CreatePool($"{type}Pool", PuzzleReuseParticlePlayer.TEMPLATE_FOLDER + type);
        }

        PlaySEIfNeeded(type);
        var player = pool.Get<PuzzleReuseParticlePlayer>();
        // Listed before Play starts, so that FinishParticle finds the player however early the
        // effect ends.
        _playingParticlePlayerList.Add(player);
        player.Node.Position = position;
        player.Play(FinishParticle);
        return player;
    }

    /// <summary>The streaks between two slots whose pieces change places.</summary>
    public void PlayReplacementParticle(PuzzleSlot slotA, PuzzleSlot slotB) => PlayParticle(
        slotA.Position.X == slotB.Position.X
            ? PuzzleParticleType.PieceHorizontalReplacementParticle
            : PuzzleParticleType.PieceVerticalReplacementParticle,
        (slotA.Node.Position + slotB.Node.Position) / 2);

    /// <summary>
    /// Turns the cause into a default effect, which the overload below may still override: a bomb
    /// gives VanishPieceWithBombParticle, but a TimeLimitPiece hit by it plays
    /// VanishTimeLimitPieceParticle.
    /// </summary>
    public void PlayVanishPieceParticle(PuzzlePiece piece, VanishType vanishType) => PlayVanishPieceParticle(
        piece,
        vanishType switch
        {
            VanishType.Bomb => PuzzleParticleType.VanishPieceWithBombParticle,
            VanishType.OneColorEraser => PuzzleParticleType.VanishWithOneColorEraserParticle,
            _ => PuzzleParticleType.VanishPieceParticle,
        });

    /// <summary>Plays a vanish effect in the piece's colour; a piece with an effect of its own plays that instead.</summary>
    public void PlayVanishPieceParticle(PuzzlePiece piece, PuzzleParticleType type) => PlayInColorOf(
        piece,
        piece.PieceType switch
        {
            PuzzlePieceType.TimeLimitPiece => PuzzleParticleType.VanishTimeLimitPieceParticle,
            PuzzlePieceType.InclusionPiece => PuzzleParticleType.VanishInclusionPieceParticle,
            PuzzlePieceType.InterferenceGoalBasicPiece => PuzzleParticleType.VanishInterferenceGoalBasicPieceParticle,
            _ => type,
        });

    /// <summary>Plays an effect at a piece, tinted when the piece has a colour.</summary>
    public void PlayInColorOf(PuzzlePiece piece, PuzzleParticleType type)
    {
        // The effect plays in any case, since the call is the first operand; only the tint depends
        // on both the player and the piece being of a matching kind.
        if (PlayParticle(type, piece.Node.Position) is MatchingPieceParticlePlayer player && piece is MatchingPuzzlePiece colored)
        {
            player.SetMatchingPieceType(colored.MatchingPieceType);
        }
    }

    public void PlayObtainCoinProduction(Vector2 start, Vector2 goal, Action incrementAction)
    {
        // After Skip the call ends here without running incrementAction, so the caller cannot
        // count on it for the coin's value.
        if (_isSkip)
        {
            return;
        }

        var coin = Take<PuzzleObtainCoinProduction>("ObtainCoinPool", PuzzleObtainCoinProduction.TEMPLATE);
        coin.Node.Position = start;
        // Listed until the coin's finish callback removes it; Skip lands what is in this list.
        _playingObtainCoinProductionList.Add(coin);
        coin.Play(goal, incrementAction, FinishObtainCoinProduction);
    }

    public PuzzleBasicPieceProductionProduction PlayBasicPieceProductionProduction(
        Vector2 appearPosition,
        PuzzleSlot goalSlot,
        PuzzlePieceType pieceType,
        MatchingPuzzlePieceType matchingPieceType,
        Action unlockAction,
        Action<PuzzleBasicPieceProductionProduction> callback)
    {
        // Place first, then play: the flight starts from where its node stands. Both callbacks are
        // passed on unchanged, and the flight is returned so that the caller can follow it.
        var flight = Take<PuzzleBasicPieceProductionProduction>(
            "BasicPieceProductionProductionPool", TEMPLATE_FOLDER + nameof(PuzzleBasicPieceProductionProduction));
        flight.Node.Position = appearPosition;
        flight.Play(goalSlot, pieceType, matchingPieceType, unlockAction, callback);
        return flight;
    }

    public void PlayRankingEventScoreProduction(Sprite sprite, int num, Vector2 position)
    {
        var popUp = Take<PuzzleRankingEventScoreProduction>(
            "RankingEventScoreProductionPool", TEMPLATE_FOLDER + nameof(PuzzleRankingEventScoreProduction));
        popUp.Play(sprite, num, position);
    }

    /// <summary>
    /// Every type other than Default gets the mixed bullet.
    /// </summary>
    public PuzzlePiecePropellerBullet GetPropellerPieceBullet(PuzzlePropellerType type) =>
        type == PuzzlePropellerType.Default ? GetPropellerDefaultBullet() : GetPropellerMixedBullet();

    /// <summary>
    /// The two bullets share a component class but not a template, so they need pools of their own;
    /// a shared pool could hand out the wrong look.
    /// </summary>
    public PuzzlePiecePropellerBullet GetPropellerDefaultBullet() =>
        Take<PuzzlePiecePropellerBullet>("PropellerDefaultBulletPool", PuzzlePiecePropellerBullet.DEFAULT_TEMPLATE);

    public PuzzlePiecePropellerBullet GetPropellerMixedBullet() =>
        Take<PuzzlePiecePropellerBullet>("PropellerMixedBulletPool", PuzzlePiecePropellerBullet.MIXED_TEMPLATE);

    public PuzzleRocketAnimation GetRocketAnimation() =>
        Take<PuzzleRocketAnimation>("PuzzleRocketAnimationPool", PuzzleRocketAnimation.TEMPLATE);

    /// <summary>
    /// Only takes the flight from its pool; the caller has to start it. It already counts in the
    /// total of goal flights, but not in the counts by kind until IsFlying is true.
    /// </summary>
    public ToGoalPieceProduction GetToGoalPieceProduction() => ToGoalPiecePool.Get<ToGoalPieceProduction>();

    /// <summary>Takes the flying figure of a goal; only a few goals have one.</summary>
    public ToGoalSkeletonPieceProduction GetToGoalSkeletonPieceProduction(PuzzleGoalType goalType)
    {
        if (!_skeletonFlightPools.TryGetValue(goalType, out var pool))
        {
            // One name serves as pool name and template name, so a goal can have a figure only if
            // a template called "ToGoal", the goal's name and "Production" exists.
            var name = $"ToGoal{goalType}Production";
            pool = _skeletonFlightPools[goalType] = CreatePool(name, TEMPLATE_FOLDER + name);
        }

        return pool.Get<ToGoalSkeletonPieceProduction>();
    }

    /// <summary>
    /// Falls back to the middle of the header, (0, 5.5), when no goal display is set.
    /// </summary>
    public Vector2 GetGoalUIPosition(PuzzleGoalType goalType) => GoalProgressView?.GetGoalUIPosition(goalType) ?? _headerPosition;

    public Vector2 GetPieceUIPosition(PuzzlePieceInfo pieceInfo) =>
        GoalProgressView?.GetPieceUIPosition(pieceInfo) ?? _headerPosition;

    /// <summary>All goal flights, from the moment they are taken until they have arrived.</summary>
    public int GetUsingToGoalPieceProductionNum()
    {
        // Counts everything in use, flying or not, whereas the overload by piece kind leaves out
        // flights whose IsFlying is false.
        var count = ToGoalPiecePool.UsingList.Count;
        foreach (var pool in _skeletonFlightPools.Values)
        {
            count += pool.UsingList.Count;
        }

        return count;
    }

    /// <summary>The pieces of a kind that have left the board but not yet reached their counter.</summary>
    public int GetUsingToGoalPieceProductionNum(PuzzlePieceType pieceType) =>
        FlyingPieces().Count(flight => flight.PieceType == pieceType)
        + _skeletonFlightPools.Values
            .SelectMany(pool => pool.UsingList.Cast<ToGoalSkeletonPieceProduction>())
            .Count(flight => flight.IsFlying && flight.PieceType == pieceType);

    /// <summary>
    /// Looks at the ordinary flights only and asks for the kind as well as the colour, so other
    /// pieces are not counted by their colour.
    /// </summary>
    public int GetUsingBasicPieceProductionNum(MatchingPuzzlePieceType color) =>
        FlyingPieces().Count(flight => flight.PieceType == PuzzlePieceType.BasicPiece && flight.BasicPieceMatchType == color);

    /// <summary>
    /// Only forgets the player and does not release it; a player that is no longer listed is
    /// ignored.
    /// </summary>
    public void FinishParticle(ReuseParticlePlayer player) => _playingParticlePlayerList.Remove(player);

    /// <summary>Lands every coin at once. For the rest of the scene effects are silent and no coin flies.</summary>
    public void Skip()
    {
        // Set before the coins land, so that a sound or coin requested by their arrival callbacks
        // is already suppressed.
        _isSkip = true;
        // Works on a copy, because each landing coin removes itself from the list, and changing a
        // list while enumerating it throws.
        foreach (var coin in _playingObtainCoinProductionList.ToArray())
        {
            coin.Skip();
        }
    }

    public void ReleaseAllParticle()
    {
        // List.ForEach throws when the list changes during the loop, so releasing a player must
        // not lead back to FinishParticle; the list is cleared afterwards in one go.
        _playingParticlePlayerList.ForEach(player => player.Release());
        _playingParticlePlayerList.Clear();
    }

    private void FinishObtainCoinProduction(PuzzleObtainCoinProduction coin) => _playingObtainCoinProductionList.Remove(coin);

    private IEnumerable<ToGoalPieceProduction> FlyingPieces() =>
        ToGoalPiecePool.UsingList.Cast<ToGoalPieceProduction>().Where(flight => flight.IsFlying);

    /// <summary>
    /// The name alone selects the pool, and the path is read only when the pool is created. One
    /// name must therefore go with one template and one component type.
    /// </summary>
    private T Take<T>(string poolName, string templatePath)
        where T : ReuseComponent
    {
        if (!_pools.TryGetValue(poolName, out var pool))
        {
            pool = _pools[poolName] = CreatePool(poolName, templatePath);
        }

        return pool.Get<T>();
    }

    private void PlaySEIfNeeded(PuzzleParticleType type)
    {
        if (_isSkip || IGNORE_SE_PARTICLE_TYPE_LIST.Contains(type))
        {
            return;
        }

        // The sound bears the name of the effect's enum member; when that asset is not downloaded,
        // the effect plays silently.
        var address = AssetAddressUtility.SeNameToAddress(type.ToString());
        if (AssetAddressUtility.IsDownloaded(address))
        {
            // Types without an entry get priority 0, against 100 for the two that are listed.
            SEManager.Instance.Play(address, priority: SE_PARTICLE_PRIORITY.GetValueOrDefault(type));
        }
    }
}

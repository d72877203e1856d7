using System.Collections;

namespace Cobbleton.Game.Puzzle;

/// <summary>
/// Fires the special pieces that a won board still holds, and makes more of the leftover moves, wave after wave. Every firing
/// earns coins. The show keeps one pace to its end, however many moves are left, unless the player skips the rest.
/// </summary>
/// <param name="onFinished">Runs once, when nothing is left to fire or the rest has been skipped.</param>
public sealed class PuzzleClearFireworks(PuzzleStage stage, PuzzleActionCountPresenter moves, Action onFinished) : Component
{
    /// <summary>Seconds from the start of a wave to its first launch, and between launches.</summary>
    private const float FIRST_LAUNCH_DELAY = 0.01f;
    private const float LAUNCH_INTERVAL = 0.3f;

    /// <summary>
    /// Real seconds after which a show that has not ended is taken to be one that would never end, such as a board that never
    /// comes to rest or moves left with nothing to land on and nobody to tap, and is paid and ended as the player's tap would.
    /// The longest real shows, forty moves with room for one bonus piece a wave, take about a minute, so this never cuts one
    /// short.
    /// </summary>
    private const float GIVE_UP_SECONDS = 15 * 60;

    private readonly PuzzleSpecialGimmickAutoExplosioner _explosioner = new(stage);
    private readonly List<ToGoalParticlePlayer> _flights = [];
    private Routine? _routine;
    private int _pendingBonusPieces;
    private float _seconds;

    private static PuzzleHeaderAndFooterController Header => PuzzleHeaderAndFooterController.Instance;

    private static int BombCoins => PuzzleBalanceValue.BOMB_OBTAIN_COIN_DICT[PuzzleBombType.Normal];

    public void Begin()
    {
        PuzzleBombPlayer.Played += OnBomb;
        PuzzlePieceRocketPlayer.OnPlayed += OnRocket;
        PuzzlePiecePropellerPlayer.OnPlayed += OnPropeller;
        PuzzleOneColorEraserPlayerCreator.Played += OnEraser;
        PuzzleOneColorChangerPlayerCreator.Played += OnChanger;
        _routine = StartRoutine(Run());
    }

    /// <summary>Pays for everything that has not fired yet and finishes at once.</summary>
    public void Skip()
    {
        if (_routine is not null)
        {
            PayForTheRest();
            Finish();
        }
    }

    protected override void OnFrame()
    {
        if (_routine is null)
        {
            return;
        }

        _seconds += Time.UnscaledDelta;
        if (_seconds >= GIVE_UP_SECONDS)
        {
            Skip();
        }
    }

    protected override void OnDestroyed()
    {
        PuzzleBombPlayer.Played -= OnBomb;
        PuzzlePieceRocketPlayer.OnPlayed -= OnRocket;
        PuzzlePiecePropellerPlayer.OnPlayed -= OnPropeller;
        PuzzleOneColorEraserPlayerCreator.Played -= OnEraser;
        PuzzleOneColorChangerPlayerCreator.Played -= OnChanger;
    }

    private static void OnBomb(Vector2 position, PuzzleBombType type) =>
        FlyCoins(position, PuzzleBalanceValue.BOMB_OBTAIN_COIN_DICT[type]);

    private static void OnRocket(Vector2 position) => FlyCoins(position, PuzzleBalanceValue.ROCKET_OBTAIN_COIN);

    private static void OnPropeller(Vector2 position) => FlyCoins(position, PuzzleBalanceValue.PROPELLER_OBTAIN_COIN);

    private static void OnEraser(Vector2 position) => FlyCoins(position, PuzzleBalanceValue.ONE_COLOR_ERASER_OBTAIN_COIN);

    private static void OnChanger(Vector2 position) => FlyCoins(position, PuzzleBalanceValue.ONE_COLOR_CHANGER_OBTAIN_COIN);

    private static void FlyCoins(Vector2 position, int coins)
    {
        for (var i = 0; i < coins; i++)
        {
            PuzzleProductionGenerator.Instance.PlayObtainCoinProduction(
                position, Header.ObtainCoinHeaderPosition, () => Header.IncrementObtainCoin());
        }
    }

    private static PuzzlePieceType DrawBonusPiece() =>
        ProbabilityCalculator.DetectFromPercent(PuzzleAdjustValue.Instance.ActionCountToBombPercentage)
            ? PuzzlePieceType.Bomb
            : PuzzlePieceType.Rocket;

    private static int CoinsOfUnfiredPiece(PuzzleSlot slot) => slot.Piece switch
    {
        PuzzleBomb when slot.CurrentLockType != PuzzleSlotLockType.ExplodeAnimation => BombCoins,
        PuzzlePieceRocket { IsInvoked: false } => PuzzleBalanceValue.ROCKET_OBTAIN_COIN,
        PuzzlePiecePropeller => PuzzleBalanceValue.PROPELLER_OBTAIN_COIN,
        PuzzleOneColorEraser { IsInvoked: false } => PuzzleBalanceValue.ONE_COLOR_ERASER_OBTAIN_COIN,
        _ => 0,
    };

    private IEnumerator Run()
    {
        // The first pass may end at once, and the routine must be known by then.
        yield return null;
        yield return _explosioner.FireAll();
        while (moves.CurrentValue > 0)
        {
            // Moves that find no piece to land on stay on the counter until the player's tap pays for them.
            if (FindFreeSlots() is not [_, ..] candidates)
            {
                yield break;
            }

            yield return LaunchWave(candidates);
            yield return _explosioner.FireAll();
        }

        Finish();
    }

    private void Finish()
    {
        StopRoutine(_routine);
        _routine = null;
        onFinished();
    }

    private List<PuzzleSlot> FindFreeSlots() =>
        stage.SlotSet.GetSlotList(PuzzlePieceType.BasicPiece).FindAll(slot => !slot.IsLocked && !stage.IsShielded(slot));

    /// <summary>
    /// Launches keep to times counted from the start of the wave, so that slow frames do not stretch it. Ends when every piece of
    /// the wave has appeared, so that none lands on a board in motion.
    /// </summary>
    private IEnumerator LaunchWave(List<PuzzleSlot> candidates)
    {
        var start = Time.Now;
        var count = Math.Min(moves.CurrentValue, candidates.Count);
        for (var i = 0; i < count; i++)
        {
            yield return Wait.Seconds(start + FIRST_LAUNCH_DELAY + (i * LAUNCH_INTERVAL) - Time.Now);
            Launch(candidates.GetAndRemoveAtRandom(), DrawBonusPiece());
        }

        yield return Wait.Until(() => _pendingBonusPieces == 0);
    }

    private void Launch(PuzzleSlot target, PuzzlePieceType bonusType)
    {
        moves.DecrementLimit();
        _pendingBonusPieces++;
        var flight = (ToGoalParticlePlayer)PuzzleProductionGenerator.Instance.PlayParticle(
            PuzzleParticleType.PuzzleActionCountToBombParticle, moves.Node.Position);
        _flights.Add(flight);
        flight.Init(PuzzleAdjustValue.Instance.ActionCountToBombParticleInfo, target.Node.Position, () =>
        {
            _flights.Remove(flight);
            MatchingPuzzlePieceChanger.ActionCountToBonusPiece(stage, target.Position, bonusType, () => _pendingBonusPieces--);
        });
    }

    private void PayForTheRest()
    {
        stage.Skip();
        PuzzleOneColorEraserPlayerCreator.Skip();
        PuzzleOneColorChangerPlayerCreator.Skip();

        // A flight under way pays as the piece that it would have become, and one coin more.
        var bonusCoins = Enumerable.Range(0, moves.CurrentValue + _flights.Count)
            .Sum(_ => DrawBonusPiece() == PuzzlePieceType.Bomb ? BombCoins : PuzzleBalanceValue.ROCKET_OBTAIN_COIN);
        Header.IncrementObtainCoin(bonusCoins + _flights.Count + stage.SlotSet.Slots.Sum(CoinsOfUnfiredPiece));
        _flights.ForEach(flight => flight.Release());
        _flights.Clear();
        PuzzleProductionGenerator.Instance.Skip();
    }
}

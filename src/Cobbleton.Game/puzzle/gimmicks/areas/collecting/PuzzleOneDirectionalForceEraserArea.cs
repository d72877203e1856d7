/*
 * Runs an area that collects pieces of one colour and then sends a boat across the board.
 * OnArrived plays a reaction until the count reaches zero, then hands over to a separate
 * PuzzleOneDirectionalForceEraserPlayer. That player clears the slots and calls back
 * FinishForceEraseOneDirection, which opens this area's own slots and hides it. IsWorking stays
 * true from launch to callback.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The moored speedboat. Once enough pieces of its colour have flown in, it races to the edge of the board.</summary>
public sealed class PuzzleOneDirectionalForceEraserArea : PuzzleCollectingArea<PuzzleOneDirectionalForceEraserAreaInfo>
{
    private readonly PuzzleOneDirectionalForceEraserAreaMatchTargetView _matchTarget = new();
    private DirectionType _direction;

    protected override PuzzleSlotLockType SemiPermanentLockType => PuzzleSlotLockType.OneDirectionalForceEraserArea;

    protected override Vector2 MatchTargetPosition => _matchTarget.Boat.Position;

    public override void Init(PuzzleOneDirectionalForceEraserAreaInfo info, PuzzleStage stage)
    {
        Init(stage, info.Position, info.GetTargetSlotPositionList(), info.TargetPieceType, info.TargetPieceCount);
        _direction = info.Direction;
        _matchTarget.Initialize(info.TargetPieceType, _direction);
    }

    protected override void OnArrived()
    {
        PlayParticle(PuzzleParticleType.ArrivedOneDirectionalForceEraserAreaParticle);
        if (RemainTargetCount > 0)
        {
            _matchTarget.PlayMatchAnimation();
        }
        else
        {
            ForceEraseOneDirection();
        }
    }

    [Template(AreaArt.TEMPLATE_FOLDER + nameof(PuzzleOneDirectionalForceEraserArea))]
    private static Node Build()
    {
        var area = new PuzzleOneDirectionalForceEraserArea();
        return area.Assemble(area._matchTarget.Assemble(), area.AssembleCountPlate(y: -3, scale: 0.88f));
    }

    private void ForceEraseOneDirection()
    {
        IsWorking = true;
        // The player hangs on the stage's node, not on this one, so it can race on after this area
        // has been hidden. It starts at the moored boat's position with the same skin and
        // direction, which makes the swap with the hidden boat seamless.
        Templates.Instantiate(PuzzleOneDirectionalForceEraserPlayer.TEMPLATE_PATH, Stage.Node)
            .Get<PuzzleOneDirectionalForceEraserPlayer>()
            .Play(Stage, Position, MatchTargetPosition, _matchTarget.SkinName, _direction, FinishForceEraseOneDirection);
        _matchTarget.Boat.SetActive(false);
        Body.TweenAlpha(0, 0.6f).Delay(0.3f);
    }

    private void FinishForceEraseOneDirection()
    {
        // Runs when the last slot has been cleared, while the boat is still moving.
        IsDeleted = true;
        FinishRelease();
        Node.SetActive(false);
    }
}

public sealed class PuzzleOneDirectionalForceEraserAreaSet()
    : PuzzleCollectingAreaSet<PuzzleOneDirectionalForceEraserArea, PuzzleOneDirectionalForceEraserAreaInfo>(
        PuzzleEtcGimmickType.OneDirectionalForceEraserArea);

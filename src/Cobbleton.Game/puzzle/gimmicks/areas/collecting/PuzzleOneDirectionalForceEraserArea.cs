namespace Cobbleton.Game.Puzzle;

/// <summary>The moored speedboat. Once enough pieces of its colour have flown in, it races to the edge of the board.</summary>
public sealed class PuzzleOneDirectionalForceEraserArea : PuzzleCollectingArea<PuzzleOneDirectionalForceEraserAreaInfo>
{
    private readonly SkeletonAnimation _boat = AreaArt.Figure("boat");
    private readonly Node _rotationRoot = new("Rotation");
    private DirectionType _direction;

    protected override PuzzleSlotLockType SemiPermanentLockType => PuzzleSlotLockType.OneDirectionalForceEraserArea;

    protected override Vector2 MatchTargetPosition => _boat.Node.Position;

    private string? SkinName => TargetPieceType switch
    {
        MatchingPuzzlePieceType.Green => "Green",
        MatchingPuzzlePieceType.Red => "red",
        MatchingPuzzlePieceType.Yellow => "yellow",
        MatchingPuzzlePieceType.Blue => "blue",
        MatchingPuzzlePieceType.Pink => "Pink",
        _ => null,
    };

    public override void Init(PuzzleOneDirectionalForceEraserAreaInfo info, PuzzleStage stage)
    {
        Init(stage, info.Position, info.GetTargetSlotPositionList(), info.TargetPieceType, info.TargetPieceCount);
        _direction = info.Direction;
        _rotationRoot.LocalRotation = AreaArt.AngleOf(_direction) - 90;
        if (SkinName is { } skin)
        {
            _boat.SetSkin(skin);
        }

        _boat.State.SetAnimation(0, "wait", loop: true);
    }

    protected override void OnArrived()
    {
        PlayParticle(PuzzleParticleType.ArrivedOneDirectionalForceEraserAreaParticle);
        if (RemainTargetCount > 0)
        {
            _boat.PlayThenLoop("match", "wait");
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
        area._rotationRoot.With(AreaArt.Picture("mooring").Placed(0, 40), area._boat.Placed(0, 40));
        return area.Assemble(area._rotationRoot, area.AssembleCountPlate(y: -3, scale: 0.88f));
    }

    private void ForceEraseOneDirection()
    {
        IsWorking = true;
        Templates.Instantiate(PuzzleOneDirectionalForceEraserPlayer.TEMPLATE_PATH, Stage.Node)
            .Get<PuzzleOneDirectionalForceEraserPlayer>()
            .Play(Stage, Position, MatchTargetPosition, SkinName, _direction, FinishForceEraseOneDirection);
        _boat.Node.SetActive(false);
        Body.TweenAlpha(0, 0.6f).Delay(0.3f);
    }

    private void FinishForceEraseOneDirection()
    {
        IsDeleted = true;
        Release();
        Node.SetActive(false);
    }
}

public sealed class PuzzleOneDirectionalForceEraserAreaSet()
    : PuzzleCollectingAreaSet<PuzzleOneDirectionalForceEraserArea, PuzzleOneDirectionalForceEraserAreaInfo>(
        PuzzleEtcGimmickType.OneDirectionalForceEraserArea);

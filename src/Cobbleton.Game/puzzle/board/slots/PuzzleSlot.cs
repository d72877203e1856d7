namespace Cobbleton.Game.Puzzle;

/// <summary>A cell of the live board. An effect locks the cells it works on, and a new lock replaces the one before.</summary>
public class PuzzleSlot : Component
{
    private readonly PuzzleBlastApplyer _blastApplyer = new();

    // Hits that the piece has kept from the floor since it was put here or the cell was last unlocked.
    private int _cumulativeFloorDamage;

    public event Action<PuzzleSlot>? Unlocked;

    public event Action<PuzzleSlot>? Touched;

    public PuzzleSlotType SlotType { get; protected set; }

    /// <summary>The top piece; a block holds what lies under it.</summary>
    public PuzzlePiece? Piece { get; private set; }

    public GridPoint Position { get; set; }

    /// <summary>Where a belt carries this cell next.</summary>
    public GridPoint RelatedPosition { get; set; }

    public bool IsLocked { get; private set; }

    /// <summary>Means something only while the cell is locked.</summary>
    public PuzzleSlotLockType CurrentLockType { get; private set; }

    /// <summary>The cell's own picture, which its template provides.</summary>
    public SpriteRenderer SpriteRenderer { get; } = PieceTemplate.CreateRenderer(null);

    public float Alpha
    {
        get => SpriteRenderer.Alpha;
        set => SpriteRenderer.Alpha = value;
    }

    /// <summary>A falling piece may enter now.</summary>
    public bool CanPassPiece => !IsLocked && Piece is null && PuzzleSlotUtility.CanPassPiece(SlotType);

    /// <summary>A falling piece may come to rest here now.</summary>
    public bool CanPutPiece => CanPassPiece && PuzzleSlotUtility.CanPutPiece(this);

    public bool CanTouch => !IsLocked && Piece is not { IsMoving: true };

    /// <summary>The cell's own cover is giving way. The board is busy meanwhile, though the cell takes no lock for it.</summary>
    public virtual bool IsChanging => false;

    /// <summary>The template of a cell: the slot, and its picture on a child named "Sprite".</summary>
    public static Node Build<T>(string? art, PuzzleSortingLayerType band, Action<T>? extend = null)
        where T : PuzzleSlot, new()
    {
        var slot = new Node().Add<T>();
        slot.Node.AddChild("Sprite", slot.SpriteRenderer).Sprite = art is null ? null : Sprites.Get(art);
        OrderInLayerUpdater.Update(slot.SpriteRenderer, (int)band, 0);
        extend?.Invoke(slot);
        return slot.Node;
    }

    public virtual void Init(PuzzleSlotInfo slotInfo)
    {
        Unlock();
        SlotType = slotInfo.SlotType;
        RelatedPosition = slotInfo.RelatedPosition;
        Position = slotInfo.Position;
        Node.Name = $"Slot{Position}";
        Node.LocalPosition = PuzzleSizeConfig.ToLocalPosition(Position);
        SetPiece(PuzzlePieceGenerator.Instance.GetPiece(slotInfo.PieceInfoSet), true);
    }

    /// <summary>Makes the piece this cell's, without releasing the one before. Emptying a cell unlocks it.</summary>
    public virtual void SetPiece(PuzzlePiece? piece, bool shouldResetPosition = true)
    {
        Piece = piece;
        _cumulativeFloorDamage = 0;
        if (piece is null)
        {
            Unlock();
            return;
        }

        piece.Node.SetParent(Node);
        piece.Node.IsActive = true;
        if (shouldResetPosition)
        {
            piece.Node.LocalPosition = Vector2.Zero;
        }

        piece.UpdateSortingOrder();
    }

    /// <summary>Returns the cell's piece to its pool.</summary>
    public void ResetPiece()
    {
        if (Piece is not null)
        {
            Piece.Release();
            SetPiece(null);
        }
    }

    public void ChangePiece(PuzzlePiece? piece)
    {
        ResetPiece();
        SetPiece(piece);
    }

    /// <summary>Locks the cell and returns the action that unlocks it.</summary>
    public Action Lock(PuzzleSlotLockType lockType)
    {
        CurrentLockType = lockType;
        IsLocked = true;
        return Unlock;
    }

    public void Unlock()
    {
        if (IsLocked)
        {
            _cumulativeFloorDamage = 0;
            IsLocked = false;
            Unlocked?.Invoke(this);
        }
    }

    /// <summary>Whether a hit on the cell reaches its floor. A hit that the piece stops is counted against the piece.</summary>
    public bool CanDamageFloor()
    {
        var isReached = Piece switch
        {
            null => true,
            PuzzleBlockPiece => false,
            PuzzleInterferenceGoalBasicPiece interference => interference.IsMatch || _cumulativeFloorDamage >= 2,
            MatchingPuzzlePiece => true,
            PuzzleEnduranceDamageablePiece worn => worn.EnduranceValue <= 0 || _cumulativeFloorDamage > worn.EnduranceValue,
            PuzzleDamageablePiece damageable => damageable.ShouldDeleteWhenDamage && _cumulativeFloorDamage > 0,
            _ => PuzzlePieceUtility.IsBooster(Piece.PieceType),
        };
        if (!isReached)
        {
            _cumulativeFloorDamage++;
        }
        else if (Piece is PuzzleInterferenceGoalBasicPiece)
        {
            _cumulativeFloorDamage = 0;
        }

        return isReached;
    }

    public void ApplyBlast(PuzzleBlast blast, bool shouldDamage) => _blastApplyer.Apply(this, blast, shouldDamage);

    public void StopBlast() => _blastApplyer.Stop();

    public void OnTouch() => Touched?.Invoke(this);

    [Template("Prefab/Puzzle/PuzzleSlot")]
    private static Node BuildPlain() => Build<PuzzleSlot>(null, PuzzleSortingLayerType.BaseBackground);
}

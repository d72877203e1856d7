/*
 * Keeps at most one character at a spot: placing one destroys the last, builds a new view under
 * this node and hands it the speech row's animations before starting it off idle.
 */
namespace Cobbleton.Game.Home;

/// <summary>A spot where one character can stand. Its node's name is the position key.</summary>
public sealed class AreaCharacterPlace : Component
{
    private AreaCharacterView? _character;

    public int SortingOrder { get; set; }
    public bool IsFlipped { get; init; }
    public float Scale { get; init; } = 1;

    /// <summary>Whoever stood here before is removed.</summary>
    public AreaCharacterView PlaceCharacter(AreaCharacterTextMasterInfo master, Template characterTemplate, Camera worldCamera)
    {
        RemoveCharacter();
        _character = characterTemplate.Instantiate<AreaCharacterView>(Node);
        (_character.TextMaster, _character.PositionName) = (master, Node.Name);
        (_character.BodyAnimation, _character.FaceAnimation) = (master.Animation, master.Face);
        (_character.IsFlipped, _character.SortingOrder) = (IsFlipped, SortingOrder);
        _character.UpdateDirection(isFrontDirection: false);
        // Idling plays the face and body names set above, so they must be assigned before this
        // call.
        _character.ChangeToIdleState();
        _character.Appear(Scale, worldCamera);
        return _character;
    }

    public void RemoveCharacter()
    {
        // The view's OnDestroyed also ends its state and destroys its balloon, which is not a
        // child of it.
        _character?.Node.DestroyNow();
        _character = null;
    }
}

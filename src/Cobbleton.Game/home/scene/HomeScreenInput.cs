/*
 * Adds up the pointer's travel from press to release and, if it stays under 0.25 cm, passes the
 * character at the pointer's world position, if there is one, to OnCharacterClicked.
 */
namespace Cobbleton.Game.Home;

/// <summary>Lies under the whole interface and reports taps on the island's characters.</summary>
public sealed class HomeScreenInput : Component, IPointerHandler, IDragHandler
{
    private const float DRAG_CENTIMETERS = 0.25f;

    private float _movedDistance;
    private Vector2 _lastPosition;

    public Action<AreaCharacterView>? OnCharacterClicked { get; set; }

    public static HomeScreenInput Create() =>
        Kit.Layer(AreaCharacterPopup.SORTING_ORDER - 1, Kit.TouchArea()).Named("ScreenInput").As(new HomeScreenInput());

    public void OnPointerDown(PointerEvent pointer) => (_movedDistance, _lastPosition) = (0, pointer.Position);

    public void OnDrag(PointerEvent pointer)
    {
        // The length of the path counts, not the distance from the start: 0.15 cm out and 0.15 cm
        // back make 0.3, which is no tap.
        _movedDistance += InputUtility.CalcDeltaCentimeter(pointer.Position - _lastPosition);
        _lastPosition = pointer.Position;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (_movedDistance < DRAG_CENTIMETERS && FindCharacter(pointer.WorldPosition) is { } character)
        {
            OnCharacterClicked?.Invoke(character);
        }
    }

    /// <summary>
    /// Where characters overlap, the one with the highest SortingOrder wins. Without a camera or a
    /// hit the result is null.
    /// </summary>
    private static AreaCharacterView? FindCharacter(Vector2 worldPoint) => HomeCameraProvider.WorldCamera?.Node
        .GetAllInChildren<AreaCharacterView>()
        .Where(character => character.Node.Get<HitArea>().Contains(worldPoint))
        .MaxBy(character => character.SortingOrder);
}

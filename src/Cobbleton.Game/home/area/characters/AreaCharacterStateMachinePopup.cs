/*
 * Picks a line at random, shows it through the view and waits for the balloon to close; a tap
 * meanwhile picks another line and restarts the wait.
 */
using System.Collections;

namespace Cobbleton.Game.Home;

/// <summary>Says a line, never the same twice running, and goes back to idling when the balloon has closed.</summary>
public sealed class AreaCharacterStateMachinePopup(AreaCharacterView character) : AreaCharacterStateMachine(character)
{
    private Routine? _waiting;

    public override void OnStarted() => Speak();

    public override void OnTapped() => Speak();

    /// <summary>
    /// Without this, the old wait would later force idling on whatever state came next.
    /// </summary>
    public override void OnFinished() => Character.StopRoutine(_waiting);

    public override void OnEnabled() => StartWaiting();

    public override void OnCancelPopup() => Character.ChangeToIdleState();

    private void Speak()
    {
        var lines = Character.TextMaster?.Texts ?? [];
        // A sole line may be repeated, or the character would fall silent after saying it once.
        var candidates = lines.Where(line => lines.Count == 1 || line != Character.PreviousPopupText).ToList();
        if (candidates.Count > 0 && candidates.GetAtRandom() is { Length: > 0 } chosen)
        {
            Character.ShowPopup(chosen);
        }

        // Runs even when no line was found: with no balloon open, the wait ends and the character
        // idles.
        StartWaiting();
    }

    private void StartWaiting()
    {
        Character.StopRoutine(_waiting);
        _waiting = Character.StartRoutine(WaitForPopup());
    }

    private IEnumerator WaitForPopup()
    {
        yield return Wait.While(() => Character.IsShowingPopup);
        Character.ChangeToIdleState();
    }
}

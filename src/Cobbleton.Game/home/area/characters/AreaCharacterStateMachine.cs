/*
 * Takes the events that AreaCharacterView forwards to its current state; ChangeState runs
 * OnFinished on the old state before OnStarted on the new.
 */
namespace Cobbleton.Game.Home;

/// <summary>What an island character is doing.</summary>
public abstract class AreaCharacterStateMachine(AreaCharacterView character)
{
    protected AreaCharacterView Character => character;

    public abstract void OnStarted();

    public virtual void OnFinished()
    {
    }

    public virtual void OnTapped()
    {
    }

    public virtual void OnEnabled()
    {
    }

    public virtual void OnCancelPopup()
    {
    }
}

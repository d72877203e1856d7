/*
 * Drives the header mascot as a small state machine fed from three sides: puzzle events, the count
 * of moves left, and a per-frame idle timer. Each change goes through ChangeState, which records
 * the mood, draws a new waiting time and starts the animation. Blast and rainbow moods play once
 * and then return through ChangeStateToIdle, while the others loop. ChangeStateToIdle chooses
 * between calm and worried from the last move count received.
 */
using Cobbleton.Game.Home;
using EventType = Cobbleton.Game.Puzzle.PuzzleHeaderCharacterEventDispatcher.EventType;
using Mood = Cobbleton.Game.Foundation.AnimationKey.CharacterAnimation.Key;

namespace Cobbleton.Game.Puzzle;

/// <summary>The mascot in the header. It idles, worries over the last moves, starts at blasts and cheers the clear.</summary>
public sealed class PuzzleHeaderCharacter(HeaderPomkin character) : Component, PuzzleHeaderCharacterEventDispatcher.IEventListener
{
    private const int WORRYING_MOVES = 3;
    private const float MIN_IDLE_SECONDS = 5;
    private const float MAX_IDLE_SECONDS = 10;

    /// <summary>
    /// Starts at 4, one above the limit, so the first idle is calm until a real count arrives.
    /// </summary>
    private int _currentActionCount = WORRYING_MOVES + 1;
    private float _remainSec;

    public Mood CurrentState { get; private set; }

    /// <summary>Set for bonus stages, where running out of moves is how the stage is won.</summary>
    public bool DisableWorryIdle { get; set; }

    private bool IsIdling => CurrentState is Mood.IDLE or Mood.IDLE2 or Mood.IDLE3;

    public static PuzzleHeaderCharacter Create(float size)
    {
        var figure = HeaderPomkin.Create(size);
        return figure.As(new PuzzleHeaderCharacter(figure));
    }

    public void OnReceiveActionCountEvent(int remainingMoves)
    {
        _currentActionCount = remainingMoves;
        // At 3 moves or fewer only an idling mascot is switched, so a running reaction finishes
        // first and then picks the worried loop itself. Above 3, for example when moves go from 2
        // to 7, only a worried one is released.
        if (remainingMoves <= WORRYING_MOVES ? IsIdling : CurrentState == Mood.WORRY)
        {
            ChangeStateToIdle();
        }
    }

    public void OnReceiveEvent(EventType eventType)
    {
        // Blasts are ignored unless the mascot idles, so a chain of them does not restart the
        // animation. A rainbow may also cut into a blast, and a clear overrides anything but
        // itself.
        Mood? reaction = eventType switch
        {
            EventType.HitPropeller or EventType.InvokeRocket when IsIdling => Mood.GIMMICK,
            EventType.InvokeBomb when IsIdling => Mood.BOMB,
            EventType.MixRainbow when IsIdling || CurrentState is Mood.GIMMICK or Mood.BOMB => Mood.RAINBOW,
            EventType.Clear when CurrentState != Mood.CLEAR => Mood.CLEAR,
            _ => null,
        };
        if (reaction is { } mood)
        {
            ChangeState(mood);
        }
    }

    protected override void OnStarted()
    {
        PuzzleHeaderCharacterEventDispatcher.RegisterListener(this);
        character.ChangeSkin(UserDataAccessorManager.ProfileDataAccessor.CurrentCharacterSkinId);
        ChangeStateToIdle();
    }

    protected override void OnFrame()
    {
        // The short circuit matters: time is taken off only while idling, so worry, reactions and
        // the cheer never run out here.
        if (!IsIdling || (_remainSec -= Time.Delta) > 0)
        {
            return;
        }

        if (CurrentState == Mood.IDLE)
        {
            // The third idle comes a shade more often than the second: in 501 of 1000 draws.
            ChangeState(RandomSource.Cosmetic.Range(0, 1000) <= 500 ? Mood.IDLE3 : Mood.IDLE2);
        }
        else
        {
            ChangeStateToIdle();
        }
    }

    protected override void OnDestroyed() => PuzzleHeaderCharacterEventDispatcher.ClearListener();

    /// <summary>
    /// Despite its name this can end in WORRY: with 3 moves left it does, unless DisableWorryIdle
    /// is set.
    /// </summary>
    private void ChangeStateToIdle() =>
        ChangeState(_currentActionCount > WORRYING_MOVES || DisableWorryIdle ? Mood.IDLE : Mood.WORRY);

    private void ChangeState(Mood mood)
    {
        CurrentState = mood;
        _remainSec = RandomSource.Cosmetic.Range(MIN_IDLE_SECONDS, MAX_IDLE_SECONDS);
        if (mood is Mood.GIMMICK or Mood.BOMB or Mood.RAINBOW)
        {
            character.PlayAnimation(mood, ChangeStateToIdle);
        }
        else
        {
            character.PlayLoopAnimation(mood);
        }
    }
}

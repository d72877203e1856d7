/*
 * Carries out the commands that a row publishes through the broker. OnReceiveCommand guards Carry,
 * which either acts at once or raises the pause count and leaves a callback to lower it again: a
 * timer, a tap handler, a window, a routine or the opener. Work that loads a row or hands over to
 * the opener is put off by OnNextFrame, where Attempt catches the errors that OnReceiveCommand no
 * longer can. A command that pauses needs one resume on every way out, failure included.
 */
using System.Collections;
using Cobbleton.Game.App;

namespace Cobbleton.Game.Story;

// What the player does for each command that announces itself.
public sealed partial class StoryPresenter
{
    private readonly StoryShaker _roomShaker = new(1 / Screen.PIXELS_PER_UNIT);

    /// <summary>A command that fails is reported and counts as done, so that the story goes on and can be skipped.</summary>
    private void OnReceiveCommand(StorySpecialCommand command)
    {
        // Kept so that a failure takes back the pause the command began itself: 0 before and 1 at
        // the error goes back to 0. Math.Min leaves the count alone if it is already lower.
        var (pauses, isTapDisabled) = (_pauseCount, _disableTap);
        try
        {
            Carry(command);
        }
        catch (Exception error)
        {
            (_pauseCount, _disableTap) = (Math.Min(_pauseCount, pauses), isTapDisabled);
            World.Report(error);
        }
    }

    private void Carry(StorySpecialCommand command)
    {
        switch (command)
        {
            case StoryTextSpeedCommand speed:
                _textInterval = speed.Interval;
                break;
            case StoryBgmFadeOutCommand fade:
                _sound.FadeOutBgm(fade.Duration);
                break;
            case StorySeCommand se:
                StorySound.PlaySe(se.SeName, se.Volume, se.Pitch);
                break;
            case StoryWaitCommand wait:
                PauseStoryRoutine();
                Tween.DelayedCall(Node, wait.Duration, ResumeStoryRoutine).Unscaled();
                break;
            case StoryWaitTapCommand:
                WaitForTap(new StoryTapHandler(ContinueRow));
                break;
            // OnSkipAll sets IsOpenImmediate, so a skipped story opens the window without waiting
            // for a tap first.
            case StoryUserNameInputCommand { IsOpenImmediate: true }:
                PauseStoryRoutine();
                OpenUserNameInput();
                break;
            case StoryUserNameInputCommand:
                WaitForTap(new StoryTapHandler(OpenUserNameInput, OpenUserNameInput));
                break;
            case StoryNextCommand:
                _disableTap = true;
                PauseStoryRoutine();
                // Put off because the command is published from inside StepCommands, which
                // afterwards dequeues the head and writes _currentText. Loading the next row here
                // would lose that row's first command and bring the old text back.
                OnNextFrame(ResumeWithNextSentence);
                break;
            case StoryJumpCommand jump:
                PauseStoryRoutine();
                OnNextFrame(() => JumpTo(jump.JumpTargetLabel));
                break;
            // A command without a single pair of text and label matches no case, so the story
            // reads on without a pause.
            case StorySelectCommand { Selections.Count: > 0 } select:
                WaitForTap(new StoryTapHandler(() => OpenChoice(select), SkipChoice));
                break;
            case StoryOverlayCommand overlay:
                _view.Overlay.PlayAnimation(overlay.StartColor, overlay.EndColor, overlay.Duration);
                break;
            case StoryCharacterNameCommand name:
                Rename(name);
                break;
            case StoryShakeCommand shake:
                _view.Shake(shake);
                _roomShaker.Shake(shake.ContainRoom ? _worldCamera?.Node : null, shake);
                break;
            case StoryUiAnimationCommand animation:
                PauseStoryRoutine();
                ResumeAfter(resume => _view.PlayUiAnimation(animation.AnimationName, resume));
                break;
            case StoryObjectCommand prop:
                PauseStoryRoutine();
                OnNextFrame(() => ResumeAfter(resume => _view.Objects.OnReceiveCommand(prop, resume)));
                break;
            case StoryCommandCharacterMove move:
                _view.PlayCharacterMoveAnimation(move);
                break;
            case StoryCharacterRemoveCommand remove:
                _view.RemoveCharacter(remove);
                break;
            // Without a handler neither this case nor the next applies, and the story goes on
            // unpaused.
            case StoryAreaObjectCommand when ExternalCommandHandler is { } handler:
                HandOverAreaTask(handler);
                break;
            case StoryGotoAreaCommand travel when ExternalCommandHandler is { } handler:
                HandOverGotoArea(handler, travel.AreaId);
                break;
            case StoryAreaCharacterCommand figure:
                ExternalCommandHandler?.OnControlCharacter?.Invoke(
                    new(figure.CharacterKey, figure.PositionKey, figure.BodyAnimationName, figure.FaceName, figure.Hide));
                break;
        }
    }

    /// <summary>
    /// Runs a step of a command that holds the story up. When the step fails, the error is reported and
    /// <paramref name="recover"/> (by default the end of the pause) lets the story go on.
    /// </summary>
    private void OnNextFrame(Action action, Action? recover = null) =>
        this.DelayMethod(0, () => Attempt(action, recover ?? GoOn));

    private void Attempt(Action step, Action recover)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            World.Report(error);
            recover();
        }
    }

    /// <summary>
    /// Lowers the count by one, so it fits a step that still holds its own pause.
    /// </summary>
    private void GoOn()
    {
        ResumeStoryRoutine();
        _disableTap = false;
    }

    /// <summary>Ends the pause when the routine calls back, or when it stops without doing so because it failed.</summary>
    private void ResumeAfter(Func<Action, Routine> start)
    {
        // The callback and the end of the routine share this one action. If both come, the count
        // still drops by one, and the second call cannot end the pause of a later command.
        var resume = Once(ResumeStoryRoutine);
        var routine = start(resume);
        StartRoutine(ResumeWhenEnded(routine, resume));
    }

    private static IEnumerator ResumeWhenEnded(Routine routine, Action resume)
    {
        yield return routine;
        resume();
    }

    /// <summary>The action for its first call only: an opener or a routine may call back more than once.</summary>
    private static Action Once(Action action)
    {
        var isDone = false;
        return () =>
        {
            if (!isDone)
            {
                isDone = true;
                action();
            }
        };
    }

    /// <summary>
    /// The handler takes over the pause: each of its actions has to lead to a resume, or the story
    /// stays held.
    /// </summary>
    private void WaitForTap(StoryTapHandler handler)
    {
        PauseStoryRoutine();
        _tapTrigger = handler;
        _view.ShowTapIndicator();
    }

    private void ContinueRow()
    {
        ResumeStoryRoutine();
        // The wait itself has already left the queue. With text still to come the indicator goes;
        // with nothing left it stays, because the next tap loads the next row.
        if (_commandQueue.Count > 0)
        {
            _view.HideTapIndicator();
        }
    }

    private void ResumeWithNextSentence()
    {
        LoadNextSentence();
        ResumeStoryRoutine();
    }

    private void JumpTo(string jumpTargetLabel)
    {
        // If no row ahead has the label, the rows stay as they are and the story goes on with the
        // next one.
        _state.JumpTo(jumpTargetLabel);
        OnNextFrame(ResumeWithNextSentence);
    }

    private void OpenUserNameInput()
    {
        var window = PushCanvasTemplate<UserNameInputWindow>(UserNameInputWindow.TEMPLATE);
        window.HideCancel();
        // Closing the window ends the pause. Until then a tap on the story finds no handler and a
        // paused routine, and does nothing.
        window.OnBeforeDestroyed += ResumeStoryRoutine;
    }

    private void OpenChoice(StorySelectCommand command)
    {
        // Stays set until LoadNextSentence clears it after the jump, so that no tap gets in while
        // the dialog is open.
        _disableTap = true;
        _view.HideTapIndicator();
        var options = command.Selections;
        var dialog = PushCanvasTemplate<StorySelectDialog>(StorySelectDialog.TemplateFor(options.Count));
        dialog.ShowSelections(options.Select(option => StringMasterData.Get(option.TextKey)));
        dialog.OnSelected = index => OnNextFrame(() => JumpTo(options[index].JumpLabel));
    }

    /// <summary>
    /// The choice has already left the queue, so no jump is made and the rows follow in their
    /// written order.
    /// </summary>
    private void SkipChoice()
    {
        ResumeStoryRoutine();
        SkipAll();
    }

    private void Rename(StoryCharacterNameCommand command)
    {
        if (command.IsOverridden)
        {
            _state.OverrideCharacterName(command.TargetCharacterKey, command.OverrideName);
        }
        else
        {
            _state.ClearOverrideCharacterName(command.TargetCharacterKey);
        }

        // The row on show may have the renamed character as its speaker.
        UpdateSpeakerName();
    }

    private void HandOverAreaTask(StoryExternalCommandHandler handler)
    {
        // The story resumes only when the opening animation calls back. EndHandOver has to come
        // before OnTextAreaClicked, which ignores a tap while taps are disabled; the tap then
        // reads on in the player's place.
        var back = Once(() => _view.PlayOpenAnimation(() =>
        {
            handler.OnExitAreaTask = null;
            EndHandOver();
            OnTextAreaClicked();
        }));
        // Set before the enter callback runs, so that an opener that is done at once can already
        // call it.
        handler.OnExitAreaTask = back;
        BeginHandOver(
            () =>
            {
                _view.PlayCloseAnimation(null);
                (handler.OnEnterAreaTask ?? back)();
            },
            back);
    }

    private void HandOverGotoArea(StoryExternalCommandHandler handler, int areaId)
    {
        // Unlike the area task, this plays no animation and makes no tap, so the row simply
        // continues.
        var back = Once(() =>
        {
            handler.OnExitGotoArea = null;
            EndHandOver();
        });
        handler.OnExitGotoArea = back;
        // Without an enter callback the story takes itself back at once instead of waiting for an
        // exit.
        BeginHandOver(() => (handler.OnEnterGotoArea ?? (_ => back()))(areaId), back);
    }

    /// <summary>A home that fails to do its part is treated as done with it.</summary>
    private void BeginHandOver(Action enter, Action back)
    {
        _disableTap = true;
        PauseStoryRoutine();
        OnNextFrame(enter, back);
    }

    private void EndHandOver()
    {
        ResumeStoryRoutine();
        _disableTap = false;
    }
}

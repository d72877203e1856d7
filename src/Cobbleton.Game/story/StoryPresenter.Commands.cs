using Cobbleton.Game.App;

namespace Cobbleton.Game.Story;

// What the player does for each command that announces itself.
public sealed partial class StoryPresenter
{
    private readonly StoryShaker _roomShaker = new(1 / Screen.PIXELS_PER_UNIT);

    private void OnReceiveCommand(StorySpecialCommand command)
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
                OnNextFrame(ResumeWithNextSentence);
                break;
            case StoryJumpCommand jump:
                PauseStoryRoutine();
                OnNextFrame(() => JumpTo(jump.JumpTargetLabel));
                break;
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
                _view.PlayUiAnimation(animation.AnimationName, ResumeStoryRoutine);
                break;
            case StoryObjectCommand prop:
                PauseStoryRoutine();
                OnNextFrame(() => _view.Objects.OnReceiveCommand(prop, ResumeStoryRoutine));
                break;
            case StoryCommandCharacterMove move:
                _view.PlayCharacterMoveAnimation(move);
                break;
            case StoryCharacterRemoveCommand remove:
                _view.RemoveCharacter(remove);
                break;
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

    private void OnNextFrame(Action action) => this.DelayMethod(0, action);

    private void WaitForTap(StoryTapHandler handler)
    {
        PauseStoryRoutine();
        _tapTrigger = handler;
        _view.ShowTapIndicator();
    }

    private void ContinueRow()
    {
        ResumeStoryRoutine();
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
        _state.JumpTo(jumpTargetLabel);
        OnNextFrame(ResumeWithNextSentence);
    }

    private void OpenUserNameInput()
    {
        var window = PushCanvasTemplate<UserNameInputWindow>(UserNameInputWindow.TEMPLATE);
        window.HideCancel();
        window.OnBeforeDestroyed += ResumeStoryRoutine;
    }

    private void OpenChoice(StorySelectCommand command)
    {
        _disableTap = true;
        _view.HideTapIndicator();
        var options = command.Selections;
        var dialog = PushCanvasTemplate<StorySelectDialog>(StorySelectDialog.TemplateFor(options.Count));
        dialog.ShowSelections(options.Select(option => StringMasterData.Get(option.TextKey)));
        dialog.OnSelected = index => OnNextFrame(() => JumpTo(options[index].JumpLabel));
    }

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

        UpdateSpeakerName();
    }

    private void HandOverAreaTask(StoryExternalCommandHandler handler)
    {
        handler.OnExitAreaTask = () => _view.PlayOpenAnimation(() =>
        {
            handler.OnExitAreaTask = null;
            EndHandOver();
            OnTextAreaClicked();
        });
        BeginHandOver(() =>
        {
            _view.PlayCloseAnimation(null);
            (handler.OnEnterAreaTask ?? handler.OnExitAreaTask)?.Invoke();
        });
    }

    private void HandOverGotoArea(StoryExternalCommandHandler handler, int areaId)
    {
        handler.OnExitGotoArea = () =>
        {
            handler.OnExitGotoArea = null;
            EndHandOver();
        };
        BeginHandOver(() => (handler.OnEnterGotoArea ?? (_ => handler.OnExitGotoArea?.Invoke()))(areaId));
    }

    private void BeginHandOver(Action enter)
    {
        _disableTap = true;
        PauseStoryRoutine();
        OnNextFrame(enter);
    }

    private void EndHandOver()
    {
        ResumeStoryRoutine();
        _disableTap = false;
    }
}

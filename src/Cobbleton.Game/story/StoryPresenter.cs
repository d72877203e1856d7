/*
 * Plays a story row by row. LoadStoryData starts PreLoadAndPlay, which fills the template cache,
 * loads the first row and runs StoryRoutine. LoadNextSentence turns a row into a queue of
 * commands, and StepCommands works through it with a Step that says how: played, skipped to the
 * page end or skipped altogether. Commands get the shared _builder for text and the broker to
 * reach OnReceiveCommand. The routine, taps and the skip button share the queue, the pause count
 * and the tap flag. The routine's end does not close the window; a tap or SkipAll does, through
 * OnFinished.
 */
using System.Collections;
using System.Text;

namespace Cobbleton.Game.Story;

/// <summary>Runs a story: sets the scene of each row, types its text and answers taps and the skip button.</summary>
public sealed partial class StoryPresenter : WindowPresenter
{
    /// <summary>
    /// Multiplies the time between steps, so English text is typed twice as fast.
    /// </summary>
    private const float TEXT_INTERVAL_SCALE_EN = 0.5f;

    private readonly StoryState _state = new();
    private readonly StorySound _sound = new();
    private readonly StoryCharacterTemplateCache _characterTemplateCache = new();
    private readonly Queue<IStoryCommand> _commandQueue = [];
    private readonly StringBuilder _builder = new();
    private readonly Subject<StorySpecialCommand> _broker = new();
    private StoryView _view = null!;
    private Camera? _worldCamera;
    /// <summary>
    /// Set by WaitForTap, and taken out before it is run.
    /// </summary>
    private StoryTapHandler? _tapTrigger;
    /// <summary>
    /// The row's text so far, without what OnPostProcessed adds for display.
    /// </summary>
    private string _currentText = "";
    private float _textIntervalScale;
    /// <summary>
    /// Seconds between two steps. A speed command changes it for the rest of the row only, since
    /// LoadNextSentence sets it anew.
    /// </summary>
    private float _textInterval;
    private float _elapsedInterval;
    private bool _disableTap;

    // Counted, so that a command that ends its own pause never ends that of another; never below zero, so that a surplus
    // resume cannot let a later pause through.
    private int _pauseCount;

    private delegate StoryProcessFlag Step(IStoryCommand command, StoryCommandArgument arg);

    public StoryExternalCommandHandler? ExternalCommandHandler { get; set; }

    private StoryCommandArgument Argument => new(_builder, _broker);

    private bool IsPaused => _pauseCount > 0;

    private bool AcceptsTaps => _state.IsLoaded && !_disableTap && !_view.IsAnimating;

    /// <summary>
    /// The current music has to be noted before the routine starts, because the first row may
    /// change it. The rows have to be loaded by then too, as the routine reads them to preload.
    /// </summary>
    public void LoadStoryData(StoryBodyMasterData? storyFile, string storyKey, Camera? worldCamera)
    {
        _worldCamera = worldCamera;
        _state.LoadStory(storyFile, storyKey);
        _sound.ResumeCurrentBgm();
        StartRoutine(PreLoadAndPlay());
    }

    public bool IsFinished() => _state.IsLoaded && _commandQueue.Count == 0 && _state.StoryDataCount == 0;

    public override void OnBack() => OnTextAreaClicked();

    protected override void OnCreated()
    {
        _view = Node.Get<StoryView>();
        _textIntervalScale = UserDataAccessorManager.ProfileDataAccessor.CurrentLanguage == "en" ? TEXT_INTERVAL_SCALE_EN : 1;
        _broker.Subscribe(OnReceiveCommand).AddTo(this);
        _view.SkipButton.AddSafeClickEvent(OnSkipAllClicked);
        _view.OnTextAreaClicked = OnTextAreaClicked;
    }

    protected override void OnDestroyed() => _characterTemplateCache.Dispose();

    private IEnumerator PreLoadAndPlay()
    {
        _view.StoryBackground.UpdateImage(_state.RemainingRows.FirstOrDefault()?.Background ?? "");
        // No tap may load a row before the cache holds the templates that UpdateCharacter asks
        // for; LoadNextSentence allows taps again.
        _disableTap = true;
        yield return _characterTemplateCache.LoadCacheRoutine(_state.RemainingRows);
        LoadNextSentence();
        yield return StoryRoutine();
    }

    private IEnumerator StoryRoutine()
    {
        while (!IsFinished())
        {
            if (IsPaused || _view.IsAnimating || _commandQueue.Count == 0)
            {
                // Counts as a full interval, so that the first step after a pause comes without
                // delay.
                _elapsedInterval = _textInterval;
                yield return null;
                continue;
            }

            // Time left over is kept: with an interval of 0.05 and frames of 0.02, a step follows
            // at 0.06 and carries 0.01 on. After a frame of 0.12 two steps run in the same frame.
            // An interval of 0 never waits here, so the commands run on until the queue is empty
            // or the story pauses.
            _elapsedInterval -= _textInterval;
            OnUpdate();
            while (_elapsedInterval < _textInterval)
            {
                yield return null;
                _elapsedInterval += Time.Delta;
            }
        }
    }

    private void LoadNextSentence()
    {
        _disableTap = false;
        // With no row left the last one stays on show, and the next tap finishes the story.
        if (_state.PopCurrentData() is not { } row)
        {
            return;
        }

        _elapsedInterval = _textInterval = _textIntervalScale * StoryConstants.TextSpeedMiddle;
        _view.UpdateMessage(_currentText = "");
        SetScene(row);
        // Drops what a jump or a "next" left unplayed in the old row.
        _commandQueue.Clear();
        foreach (var command in StoryCommandParser.Parse(row.Body))
        {
            _commandQueue.Enqueue(command);
            command.OnPreProcessed(Argument);
        }

        _view.HideTapIndicator();
    }

    private void SetScene(StoryBodyMasterInfo row)
    {
        _sound.UpdateBgm(row.BGMName);
        UpdateCharacter(row.LeftCharacter, row.LeftAnimation, row.LeftFace, row.LeftDirection, _view.CharacterLeft);
        UpdateCharacter(row.RightCharacter, row.RightAnimation, row.RightFace, row.RightDirection, _view.CharacterRight);
        UpdateCharacter(row.CenterCharacter, row.CenterAnimation, row.CenterFace, row.CenterDirection, _view.CharacterCenter);
        _view.StoryBackground.UpdateImage(row.Background);
        UpdateSpeakerName();
        _view.UpdateSpeaker(row.Speaker, row.TotalCharacterCount);
    }

    private void UpdateCharacter(string key, string body, string face, CharacterDirection direction, StoryCharacterView place) =>
        place.LoadCharacter(new StoryCharacterPose(key, _characterTemplateCache.GetTemplate(key), body, face, direction));

    private void UpdateSpeakerName() => _view.UpdateSpeakerName(_state.CurrentSpeaker, _state.GetSpeakerName());

    private void OnUpdate()
    {
        Advance(static (command, arg) => command.OnProcessed(arg));
        if (_commandQueue.Count == 0)
        {
            _view.ShowTapIndicator();
        }
    }

    private void SkipToTextEnd()
    {
        _elapsedInterval = _textInterval;
        Advance(static (command, arg) => command.OnSkipToPageEnd(arg));
        _view.ShowTapIndicator();
    }

    /// <summary>Runs through the rows in their order, until the story ends or a command has to be played.</summary>
    private void SkipAll()
    {
        _elapsedInterval = _textInterval;
        while (!IsFinished())
        {
            if (_commandQueue.Count == 0)
            {
                LoadNextSentence();
            }

            // Three answers matter. Plain Processing means the command has to be played, so
            // OnUpdate steps it the normal way. ReturnOnFinished stops the skip after the command.
            // Finished means the queue is empty, and the loop takes the next row.
            var result = StepCommands(static (command, arg) => command.OnSkipAll(arg));
            if (result == StoryProcessFlag.Processing)
            {
                OnUpdate();
                return;
            }

            if (result.HasFlag(StoryProcessFlag.ReturnOnFinished))
            {
                ShowMessage();
                return;
            }
        }

        OnFinished();
    }

    private void Advance(Step step)
    {
        // An answer with ReturnOnFinished leaves the message on screen untouched; the text is kept
        // in _currentText for a later step.
        if (!StepCommands(step).HasFlag(StoryProcessFlag.ReturnOnFinished))
        {
            ShowMessage();
        }
    }

    /// <summary>Steps the commands for as long as they simply finish, and returns the last answer.</summary>
    private StoryProcessFlag StepCommands(Step step)
    {
        _builder.Clear().Append(_currentText);
        var result = StoryProcessFlag.Finished;
        // Only a bare Finished continues. Finished with ReturnOnFinished takes the command off the
        // queue but ends the step: of three commands answering Finished, Finished with
        // ReturnOnFinished, and anything, the third stays queued.
        while (result == StoryProcessFlag.Finished && _commandQueue.TryPeek(out var command))
        {
            result = step(command, Argument);
            if (result.HasFlag(StoryProcessFlag.Finished))
            {
                _commandQueue.Dequeue();
            }
        }

        _currentText = _builder.ToString();
        return result;
    }

    private void ShowMessage()
    {
        // Runs after StepCommands has saved _currentText, so what the waiting commands append is
        // shown once and is gone when the next step refills _builder.
        foreach (var command in _commandQueue)
        {
            command.OnPostProcessed(Argument);
        }

        _view.UpdateMessage(_builder.ToString());
    }

    private void OnTextAreaClicked()
    {
        if (!AcceptsTaps)
        {
            return;
        }

        if (_tapTrigger is { } handler)
        {
            // Cleared first, so that a second tap cannot run the same handler again.
            _tapTrigger = null;
            Attempt(handler.OnTapped, GoOn);
        }
        else if (!IsPaused)
        {
            ReadOn();
        }
    }

    private void ReadOn()
    {
        if (IsFinished())
        {
            OnFinished();
        }
        else if (_commandQueue.Count == 0)
        {
            LoadNextSentence();
        }
        else
        {
            SkipToTextEnd();
        }
    }

    private void OnSkipAllClicked()
    {
        // Once the last row is played out, only a tap closes the story.
        if (!AcceptsTaps || IsFinished())
        {
            return;
        }

        if (!IsPaused)
        {
            SkipAll();
        }
        else if (_tapTrigger is { EnableSkipOnPause: true, OnSkipAllTapped: { } skip })
        {
            // Cleared before the call, because SkipChoice runs SkipAll, which may reach another
            // wait and set a new handler that must survive.
            _tapTrigger = null;
            Attempt(skip, GoOn);
        }
    }

    private void PauseStoryRoutine() => _pauseCount++;

    private void ResumeStoryRoutine() => _pauseCount = Math.Max(0, _pauseCount - 1);

    private void OnFinished()
    {
        // Keeps further taps from finishing the story a second time.
        _disableTap = true;
        _view.HideCharacters();
        _sound.RestoreCurrentBgm();
        RemoveFromStack();
    }
}

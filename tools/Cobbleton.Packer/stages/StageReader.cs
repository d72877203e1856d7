/*
 * Builds the PuzzleStageSetting of one stage from its heading and the lines below it. Read sends
 * each line through ReadSetting, which either writes to the setting at once or stores the legend,
 * goals, spawn kinds and flags in fields. Only after the last line does it lay out the board
 * through StageLayout and then settle the goals, so the lines may come in nearly any order. The
 * fields gather the state of a single stage, so each stage needs a new reader.
 */
using Cobbleton.Game.Puzzle;
using Cobbleton.Runtime;

namespace Cobbleton.Packer.Stages;

/// <summary>Reads the lines of one stage into its definition.</summary>
internal sealed class StageReader(ContentLine heading)
{
    private readonly PuzzleStageSetting _setting = new([]);
    private readonly Dictionary<string, (ContentLine Line, string[] Signs)> _legend = [];
    /// <summary>
    /// Goals wait here until the board is laid out, because one without a count may take its number
    /// from the placed pieces. The line is kept for error messages.
    /// </summary>
    private readonly List<(ContentLine Line, PuzzleGoalInfo Goal, bool HasCount)> _goals = [];
    private readonly List<PuzzlePieceSpawnRatioInfo> _spawnedKinds = [];
    private List<ContentLine> _rows = [];
    private bool _isRefilled = true;
    private bool _isExcludedFromExtraStages;

    private PuzzlePieceSpawnSetting Spawning => _setting.PieceSpawnSetting;

    public StageSource Read(List<ContentLine> lines)
    {
        // A trial has a name where other stages have a number, so it gets 0.
        _setting.StageNo = heading.Keyword == StageSource.TRIAL ? 0 : heading.ToCount(heading[1]);
        foreach (var (line, body) in ContentLine.Blocks(lines))
        {
            if (line.Keyword == "board")
            {
                _rows = body;
            }
            else
            {
                ReadSetting(body is [var stray, ..] ? throw stray.Error("only the rows of the board are indented") : line);
            }
        }

        // Added only now because a 'colors' line replaces the whole list; a 'spawn' line written
        // above it would otherwise lose its rows.
        Spawning.GlobalSpawnRatioSetting.InfoList.AddRange(_spawnedKinds);
        // StageLayout reads rows[0] without a check, so an empty board has to be refused before
        // the call.
        new StageLayout(_setting)
            .Read(_rows.Count > 0 ? _rows : throw heading.Error("the stage has no board"), _legend, _isRefilled);
        CountGoals();
        return new StageSource(heading, _setting, _isExcludedFromExtraStages);
    }

    private void ReadSetting(ContentLine line)
    {
        // The legend pattern comes first, so 'moves = jam' defines a legend entry called moves. A
        // repeated letter replaces its earlier entry. The switch only picks the action, and an
        // unknown line throws before anything is run.
        Action read = line.Words switch
        {
            [var letter, "=", _, ..] => () => _legend[letter] = (line, line.Words[2..]),
            ["moves", _, ..] => () => ReadMoves(line),
            ["difficulty", var word] => () =>
                _setting.DifficultyType = line.ToMember<PuzzleDifficultyType>(word, "the difficulty is normal, hard or ultimate"),
            ["colors", _, ..] => () => ReadColors(line),
            ["goal", var word] => () => _goals.Add((line, line.ToGoal(word), false)),
            ["goal", var word, var count] => () => ReadCountedGoal(line, word, count),
            ["spawn", _, ..] => () => ReadSpawn(line),
            ["balloons", var most] => () => Spawning.MaxPopNumSetting.RisingPieceMaxNum = line.ToCount(most),
            ["moles", var most] => () => Spawning.MaxPopNumSetting.AutoMovePieceMaxNum = line.ToCount(most),
            ["clocks", var moves] => () => Spawning.TimeLimitPieceLimit = line.ToCount(moves),
            ["capsules", _, ..] => () => ReadCapsules(line),
            ["norefill"] => () => _isRefilled = false,
            ["noextra"] => () => _isExcludedFromExtraStages = true,
            _ => throw line.Error($"'{string.Join(' ', line.Words)}' is not a setting of a stage"),
        };
        read();
    }

    private void ReadMoves(ContentLine line)
    {
        _setting.ActionCountLimit = line.ToCount(line[1]);
        // The second and third limits may be left out or be zero: 'moves 20 5' gives 20, 5 and 0.
        _setting.ActionCountLimitB = line.Words.Length > 2 ? line.ToCount(line[2], least: 0) : 0;
        _setting.ActionCountLimitC = line.Words.Length > 3 ? line.ToCount(line[3], least: 0) : 0;
    }

    /// <summary>
    /// Assigns a new list, so the last 'colors' line wins. The colour check is needed because
    /// ToSpawnKind also serves 'spawn' lines, which are not limited to colours.
    /// </summary>
    private void ReadColors(ContentLine line) => Spawning.GlobalSpawnRatioSetting.InfoList =
    [
        .. line.Words[1..].Select(line.ToWeighted).Select(color => StageWords.Colors.ContainsKey(color.Word)
            ? new PuzzlePieceSpawnRatioInfo { PieceType = line.ToSpawnKind(color.Word), Ratio = color.Weight }
            : throw line.Error($"'{color.Word}' is not a colour")),
    ];

    private void ReadCountedGoal(ContentLine line, string word, string count)
    {
        var goal = line.ToGoal(word);
        goal.Num = line.ToCount(count);
        _goals.Add((line, goal, true));
    }

    private void ReadSpawn(ContentLine line)
    {
        var kind = line.ToSpawnKind(line[1]);
        var caps = Spawning.MaxPopNumSetting;
        // A cap is stored under the first kind of the group that spawns alike, while the ratio
        // below keeps the kind that was written.
        var group = PuzzlePieceUtility.GetSameSpawnTypeList(kind)[0];
        foreach (var option in line.Words[2..])
        {
            if (option.Split('=') is ["max", var most])
            {
                caps.InfoList.Add(new PuzzlePieceMaxPopNumInfo { PieceType = group, MaxPopNum = line.ToCount(most) });
            }
            else if (option == "always" && PuzzlePieceUtility.TrySpwanPieceTypeToPieceType(kind, out var pieceType))
            {
                caps.AlwaysPopPieceTypeList.Add(pieceType);
            }
            else
            {
                // An option that is neither a cap nor a usable 'always' is read as a weight: 5
                // becomes the text 'kind=5', with the kind's own name, and yields a ratio of 5.
                // Two such options add two rows.
                _spawnedKinds.Add(
                    new PuzzlePieceSpawnRatioInfo { PieceType = kind, Ratio = line.ToWeighted($"{kind}={option}").Weight });
            }
        }
    }

    private void ReadCapsules(ContentLine line) => _setting.InclusionPieceContentsSetting.InfoList =
    [
        .. line.Words[1..].Select(line.ToWeighted).Select(contents => new PuzzleInclusionPieceContentsInfo(
            line.ToMember<PuzzleInclusionPieceContentsType>(contents.Word, $"a capsule cannot hold '{contents.Word}'"),
            contents.Weight)),
    ];

    /// <summary>A goal without a count asks for all that the board has.</summary>
    private void CountGoals()
    {
        foreach (var (line, goal, hasCount) in _goals)
        {
            // Goals of these types refuse a written count. The others use the written count or
            // else the number placed, so seven matching pieces on the board make Num 7.
            var isCountedByGame = PuzzleGoalUtility.IsDestructionAll(goal.GoalType)
                || goal.GoalType == PuzzleGoalType.RewardPiece;
            if (isCountedByGame && hasCount)
            {
                throw line.Error($"'{line[1]}' takes no count: it follows from the board");
            }

            if (!isCountedByGame && !hasCount)
            {
                goal.Num = CountPlaced(goal.GoalType) is > 0 and var placed
                    ? placed
                    : throw line.Error($"'{line[1]}' needs a count");
            }

            // Init is given the setting after the board is filled and Num is settled, and before
            // the goal joins the list.
            goal.Init(_setting);
            _setting.GoalSetting.AddInfo(goal);
        }
    }

    /// <summary>
    /// Zero means that the board offers no count, and CountGoals turns it into an error. Colour
    /// goals always end there, so they need a written number.
    /// </summary>
    private int CountPlaced(PuzzleGoalType goalType) => goalType switch
    {
        PuzzleGoalType.HiddenObject => _setting.HiddenSetting.HiddenObjectNum,
        PuzzleGoalType.BasicPiece => 0,
        _ => PuzzlePieceUtility.TryGoalTypeToPieceType(goalType, out var kind)
            ? _setting.SlotSetting.GetPieceInfoList(kind).Count
            : 0,
    };
}

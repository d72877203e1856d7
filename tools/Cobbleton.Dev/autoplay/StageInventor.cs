/*
 * Writes random stage sources as text and keeps drawing until the stage parser accepts one. Write
 * makes a new inventor for each attempt, which fills a grid of signs and a list of settings, then
 * joins both into the text. All draws come from one random source in a fixed order, so adding,
 * removing or reordering a draw changes the stage that a number stands for. Placement relies on a
 * free cell being exactly ".", so whatever alters free cells has to come last.
 */
using Cobbleton.Packer.Stages;

namespace Cobbleton.Dev;

/// <summary>
/// Makes up stages to find faults on: boards of odd shapes, strewn with special pieces and a few kinds of gimmick.
/// </summary>
public sealed class StageInventor
{
    // A gimmick: its signs (%c stands for a colour, %d for a direction, %2 for 1 or 2), its size, and the settings it needs.
    private static readonly (string Signs, int Width, int Height, string Settings)[] Gimmicks =
    [
        ("crate%4", 1, 1, "goal crate"),
        (".+parcel%4:%c", 1, 1, "goal parcel"),
        ("ice%3", 1, 1, "goal ice"),
        ("chain%3", 1, 1, "goal chain"),
        ("net%3", 1, 1, "goal net"),
        ("castle%3", 1, 1, ""),
        ("O+castle%2", 1, 1, ""),
        ("H+ice+crate", 1, 1, ""),
        ("X+chain", 1, 1, ""),
        ("honey%2", 1, 1, "goal honey"),
        ("hive", 1, 1, ""),
        ("jar", 1, 1, "goal honey"),
        ("moss", 2, 2, "goal moss"),
        ("sand%3", 3, 3, "goal sand"),
        ("treasure+sand", 1, 2, "goal treasure"),
        ("mist", 2, 1, "goal mist"),
        ("starfish", 1, 1, "spawn starfish 0.3 max=4\ngoal starfish 12"),
        ("vase", 1, 1, "spawn vase 0.2 max=3\ngoal vase 9"),
        ("coconut", 1, 1, "goal coconut"),
        ("boulder%3", 1, 1, "goal boulder"),
        ("oyster", 1, 1, "goal oyster"),
        ("chest%3", 1, 1, "goal chest"),
        ("melon", 1, 1, "goal juice"),
        ("mailbox", 1, 1, "goal mailbox 12"),
        ("hen", 1, 1, "goal hen 12"),
        ("hut", 1, 1, "goal hut 8"),
        ("coin", 1, 1, "spawn coin 0.3\ngoal coin"),
        ("teacup%2", 1, 1, ""),
        ("turtle", 1, 1, "goal turtle"),
        ("oven", 1, 1, "goal cookie 7"),
        ("coral", 1, 1, "goal pink 14"),
        ("flask", 1, 1, "goal flask"),
        ("flower", 1, 1, "goal flower"),
        ("lantern", 1, 1, ""),
        ("burrow", 1, 1, "moles 1\ngoal mole 4"),
        ("launch", 1, 1, "balloons 3\ngoal balloon 8"),
        ("clock15:%c", 1, 1, "spawn clock 0.1 max=2\nclocks 15"),
        ("bird:%c", 1, 1, "spawn bird 0.3 max=4\ngoal bird 9"),
        ("capsule:%c", 1, 1, "spawn capsule 0.3 max=4\n"
            + "capsules Bomb WeakPiece2 BreedingPiece1_BasicPiece WeakFixedPiece1 HardPiece2"),
        ("jellyfish:%c", 1, 1, "spawn jellyfish 0.3 max=4"),
        ("duckling", 1, 1, "spawn duckling 0.2 max=2\ngoal duckling 5"),
        ("frog", 1, 1, "goal frog"),
        ("hedge%3", 2, 1, "goal hedge"),
        ("cage", 1, 1, ""),
        ("cage:right", 3, 1, ""),
        (">", 4, 1, ""),
        ("^", 1, 3, ""),
        ("fence:%d", 2, 1, ""),
        ("lemonade", 2, 2, "goal lemonade"),
        ("strongbox", 2, 2, "goal strongbox"),
        ("jam", 2, 2, "goal jam"),
        ("lighthouse", 3, 3, "goal lighthouse"),
        ("sacks%3", 2, 2, "goal sacks\ngoal sand"),
        ("fireworks", 2, 2, "goal fireworks"),
        ("nest", 2, 2, "goal duckling 3"),
        ("log:right", 4, 1, "goal log"),
        ("cane:up", 1, 3, "goal cane"),
        ("boat6:%c:right", 2, 1, ""),
        ("tent8:%c", 2, 2, ""),
        ("tulips", 3, 1, "goal tulips"),
        ("puffers", 1, 2, "goal puffers"),
    ];

    private static readonly string[] Colors = ["red", "green", "yellow", "blue", "purple", "pink"];
    private static readonly string[] Directions = ["up", "down", "left", "right"];
    /// <summary>
    /// A sign listed twice is drawn twice as often: "-" comes up two times in nine.
    /// </summary>
    private static readonly string[] Scatter = ["-", "-", "|", "_", "H", "V", "O", "X", "*"];

    private readonly RandomSource _random;
    private readonly string[][] _rows;
    private readonly List<string> _settings = [];

    /// <summary>
    /// Gives 5 to 9 columns and 6 to 12 rows, which leaves room for the largest gimmicks. Each row
    /// needs an array of its own, since cells are overwritten in place.
    /// </summary>
    private StageInventor(RandomSource random)
    {
        _random = random;
        var width = random.Range(5, 10);
        _rows = [.. Enumerable.Range(0, random.Range(6, 13)).Select(_ => Enumerable.Repeat(".", width).ToArray())];
    }

    /// <summary>The source of a stage; the same arguments give the same stage.</summary>
    public static string Write(int number, bool hasGimmicks)
    {
        // The sign of the seed keeps plain and gimmick stages of the same number apart. The source
        // is made outside the loop so that a rejected draft is followed by a different one; seeded
        // inside, it would repeat the same draft forever.
        var random = new RandomSource(hasGimmicks ? -number : number);
        while (true)
        {
            // Grid and settings build up inside an inventor, so each attempt starts with a new
            // one. A gimmick stage draws 3 or 4 kinds, possibly the same kind twice.
            var text = new StageInventor(random)
                .Draft($"{(hasGimmicks ? "mix" : "shape")}-{number}", hasGimmicks ? random.Range(3, 5) : 0);
            if (IsAccepted(text))
            {
                return text;
            }
        }
    }

    /// <summary>
    /// Only a ContentException counts as a rejection. Any other exception from the parser passes
    /// through to the caller of Write instead of being hidden by another attempt.
    /// </summary>
    private static bool IsAccepted(string text)
    {
        try
        {
            return StageSource.Parse("", text).Count == 1;
        }
        catch (ContentException)
        {
            return false;
        }
    }

    private string Draft(string name, int kinds)
    {
        // Takes the first 4, 5 or 6 colours, so red is always there for the fixed goal and the
        // first four are always there for coloured gimmicks.
        _settings.Add($"colors {string.Join(' ', Colors[.._random.Range(4, 7)])}");
        for (var i = 0; i < kinds; i++)
        {
            AddGimmick(Pick(Gimmicks));
        }

        AddWarp();
        for (var i = _random.Range(0, 14); i > 0; i--)
        {
            TryPlace(Pick(Scatter), 1, 1);
        }

        // Ponds come after all placing, because a cell that reads ".+pond" would no longer count
        // as free.
        AddPonds();
        var board = _rows.Select(row => $"  {string.Join(' ', row)}");
        // Distinct drops repeated lines, as when honey and jar both ask for "goal honey". Lines
        // that differ at all, such as two duckling goals with different counts, both stay.
        return string.Join('\n', [$"trial {name}", "moves 20", .. _settings.Distinct(), "goal red 60", "board", .. board]);
    }

    /// <summary>
    /// The settings go in even if no copy finds room. Single cells get 2 to 6 tries, larger
    /// gimmicks 1 or 2.
    /// </summary>
    private void AddGimmick((string Signs, int Width, int Height, string Settings) gimmick)
    {
        _settings.AddRange(gimmick.Settings.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        for (var i = gimmick.Width * gimmick.Height == 1 ? _random.Range(2, 7) : _random.Range(1, 3); i > 0; i--)
        {
            // Marks are filled in anew for each copy: ".+parcel%4:%c" may become ".+parcel3:blue".
            // The draws are made even when the signs hold no such mark.
            var signs = gimmick.Signs.Replace("%c", Pick(Colors[..4])).Replace("%d", Pick(Directions));
            for (var most = 2; most <= 4; most++)
            {
                signs = signs.Replace($"%{most}", $"{_random.Range(1, most + 1)}");
            }

            TryPlace(signs, gimmick.Width, gimmick.Height);
        }
    }

    private void AddWarp()
    {
        var (from, to) = (_random.Range(0, _rows[0].Length), _random.Range(0, _rows[0].Length));
        // Joins a free cell of the bottom row to a free one of the top row in another column, in
        // at most a quarter of drafts.
        if (_random.Value < 0.25f && from != to && _rows[^1][from] == "." && _rows[0][to] == ".")
        {
            (_rows[^1][from], _rows[0][to]) = ("in1", "out1");
        }
    }

    private void AddPonds()
    {
        if (_settings.Exists(setting => setting.Contains("duckling") || setting.Contains("frog")))
        {
            _rows[^1] = Array.ConvertAll(_rows[^1], cell => $"{cell}+pond");
        }
    }

    /// <summary>
    /// Makes one try at a random spot and gives up silently if any cell there is taken. A gimmick
    /// larger than one cell writes its signs into each cell it covers.
    /// </summary>
    private void TryPlace(string signs, int width, int height)
    {
        var (left, top) = (_random.Range(0, _rows[0].Length - width + 1), _random.Range(0, _rows.Length - height + 1));
        // The slice copies only the list of rows; the rows themselves are shared, so the fill
        // below changes the board.
        var rows = _rows[top..(top + height)];
        if (rows.All(row => row[left..(left + width)].All(cell => cell == ".")))
        {
            Array.ForEach(rows, row => Array.Fill(row, signs, left, width));
        }
    }

    private T Pick<T>(T[] choices) => choices[_random.Range(0, choices.Length)];
}

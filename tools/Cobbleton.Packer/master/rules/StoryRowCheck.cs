/*
 * Goes through a story row by row, parsing its commands with the game's own parser and factory,
 * and compares the names it finds with the tables and the content library. The constructor gathers
 * the library, the sound addresses and the source rows once, so one instance can check many
 * stories in turn. Check sets the current row and forgets the props of the story before.
 * CheckScene and CheckCommands then do the work, and their findings go through Demand, which
 * reports them at the current row.
 */
using Cobbleton.Game.Home;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Story;
using Cobbleton.Runtime;

namespace Cobbleton.Packer;

/// <summary>Reads a story's rows as the game will, and reports whatever they name that does not exist.</summary>
internal sealed class StoryRowCheck
{
    private readonly MasterTables _tables;
    /// <summary>
    /// Leads from a record back to its file and line. Keys are compared by reference, so rows with
    /// equal contents stay apart, and Check must be given the very objects that came from Rows.
    /// </summary>
    private readonly Dictionary<StoryBodyMasterInfo, MasterRow<StoryBodyMasterInfo>> _sources;
    /// <summary>
    /// Holds addresses, not bare names, so a name must go through BgmAddressOf or SeAddressOf
    /// before it is looked up.
    /// </summary>
    private readonly HashSet<string> _sounds;
    /// <summary>
    /// The props placed so far in the current story, by object id. A null value means that the prop
    /// was named but its rig was not found.
    /// </summary>
    private readonly Dictionary<string, Rig?> _props = [];
    /// <summary>
    /// Null until Check sets it, and Demand reads it, so the other checks may run only from within
    /// Check.
    /// </summary>
    private MasterRow<StoryBodyMasterInfo> _row = null!;

    public StoryRowCheck(MasterTables tables)
    {
        _tables = tables;
        Library = tables.Context.OpenLibrary();
        _sources = tables.Rows<StoryBodyMasterInfo>()
            .ToDictionary(row => row.Record, (IEqualityComparer<StoryBodyMasterInfo>)ReferenceEqualityComparer.Instance);
        _sounds = [.. Library.Paths.Where(AssetCatalogStep.IsSound).Select(AssetCatalogStep.SoundAddressOf)];
    }

    public ContentLibrary Library { get; }

    /// <summary>
    /// Null can mean an unknown character or a missing rig; callers cannot tell which.
    /// </summary>
    public Rig? FigureOf(string characterKey) =>
        _tables.Table<CharacterMasterData>().Find(characterKey) is { } character
            ? Library.FindRig($"characters/{character.StoryTemplate}")
            : null;

    public void Check(IReadOnlyList<StoryBodyMasterInfo> story)
    {
        // A prop placed in one story must not count as placed in the next.
        _props.Clear();
        foreach (var (index, row) in story.Index())
        {
            // This comes before the checks, since their reports take file and line from it.
            _row = _sources[row];
            CheckScene(row);
            // Only rows further down count as targets, so a jump back or to its own row is
            // reported. For index 2 of five rows these are the labels of rows 3 and 4.
            var laterLabels = story.Skip(index + 1).Select(later => later.Label).ToArray();
            CheckCommands([.. StoryCommandParser.ParseSources(row.Body)], laterLabels);
        }
    }

    private static bool IsUserName(StoryCommandSource source) =>
        StoryCommandSource.IsWord(source.CommandName, StoryUserNameCommand.CommandTag);

    private void CheckScene(StoryBodyMasterInfo row)
    {
        CheckPose(row.LeftCharacter, row.LeftAnimation, row.LeftFace);
        CheckPose(row.RightCharacter, row.RightAnimation, row.RightFace);
        CheckPose(row.CenterCharacter, row.CenterAnimation, row.CenterFace);
        // The fade-out word stands in the music column but names no track, so it is not looked up.
        if (row.BGMName.Length > 0 && !StoryCommandSource.IsWord(row.BGMName, StorySound.BGM_FADE_OUT_KEY))
        {
            Know(_sounds.Contains(StorySound.BgmAddressOf(row.BGMName)), "music", row.BGMName);
        }
    }

    private void CheckPose(string characterKey, string animation, string face)
    {
        // Without a figure nothing is reported here; StoryRules reports characters that have no
        // rig.
        if (FigureOf(characterKey) is { } figure)
        {
            // An empty name passes. Otherwise the rig must have the animation and its name must
            // suit the column: one containing "face_" is refused as a body animation even if the
            // rig has it, and one without it is refused as a face.
            bool Has(string name, bool isFace) =>
                name == "" || figure.FindAnimation(name) is not null && name.Contains("face_") == isFace;

            Know(Has(animation, isFace: false), $"animation of {characterKey}", animation);
            Know(Has(face, isFace: true), $"face of {characterKey}", face);
        }
    }

    private void CheckCommands(List<StoryCommandSource> sources, string[] laterLabels)
    {
        // The user name is not put through the factory, but it stays in the list, so the last
        // demand can still find it beside a user_name_input in the same row.
        foreach (var source in sources.Where(source => !IsUserName(source)))
        {
            var command = StoryCommandFactory.CreateCommand(source);
            Know(command is not StoryNullCommand, "command", source.CommandName);
            CheckCommand(command, source, laterLabels);
            Demand(
                command is not StoryUserNameInputCommand || !sources.Exists(IsUserName),
                "user_name comes at least a row after user_name_input");
        }
    }

    private void CheckCommand(IStoryCommand command, StoryCommandSource source, string[] laterLabels)
    {
        // The empty label is refused first, because it would match any later row that has an empty
        // label.
        void KnowLabel(string label) => Know(label != "" && laterLabels.Contains(label), "later row with the label", label);

        // A command without a case here has no names checked beyond its own.
        switch (command)
        {
            case StoryJumpCommand jump:
                KnowLabel(jump.JumpTargetLabel);
                break;
            case StorySelectCommand { Selections: var options }:
                Demand(options.Count is >= 1 and <= StorySelectDialog.MAX_OPTIONS, "a choice has one to four answers");
                foreach (var (text, label) in options)
                {
                    Know(_tables.Table<StringMasterData>().Contains(text), "text", text);
                    KnowLabel(label);
                }

                break;
            case StorySeCommand se:
                Know(_sounds.Contains(StorySound.SeAddressOf(se.SeName)), "sound", se.SeName);
                break;
            case StoryUiAnimationCommand animation:
                Know(StoryView.UiAnimationNames.Contains(animation.AnimationName), "window animation", animation.AnimationName);
                break;
            case StoryOverlayCommand:
                // OfType drops a colour that is not given, so only those present must be readable.
                foreach (var color in new[] { source.Find("start_color"), source.Find("end_color") }.OfType<string>())
                {
                    Know(StoryOverlayCommand.ParseColor(color) is not null, "colour", color);
                }

                break;
            case StoryGotoAreaCommand travel:
                // The report shows the value as written in the source, not the id made from it.
                Know(_tables.Table<AreaMasterData>().Contains(travel.AreaId), "area", source.OwnValue ?? "");
                break;
            case StoryCharacterNameCommand name:
                KnowCharacter(name.TargetCharacterKey);
                break;
            case StoryAreaCharacterCommand figure:
                CheckIslandCharacter(figure);
                break;
            case StoryObjectCommand prop:
                CheckProp(prop);
                break;
        }
    }

    private void CheckIslandCharacter(StoryAreaCharacterCommand command)
    {
        KnowCharacter(command.CharacterKey);
        CheckPose(command.CharacterKey, command.BodyAnimationName, command.FaceName);
        // Places belong to an island, whose number is taken from the path of the story's file. A
        // story kept elsewhere has no island to look in, so its position is not checked.
        if (command.PositionKey != "" && _row.File.Path.Split('/') is ["islands", var island, ..])
        {
            var places = new IslandLayoutReader(Library, int.Parse(island)).Read().Places;
            var exists = places.Exists(place => place.CharacterKey == command.CharacterKey && place.Name == command.PositionKey);
            Know(exists, $"place of {command.CharacterKey}", command.PositionKey);
        }
    }

    private void CheckProp(StoryObjectCommand command)
    {
        if (command.AssetName != "")
        {
            // Remembered even when null, so that a later command for this object is not also
            // reported as naming an unplaced one.
            _props[command.ObjectId] = Library.FindRig(StoryObject.RigNameOf(command.AssetName));
            Know(_props[command.ObjectId] is not null, "object", command.AssetName);
        }

        // A command without an asset must refer to a prop from earlier in the story. If its rig
        // was not found, the animation is passed over, as the missing object has been reported
        // already.
        Know(_props.TryGetValue(command.ObjectId, out var rig), "placed object", command.ObjectId);
        if (rig is not null && command.AnimationName != "")
        {
            Know(rig.FindAnimation(command.AnimationName) is not null, $"animation of {command.ObjectId}", command.AnimationName);
        }
    }

    private void KnowCharacter(string key) => Know(_tables.Table<CharacterMasterData>().Contains(key), "character", key);

    private void Know(bool exists, string what, string name) => Demand(exists, $"there is no {what} '{name}'");

    /// <summary>
    /// The single way to a report, and the reason that the current row must be right.
    /// </summary>
    private void Demand(bool holds, string problem)
    {
        if (!holds)
        {
            _tables.Context.Report(_row.File.Error(_row.Line, problem));
        }
    }
}

/*
 * Cross-checks the master tables against the packed pictures, sounds and island layouts, and
 * reports what does not match. Pack first checks the references that need no layout, then reads
 * the layout of each distinct area and passes it to CheckObjects and CheckPlaces. It writes no
 * output; its only results are reported errors.
 */
using Cobbleton.Game.Home;
using Cobbleton.Game.MasterData;
using Cobbleton.Runtime;

namespace Cobbleton.Packer;

/// <summary>Reads every island's scene as the game will, and holds it against the island's tasks and speech rows.</summary>
internal sealed class IslandSceneCheck : IPackStep
{
    public PackPhase Phase => PackPhase.Check;

    public void Pack(PackContext context)
    {
        var (tables, library) = (MasterTables.Of(context), context.OpenLibrary());
        CheckPicturesAndMusic(tables, library);
        foreach (var areaId in tables.Rows<AreaMasterInfo>().Select(row => row.Record.AreaId).Distinct())
        {
            // Reading and both checks share one Try per island, so if a layout cannot be read, the
            // checks that depend on it do not run.
            context.Try(() =>
            {
                context.Source(IslandLayout.PathOf(areaId));
                var layout = new IslandLayoutReader(library, areaId).Read();
                CheckObjects(tables, areaId, layout);
                CheckPlaces(tables, areaId, layout);
            });
        }
    }

    /// <summary>The game goes on without any of these, so only packing can tell that one is missing.</summary>
    private static void CheckPicturesAndMusic(MasterTables tables, ContentLibrary library)
    {
        bool IsDrawn(string sprite) => library.FindSprite(sprite) is not null;

        // Uses the same conversion as the catalog, so a music address is accepted only in the form
        // under which the catalog lists it.
        var sounds = library.Paths.Where(AssetCatalogStep.IsSound).Select(AssetCatalogStep.SoundAddressOf).ToHashSet();
        tables.RequireKnown<AreaMasterInfo, string>("music", area => [area.BGMAddress], sounds.Contains);
        tables.RequireKnown<AreaMasterInfo, string>("sprite", area => [area.MapPicturePath, area.IllustrationPath], IsDrawn);
        // A task without an icon name gives an empty list, and so nothing to look for.
        tables.RequireKnown<TaskMasterInfo, string>(
            "sprite",
            task => TaskIconLoader.IconNameOf(task) is { } icon ? [$"islands/{task.AreaId}/icons/{icon}"] : [],
            IsDrawn);
    }

    private static void CheckObjects(MasterTables tables, int areaId, IslandLayout layout)
    {
        // RequireKnown goes through the tasks of all islands, so those of other islands must yield
        // no names here, or they would be sought in the wrong layout.
        string[] NamedBy(TaskMasterInfo task) => task.AreaId == areaId ? [task.AddObject, task.RemoveObject] : [];

        bool Exists(string name) => layout.Objects.Exists(block => block.Name == name);

        tables.RequireKnown<TaskMasterInfo, string>("object", NamedBy, Exists);
        // The animation target is checked apart from NamedBy because being animated does not bring
        // an object into view: one that is only a target is still reported below.
        tables.RequireKnown<TaskMasterInfo, string>(
            "object", task => task.AreaId == areaId ? [task.AnimationTarget] : [], Exists);
        var named = tables.Rows<TaskMasterInfo>().SelectMany(row => NamedBy(row.Record)).ToHashSet();
        foreach (var block in layout.Objects.Where(block => !named.Contains(block.Name)))
        {
            tables.Context.Report(block.Source.Error($"no task adds or removes '{block.Name}', so it would never be seen"));
        }
    }

    private static void CheckPlaces(MasterTables tables, int areaId, IslandLayout layout)
    {
        foreach (var place in layout.Places.Where(place => !tables.Table<CharacterMasterData>().Contains(place.CharacterKey)))
        {
            tables.Context.Report(place.Source.Error($"there is no character '{place.CharacterKey}'"));
        }

        // Rows belong to an island by the folder of their file. The closing slash matters: without
        // it, island 1 would also take the rows of "islands/10/".
        var rows = tables.Rows<AreaCharacterTextMasterInfo>().Where(row => row.File.Path.StartsWith($"islands/{areaId}/"));
        foreach (var (speech, file, line) in rows)
        {
            var places = layout.Places.Where(place => place.CharacterKey == speech.CharacterKey).Select(place => place.Name);
            // Except also removes duplicates, so a place that a speech names twice is reported
            // once. If the character has no places at all, every position it names is reported.
            foreach (var missing in speech.PositionKeys.Except(places))
            {
                tables.Context.Report(file.Error(line, $"{speech.CharacterKey} has no place '{missing}'"));
            }
        }
    }
}

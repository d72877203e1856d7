using Cobbleton.Game.Home;
using Cobbleton.Game.MasterData;

namespace Cobbleton.Packer;

/// <summary>Reads every island's scene as the game will, and holds it against the island's tasks and speech rows.</summary>
internal sealed class IslandSceneCheck : IPackStep
{
    public PackPhase Phase => PackPhase.Check;

    public void Pack(PackContext context)
    {
        var (tables, library) = (MasterTables.Of(context), context.OpenLibrary());
        foreach (var areaId in tables.Rows<AreaMasterInfo>().Select(row => row.Record.AreaId).Distinct())
        {
            context.Try(() =>
            {
                context.Source(IslandLayout.PathOf(areaId));
                var layout = new IslandLayoutReader(library, areaId).Read();
                CheckObjects(tables, areaId, layout);
                CheckPlaces(tables, areaId, layout);
            });
        }
    }

    private static void CheckObjects(MasterTables tables, int areaId, IslandLayout layout)
    {
        string[] NamedBy(TaskMasterInfo task) => task.AreaId == areaId ? [task.AddObject, task.RemoveObject] : [];

        bool Exists(string name) => layout.Objects.Exists(block => block.Name == name);

        tables.RequireKnown<TaskMasterInfo, string>("object", NamedBy, Exists);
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

        var rows = tables.Rows<AreaCharacterTextMasterInfo>().Where(row => row.File.Path.StartsWith($"islands/{areaId}/"));
        foreach (var (speech, file, line) in rows)
        {
            var places = layout.Places.Where(place => place.CharacterKey == speech.CharacterKey).Select(place => place.Name);
            foreach (var missing in speech.PositionKeys.Except(places))
            {
                tables.Context.Report(file.Error(line, $"{speech.CharacterKey} has no place '{missing}'"));
            }
        }
    }
}

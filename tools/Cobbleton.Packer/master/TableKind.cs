using System.Text.Json;
using Cobbleton.Game.MasterData;

namespace Cobbleton.Packer;

/// <summary>One of the game's table classes: which sources feed it and which files it is packed to.</summary>
internal sealed class TableKind
{
    public static readonly string[] Languages = ["en", "ja"];

    private const string SUFFIX = "MasterData";

    private readonly Type _type;

    private TableKind(Type type)
    {
        _type = type;
        Name = type == typeof(StringMasterData)
            ? "strings"
            : JsonNamingPolicy.SnakeCaseLower.ConvertName(type.Name[..^SUFFIX.Length]);
        Reader = new RecordReader(CreateTable().RecordType);
    }

    public static IReadOnlyList<TableKind> All { get; } =
    [
        .. typeof(IMasterCollection).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IMasterCollection)))
            .Select(type => new TableKind(type)),
    ];

    /// <summary>The name of its source file, or of the folder of its source files.</summary>
    public string Name { get; }

    public RecordReader Reader { get; }

    /// <summary>Whether it has a file for each island or story.</summary>
    public bool IsDivided => _type == typeof(StoryBodyMasterData) || _type == typeof(AreaCharacterTextMasterData);

    /// <summary>One null for a table that is the same in all languages.</summary>
    public IReadOnlyList<string?> FileLanguages => IsDivided || MasterDataPath.IsLocalized(_type) ? [.. Languages] : [null];

    /// <summary>The table that a file below <c>master/</c> or <c>islands/N/master/</c> is named for.</summary>
    public static string? NameOf(SourceFile file) => file.Path.Split('/') switch
    {
        ["master", "version.txt"] => null,
        ["master", var name, ..] => Path.GetFileNameWithoutExtension(name),
        ["islands", _, "master", var name, ..] => Path.GetFileNameWithoutExtension(name),
        _ => null,
    };

    public IMasterCollection CreateTable() => (IMasterCollection)Activator.CreateInstance(_type)!;

    public string FileName(string? language) =>
        language is null ? MasterDataPath.GetMasterFileName(_type) : MasterDataPath.GetLocalizedMasterFileName(_type, language);

    public string FileName(string? language, SourceFile source)
    {
        if (!IsDivided)
        {
            return FileName(language);
        }

        var key = IslandOf(source) is not { } island ? source.Name
            : _type == typeof(StoryBodyMasterData) ? MasterDataPath.GetAreaStoryFileKey(island)
            : $"{island}";
        var baseName = MasterDataPath.GetDividedLocalizedMasterBaseFileName(_type.Name, key);
        return MasterDataPath.GetLocalizedMasterFileName(baseName, language!);
    }

    /// <summary>The row as it reads in one language, with the cells filled in that may be left out.</summary>
    public SheetRow Resolve(SheetRow row, string? language)
    {
        var omitted = Defaults(row.File).Where(cell => Reader.HasColumn(cell.Column) && !row.Cells.ContainsKey(cell.Column));
        var completed = row.With(omitted);
        return language is null ? completed : Translate(completed, language);
    }

    private static int? IslandOf(SourceFile source) =>
        source.Path.Split('/') is ["islands", var id, ..] && int.TryParse(id, out var island) ? island : null;

    private static IEnumerable<(string Column, string Text)> Defaults(SourceFile source) =>
    [
        ("area_id", $"{IslandOf(source)}"),
        ("next_league_id_int", $"{RankingEventLeagueMasterInfo.NullLeagueId}"),
        ("prev_league_id_int", $"{RankingEventLeagueMasterInfo.NullLeagueId}"),
    ];

    /// <summary>In English, the column <c>body.en</c> stands for <c>body</c>, and a plain <c>en</c> for <c>text</c>.</summary>
    private static SheetRow Translate(SheetRow row, string language)
    {
        var translated = row;
        foreach (var column in row.Cells.Keys.Where(column => Languages.Contains(column.Split('.')[^1])))
        {
            var prefix = column[..(column.LastIndexOf('.') + 1)];
            var text = row.Cells.GetValueOrDefault(prefix + language) ?? throw row.Error($"{prefix}{language} is empty");
            translated = translated.With((column, ""), (prefix.Length == 0 ? "text" : prefix[..^1], text));
        }

        return translated;
    }
}

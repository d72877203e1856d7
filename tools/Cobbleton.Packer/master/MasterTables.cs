using System.Runtime.CompilerServices;
using Cobbleton.Game.MasterData;
using Cobbleton.Runtime;

namespace Cobbleton.Packer;

/// <summary>All master tables as their sources give them, for pack steps to read and for rules to check.</summary>
public sealed class MasterTables
{
    private static readonly ConditionalWeakTable<PackContext, Lazy<MasterTables>> ByContext = [];

    private readonly SortedDictionary<string, IMasterCollection> _files = new(StringComparer.Ordinal);
    private readonly List<MasterRow<IMasterData>> _rows = [];

    private MasterTables(PackContext context)
    {
        Context = context;
        var sources = context.Sources("master").Concat(context.Sources("islands")).ToLookup(TableKind.NameOf);
        var names = TableKind.All.Select(kind => kind.Name);
        foreach (var unknown in sources.Where(table => table.Key is not null && !names.Contains(table.Key)))
        {
            Report(unknown.First().Error(0, $"there is no table '{unknown.Key}'"));
        }

        foreach (var kind in TableKind.All)
        {
            Attempt(() => Read(kind, sources[kind.Name]));
        }
    }

    public PackContext Context { get; }

    /// <summary>Whether a source could not be read, so that checks would only add noise.</summary>
    public bool HasErrors { get; private set; }

    /// <summary>Every table by the name of its packed file.</summary>
    public IReadOnlyDictionary<string, IMasterCollection> Files => _files;

    /// <summary>Reads the sources once for each packing.</summary>
    public static MasterTables Of(PackContext context) => ByContext.GetValue(context, _ => new(() => new(context))).Value;

    /// <summary>A table that is not divided; of a localized one, the English copy.</summary>
    public T Table<T>()
        where T : IMasterCollection => _files.Values.OfType<T>().First();

    /// <summary>The rows of all files of one table. Those of a localized table come once for each language.</summary>
    public IEnumerable<MasterRow<T>> Rows<T>()
        where T : IMasterData =>
        _rows.Where(row => row.Record is T).Select(row => new MasterRow<T>((T)row.Record, row.File, row.Line));

    /// <summary>Reports every row for which the condition does not hold.</summary>
    public void Require<T>(Func<T, bool> condition, string problem)
        where T : IMasterData
    {
        foreach (var row in Rows<T>().Where(row => !condition(row.Record)))
        {
            Context.Report(row.File.Error(row.Line, problem));
        }
    }

    /// <summary>Reports every key that a row names and that does not exist. An empty text names nothing.</summary>
    public void RequireKnown<T, TKey>(string what, Func<T, IEnumerable<TKey>> keysOf, Func<TKey, bool> exists)
        where T : IMasterData
    {
        foreach (var row in Rows<T>())
        {
            foreach (var key in keysOf(row.Record).Where(key => key is not "" && !exists(key)))
            {
                Context.Report(row.File.Error(row.Line, $"there is no {what} '{key}'"));
            }
        }
    }

    public void RequireTexts<T>(Func<T, IEnumerable<string>> keysOf)
        where T : IMasterData => RequireKnown("text", keysOf, Table<StringMasterData>().Contains);

    public void RequireUnique<T>(string what, Func<T, object> keyOf)
        where T : IMasterData
    {
        foreach (var row in Rows<T>().GroupBy(row => keyOf(row.Record)).SelectMany(equals => equals.Skip(1)))
        {
            Context.Report(row.File.Error(row.Line, $"the {what} {keyOf(row.Record)} is repeated"));
        }
    }

    private static string? PrimaryKeyOf(IMasterData record) => record switch
    {
        IKeyValuedMaster<string> keyed => keyed.PrimaryKey,
        IKeyValuedMaster<int> keyed => $"{keyed.PrimaryKey}",
        _ => null,
    };

    private void Read(TableKind kind, IEnumerable<SourceFile> sources)
    {
        var rows = Calendar.Expand(sources.SelectMany(SheetRow.ReadAll)).ToList();
        foreach (var language in kind.FileLanguages)
        {
            if (!kind.IsDivided)
            {
                _files.Add(kind.FileName(language), kind.CreateTable());
            }

            rows.ForEach(row => Attempt(() => Add(kind, kind.Resolve(row, language), language)));
        }
    }

    private void Add(TableKind kind, SheetRow row, string? language)
    {
        var fileName = kind.FileName(language, row.File);
        if (!_files.TryGetValue(fileName, out var table))
        {
            _files.Add(fileName, table = kind.CreateTable());
        }

        var record = kind.Reader.Read(row);
        if (PrimaryKeyOf(record) is "")
        {
            throw row.Error("the row has no key");
        }

        if (!table.TryAdd(record))
        {
            var key = PrimaryKeyOf(record);
            var first = _rows.First(other => other.Record.GetType() == record.GetType() && PrimaryKeyOf(other.Record) == key);
            throw row.Error($"the key '{key}' is taken by {first.File.Path}({first.Line})");
        }

        _rows.Add(new MasterRow<IMasterData>(record, row.File, row.Line));
    }

    private void Attempt(Action read)
    {
        try
        {
            read();
        }
        catch (ContentException error)
        {
            Report(error);
        }
    }

    private void Report(ContentException error)
    {
        HasErrors = true;
        Context.Report(error);
    }
}

/*
 * Runs each rule class of the assembly against the master tables, then encodes the tables for two
 * outputs. The built-in output gets one file for each table and the version as text; the served
 * output gets a single archive named after that version. Tables with errors skip both the rules
 * and the writing.
 */
using Cobbleton.Game.MasterData;

namespace Cobbleton.Packer;

/// <summary>Checks the master tables and encrypts them into the built-in copies and the versioned archive.</summary>
internal sealed class MasterStep : IPackStep
{
    // Rules may ask whether a sprite or a sound exists.
    public PackPhase Phase => PackPhase.Check;

    public void Pack(PackContext context)
    {
        var tables = MasterTables.Of(context);
        if (!tables.HasErrors)
        {
            context.ForEach(FindRules(), rule => rule.Check(tables));
            Write(tables, context);
        }
    }

    /// <summary>
    /// A rule needs no registration, only a public parameterless constructor; the interface itself
    /// counts as abstract and drops out.
    /// </summary>
    private static IEnumerable<IMasterRule> FindRules() => typeof(MasterStep).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IMasterRule)))
        .Select(type => (IMasterRule)Activator.CreateInstance(type)!);

    private static void Write(MasterTables tables, PackContext context)
    {
        // Encoded once into a list, so that the built-in copies and the archive hold the same
        // bytes.
        var files = tables.Files.Select(file => (Name: file.Key, Data: MasterDataLoader.Encode(file.Value))).ToList();
        files.ForEach(file => context.Builtin.Add(MasterDataPath.GetResourcesMasterPath(file.Name), file.Data));

        var version = ReadVersion(context.Source("master/version.txt"));
        context.Builtin.Add(MasterDataPath.GetResourcesMasterPath(MasterDataVersion.VERSION_FILE_NAME), $"{version}");
        context.Served.Add($"master/{MasterDataArchiver.CreateMasterDataArchiveFileName(version)}", MasterDataArchiver.Zip(files));
    }

    private static int ReadVersion(SourceFile file) =>
        int.TryParse(file.Text, out var version) && version > 0 ? version : throw file.Error(1, "a positive number is expected");
}

using System.Xml.Linq;

namespace Cobbleton.Packer;

/// <summary>The gradients, filters and shapes of the files starting with an underscore, which drawings borrow by id.</summary>
internal sealed class SharedDefinitions(IEnumerable<SourceFile> files)
{
    private readonly ILookup<string, (string Folder, XElement Element)> _byId = files
        .SelectMany(file => SvgFile.Load(file).Descendants().Attributes("id").Select(id => (file.Folder, Id: id)))
        .OrderByDescending(entry => entry.Folder.Length)
        .ToLookup(entry => entry.Id.Value, entry => (entry.Folder, entry.Id.Parent!));

    /// <summary>Copies in only what the drawing uses, so that a new definition does not render every sprite again.</summary>
    public void AddTo(XElement root, SourceFile file)
    {
        var known = SvgFile.Ids(root).ToHashSet();
        var wanted = new Queue<string>(SvgFile.References(root));
        var borrowed = new XElement(SvgFile.Namespace + "defs");
        while (wanted.TryDequeue(out var id))
        {
            if (known.Contains(id))
            {
                continue;
            }

            var element = Find(id, file) ?? throw file.Error(file.LineOf("#" + id), $"nothing has the id '{id}'");
            borrowed.Add(new XElement(element));
            known.UnionWith(SvgFile.Ids(element));
            foreach (var reference in SvgFile.References(element))
            {
                wanted.Enqueue(reference);
            }
        }

        root.AddFirst(borrowed);
    }

    private XElement? Find(string id, SourceFile file) => _byId[id]
        .FirstOrDefault(entry => entry.Folder == "art" || file.Path.StartsWith(entry.Folder + "/", StringComparison.Ordinal))
        .Element;
}

using Cobbleton.Runtime;

namespace Cobbleton.Packer;

/// <summary>
/// Art folders whose sprites are arranged together on one shared page, as lines of "name = folder folder ...". The page
/// lies in the folder of that name; each member keeps an index of its own sprites, which names that page.
/// </summary>
/// <remarks>
/// A group must fit on one page: spread over several, it would part sprites by their height rather than by folder, and
/// a scene would turn from page to page as often as before.
/// </remarks>
internal sealed class PageGroups
{
    public const string SOURCE_PATH = "art/pages.txt";

    /// <summary>From each member folder to the folder that holds its group's page.</summary>
    private readonly Dictionary<string, string> _pageFolders = [];

    private readonly Dictionary<string, ContentLine> _declarations = [];

    /// <param name="folders">The folders that hold drawings, such as "art/board".</param>
    public PageGroups(SourceFile? file, IReadOnlySet<string> folders)
    {
        foreach (var line in file?.Lines ?? [])
        {
            if (line.Words is not [var name, "=", _, ..])
            {
                throw line.Error("a group of pages reads 'name = folder folder ...'");
            }

            var pageFolder = $"art/{name}";
            var members = line.Words[2..].Select(member => $"art/{member}").ToList();
            if (!_declarations.TryAdd(pageFolder, line) || (folders.Contains(pageFolder) && !members.Contains(pageFolder)))
            {
                throw line.Error($"the pages of another group or folder already lie in '{name}'");
            }

            foreach (var member in members)
            {
                if (!folders.Contains(member))
                {
                    throw line.Error($"'{member[4..]}' holds no drawings");
                }

                if (!_pageFolders.TryAdd(member, pageFolder))
                {
                    throw line.Error($"'{member[4..]}' is already in the group '{_pageFolders[member][4..]}'");
                }
            }
        }
    }

    /// <summary>A folder outside every group keeps its own pages.</summary>
    public string PageFolderOf(string folder) => _pageFolders.GetValueOrDefault(folder, folder);

    /// <summary>Fails a group whose sprites have outgrown one page.</summary>
    public void CheckPageCount(string pageFolder, int count)
    {
        if (count > 1 && _declarations.TryGetValue(pageFolder, out var line))
        {
            throw line.Error($"the group needs {count} pages rather than one; move a folder to another group");
        }
    }
}

/*
 * Finds attributed static methods by reflection and calls them to build node trees by path. The
 * first lookup that reaches an assembly scans it into a catalog, which is kept for the life of the
 * process. A lookup asks the catalogs in the order of the world's assembly options and stops at
 * the first node built, so a running world is required. Instantiating then attaches the detached
 * result, which is when its components wake.
 */
using System.Reflection;

namespace Cobbleton.Runtime;

/// <summary>Builds objects from the methods marked with <see cref="TemplateAttribute"/>.</summary>
public static class Templates
{
    private const char FAMILY_MARK = '*';
    private const BindingFlags STATIC_METHODS =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Code does not change while the process runs, so this outlives a game.
    private static readonly Dictionary<Assembly, Catalog> _catalogs = [];

    /// <summary>The paths of all single templates.</summary>
    public static IEnumerable<string> Paths => Catalogs.SelectMany(catalog => catalog.Singles.Keys);

    private static IEnumerable<Catalog> Catalogs => World.Current.Options.Assemblies.Select(CatalogOf);

    /// <summary>Builds the template and wakes it under <paramref name="parent"/>, or in the current scene.</summary>
    public static Node Instantiate(string path, Node? parent = null) => (parent ?? Scenes.Root).AddChild(Build(path));

    public static T Instantiate<T>(string path, Node? parent = null)
        where T : class => Instantiate(path, parent).Get<T>();

    /// <summary>Builds the template detached and asleep, as a part of another.</summary>
    public static Node Build(string path) => TryBuild(path) ?? throw new MissingContentException("template", path);

    public static Node? TryBuild(string path)
    {
        // Both queries are lazy: once one assembly yields a node, later ones are neither asked nor
        // scanned.
        var node = Catalogs.Select(catalog => catalog.Build(path)).FirstOrDefault(built => built is not null);
        if (node is { Name: "" })
        {
            // An unnamed node takes the last path segment: "Scene/Town" gives "Town". Without a
            // slash, LastIndexOf returns -1 and the whole path is used.
            node.Name = path[(path.LastIndexOf('/') + 1)..];
        }

        return node;
    }

    /// <summary>
    /// The catalog is stored only after its constructor succeeds, so a failed scan throws again on
    /// the next lookup.
    /// </summary>
    private static Catalog CatalogOf(Assembly assembly) =>
        _catalogs.TryGetValue(assembly, out var catalog) ? catalog : _catalogs[assembly] = new Catalog(assembly);

    private sealed class Catalog
    {
        private readonly List<(string Prefix, Func<string, Node?> Build)> _families = [];

        public Catalog(Assembly assembly)
        {
            foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(STATIC_METHODS)))
            {
                // Attributes of derived types match too, which is how methods marked with
                // SceneAttribute get in.
                foreach (var template in method.GetCustomAttributes<TemplateAttribute>(inherit: false))
                {
                    Register(template.Path, method);
                }
            }
        }

        public Dictionary<string, Func<Node>> Singles { get; } = [];

        /// <summary>
        /// An exact path wins over families here. A family gets the rest of the path, and a null
        /// result passes the turn to the next matching one.
        /// </summary>
        public Node? Build(string path) => Singles.TryGetValue(path, out var build)
            ? build()
            : _families
                .Where(family => path.StartsWith(family.Prefix, StringComparison.Ordinal))
                .Select(family => family.Build(path[family.Prefix.Length..]))
                .FirstOrDefault(node => node is not null);

        private void Register(string path, MethodInfo method)
        {
            if (path.EndsWith(FAMILY_MARK))
            {
                _families.Add((path[..^1], method.CreateDelegate<Func<string, Node?>>()));
            }
            else if (!Singles.TryAdd(path, method.CreateDelegate<Func<Node>>()))
            {
                // Duplicates are detected within one assembly; across assemblies the earlier one
                // wins.
                throw new InvalidOperationException($"Two templates claim the path \"{path}\".");
            }
        }
    }
}

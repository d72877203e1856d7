using System.Reflection;
using Cobbleton.Desktop;
using Cobbleton.Game.App;
using Cobbleton.Server;

namespace Cobbleton.Game.Tests;

/// <summary>
/// References point from the window down to the rules: a rule that reached for the window library or called the server
/// directly would no longer run headless, or would pass its tests without ever crossing the network.
/// </summary>
public sealed class ReferenceTests
{
    private static Dictionary<string, Assembly> Assemblies { get; } = new[]
    {
        typeof(World).Assembly, typeof(AtStartupInitializer).Assembly, typeof(GameServer).Assembly, typeof(GameWindow).Assembly,
    }.ToDictionary(assembly => assembly.GetName().Name ?? "");

    public static TheoryData<string, string[]> Forbidden => new()
    {
        { "Cobbleton.Runtime", ["Cobbleton.Game", "Cobbleton.Server", "Cobbleton.Desktop", "MonoGame.Framework"] },
        { "Cobbleton.Game", ["Cobbleton.Server", "Cobbleton.Desktop", "MonoGame.Framework", "Microsoft.AspNetCore"] },
        { "Cobbleton.Server", ["Cobbleton.Runtime", "Cobbleton.Game", "Cobbleton.Desktop", "MonoGame.Framework"] },
    };

    [Theory]
    [MemberData(nameof(Forbidden))]
    public void An_assembly_references_nothing_above_it(string assembly, string[] forbidden)
    {
        var wrong = Assemblies[assembly].GetReferencedAssemblies()
            .Select(name => name.Name ?? "")
            .Where(name => forbidden.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal)))
            .ToList();

        Assert.Empty(wrong);
    }

    [Fact]
    public void The_desktop_host_is_what_joins_game_server_and_window()
    {
        var referenced = Assemblies["Cobbleton.Desktop"].GetReferencedAssemblies().Select(name => name.Name ?? "").ToHashSet();

        Assert.Superset(new HashSet<string> { "Cobbleton.Game", "Cobbleton.Runtime", "Cobbleton.Server", "MonoGame.Framework" }, referenced);
    }
}

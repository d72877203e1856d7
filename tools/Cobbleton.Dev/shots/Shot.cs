/*
 * Finds the shots by reflection and stages them. All gathers the static methods of this assembly
 * that carry ShotAttribute, and DeclaredBy turns each into one or more shots. Stage then builds a
 * new game, sets the language and runs the shot's Arrange on it.
 */
using System.Reflection;
using Cobbleton.Game.UserData;

namespace Cobbleton.Dev;

/// <summary>A named screen or sheet, and how to bring a fresh game to it.</summary>
public sealed record Shot(string Name, Action<DevGame> Arrange)
{
    private const BindingFlags STATIC_METHODS = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Collected on first use and kept, so later readers get the same instances.
    /// </summary>
    public static IReadOnlyList<Shot> All => field ??=
    [
        .. typeof(Shot).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(STATIC_METHODS))
            .SelectMany(DeclaredBy)
            .OrderBy(shot => shot.Name, StringComparer.Ordinal),
    ];

    /// <summary>A fresh game in that language, brought to the shot's moment.</summary>
    public DevGame Stage(string language)
    {
        var game = new DevGame();
        try
        {
            UserDataAccessorManager.ProfileDataAccessor.UpdateLanguage(language);
            Arrange(game);
            game.Step();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// A void method is one shot. Any other is called at once and its shots get the prefix: "cast"
    /// and "everyone" make "cast-everyone". A signature that fits neither delegate throws.
    /// </summary>
    private static IEnumerable<Shot> DeclaredBy(MethodInfo method) => method.GetCustomAttribute<ShotAttribute>() switch
    {
        null => [],
        { Name: var name } when method.ReturnType == typeof(void) => [new Shot(name, method.CreateDelegate<Action<DevGame>>())],
        { Name: var prefix } => method.CreateDelegate<Func<IEnumerable<Shot>>>()().Select(shot => shot with { Name = $"{prefix}-{shot.Name}" }),
    };
}

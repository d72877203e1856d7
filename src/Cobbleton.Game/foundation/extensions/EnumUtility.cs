namespace Cobbleton.Game.Foundation;

public static class EnumUtility
{
    public static T[] GetValues<T>()
        where T : struct, Enum => Enum.GetValues<T>();

    public static List<T> GetAllInList<T>()
        where T : struct, Enum => [.. Enum.GetValues<T>()];

    /// <summary>Finds the member of <typeparamref name="TTo"/> of the same name; its zero value when there is none.</summary>
    public static bool ConvertIfNeeded<TFrom, TTo>(TFrom from, out TTo to)
        where TTo : struct, Enum => Enum.TryParse(from?.ToString(), ignoreCase: false, out to);

    public static T KeyToType<T>(string? targetKey)
        where T : struct, Enum => ConvertIfNeeded(targetKey, out T value) ? value : default;

    public static bool IsDefined<T>(T value)
        where T : struct, Enum => Enum.IsDefined(value);
}

namespace Cobbleton.Game.Foundation;

/// <summary>List operations; the random ones draw from the shared generator.</summary>
public static class ListExtension
{
    /// <param name="isFirstPermit">Lets the list's first element in again, which closes a ring.</param>
    public static void AddToNotDuplicate<T>(this IList<T> list, T item, bool isFirstPermit = false)
    {
        var index = list.IndexOf(item);
        if (index < 0 || index == 0 && isFirstPermit)
        {
            list.Add(item);
        }
    }

    /// <summary>Returns the element at that index and removes the first element equal to it.</summary>
    public static T GetAndRemove<T>(this IList<T> list, int targetNo)
    {
        var item = list[targetNo];
        list.Remove(item);
        return item;
    }

    public static T Pop<T>(this IList<T> list) => list.GetAndRemove(list.Count - 1);

    public static T GetAtRandom<T>(this IReadOnlyList<T> list) => list[RandomSource.Shared.Range(0, list.Count)];

    public static T GetAndRemoveAtRandom<T>(this IList<T> list) => list.GetAndRemove(RandomSource.Shared.Range(0, list.Count));

    /// <summary>Shuffles in place. Every draw covers the whole list; stages are tuned with that slight bias.</summary>
    public static List<T> Shuffle<T>(this List<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = RandomSource.Shared.Range(0, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }

        return list;
    }
}

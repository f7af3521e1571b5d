/*
 * Reorders, filters and extends lists that callers already hold, so other holders of the same list
 * see the result. The filtering methods first compute the surviving items and then pass them to
 * Refill, which empties the list and fills it again. SetAsFirst and SetAsLast both go through
 * Move.
 */
namespace Quenlos.Core;

// Edits of a list in place. The elements that stay keep their order.
public static partial class ExtensionMethods
{
    public static void SetAsFirst<T>(this IList<T> list, int indexToMove) => Move(list, indexToMove, 0);

    public static void SetAsLast<T>(this IList<T> list, int indexToMove) => Move(list, indexToMove, list.Count - 1);

    public static void AddIfNew<T>(this IList<T> lista, T? item)
    {
        if (item is not null && !lista.Contains(item))
        {
            lista.Add(item);
        }
    }

    public static void RemoveAllMatches<T>(this IList<T> lista, T item) => Refill(lista, [.. lista.Where(each => !Equals(each, item))]);

    /// <summary>
    /// A maximum of zero or less empties the list.
    /// </summary>
    public static void ClampLength<T>(this IList<T> lista, int maxLength) => Refill(lista, [.. lista.Take(maxLength)]);

    public static void RemoveDuplicated<T>(this IList<T> list) => Refill(list, list.RemoveRepeatedEntries());

    /// <summary>An element that occurs twice or more goes altogether.</summary>
    public static void GetOnlyUnique<T>(this IList<T> listaOriginal) =>
        Refill(listaOriginal, [.. listaOriginal.Where(each => listaOriginal.GetItemCount(each) == 1)]);

    public static List<T> Replace<T>(this List<T> baseList, T oldValue, T newValue)
    {
        Refill(baseList, [.. baseList.Select(each => Equals(each, oldValue) ? newValue : each)]);
        return baseList;
    }

    public static List<T> ConcatList<T>(this List<T> baseList, List<T> newList)
    {
        baseList.AddRange(newList);
        return baseList;
    }

    private static void Move<T>(IList<T> list, int from, int to)
    {
        // An index past the end is ignored, but a negative one throws.
        if (from < list.Count)
        {
            var item = list[from];
            list.RemoveAt(from);
            // The target is an index in the shortened list: moving 0 to 2 in [A, B, C] leaves [B,
            // C], and inserting at 2 appends A.
            list.Insert(to, item);
        }
    }

    /// <summary>
    /// The items must be a separate list, since clearing comes first.
    /// </summary>
    private static void Refill<T>(IList<T> list, List<T> items)
    {
        list.Clear();
        items.ForEach(list.Add);
    }
}

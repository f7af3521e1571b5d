/*
 * Answers questions about collections and builds new ones from them, leaving the source unchanged.
 * The range checks all end in the numeric IsOnRange, which includes both ends, and the descending
 * dictionary sort is built on the ascending one. Tolerance of null differs: the emptiness checks,
 * the length check and GetFirstIndexOf accept it, while the others expect a real collection.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quenlos.Core;

// Questions about lists, arrays and dictionaries, and copies of them.
public static partial class ExtensionMethods
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? list) => list is not { Count: > 0 };

    public static bool HasContent<T>([NotNullWhen(true)] this IReadOnlyCollection<T>? list) => !list.IsNullOrEmpty();

    public static bool IsNullOrSmallerOrEqualThan<T>(this T[]? array, int maxSize) => array is null || array.Length <= maxSize;

    /// <summary>
    /// An empty array gives the range 0 to -1, which holds no index, so the answer is false.
    /// </summary>
    public static bool IsOnRange<T>(this T[] array, int valueToCheck) => valueToCheck.IsOnRange(0, array.Length - 1);

    public static bool IsOnRange<T>(this T[,] mapCells, int indexX, int indexY) =>
        indexX.IsOnRange(0, mapCells.GetLength(0) - 1) && indexY.IsOnRange(0, mapCells.GetLength(1) - 1);

    public static bool IsOnRange<T>(this T[,] mapCells, (int X, int Y) index) => mapCells.IsOnRange(index.X, index.Y);

    public static int GetFirstIndexOf<T>(this T[]? array, T value) => array is null ? -1 : Array.IndexOf(array, value);

    public static int GetItemCount<T>(this IEnumerable<T> list, T item) => list.Count(each => Equals(each, item));

    /// <summary>
    /// Throws on an empty list.
    /// </summary>
    public static T GetLastItem<T>(this IReadOnlyList<T> list) => list[^1];

    /// <summary>A tie goes to the element that occurs first.</summary>
    public static T MostCommon<T>(this IEnumerable<T> lista) =>
        lista.GroupBy(each => each).OrderByDescending(group => group.Count()).First().Key;

    /// <summary>
    /// Order and repeats come from the first list: [1, 1, 2] with [1, 3] gives [1, 1].
    /// </summary>
    public static List<T> ValuesInCommon<T>(this List<T> list1, List<T> list2) => list1.FindAll(list2.Contains);

    public static List<T> RemoveRepeatedEntries<T>(this IEnumerable<T> previousList) => [.. previousList.Distinct()];

    public static List<T> ToList<T>(this T[] arrayViejo) => [.. arrayViejo];

    public static T[] Concatenate<T>(this T[] arrayViejo, T[] arrayNuevo) => [.. arrayViejo, .. arrayNuevo];

    public static List<T> DictToList<T>(this IReadOnlyDictionary<T, T> dict) => [.. dict.Values];

    /// <summary>
    /// The sort is stable, so keys with equal values keep the order in which the dictionary lists
    /// them.
    /// </summary>
    public static List<TKey> SortDictionaryByAscValue<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dict)
        where TValue : INumber<TValue> => [.. dict.OrderBy(entry => entry.Value).Select(entry => entry.Key)];

    /// <summary>
    /// Reversing the ascending result also reverses ties: a=1, b=1, c=2 gives c, b, a.
    /// </summary>
    public static List<TKey> SortDictionaryByDescValue<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dict)
        where TValue : INumber<TValue> => [.. Enumerable.Reverse(dict.SortDictionaryByAscValue())];
}

/*
 * Adds random dealing, end access, popping, reversing and conversion to lists. The methods that
 * pop go through PopAt, which turns an index outside the list into the default, so they need no
 * checks of their own for an empty list or a failed search. RandomElements leaves its source
 * untouched by dealing from the copy that UniquePopList keeps, and Mix uses it to shuffle into a
 * new list.
 */
namespace QelExtension;

/// <summary>List operations. Whatever gets or pops an element gives the default for an empty list.</summary>
public static class ListExtension
{
    public static List<T> Clone<T>(this List<T> list) => [.. list];

    public static T? RandomElement<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : list[list.RandomIndex()];

    /// <summary>
    /// Needs a list that is not empty; the callers here check the count first.
    /// </summary>
    public static int RandomIndex<T>(this IReadOnlyList<T> list) => Dice.Range(0, list.Count);

    public static T? PopRandomElement<T>(this List<T> list) => list.Count == 0 ? default : list.PopAt(list.RandomIndex());

    /// <summary>Deals elements at random. One comes again only when repeats are allowed and all have been dealt.</summary>
    public static List<T> RandomElements<T>(this List<T> list, int count, bool allowRepeat = false)
    {
        // Without repeats the count is capped at the list's length: 5 from 3 elements deals 3, or
        // 5 when repeats are allowed. An empty list takes the capped branch either way, so no
        // defaults are dealt.
        var wanted = allowRepeat && list.Count > 0 ? count : Math.Min(count, list.Count);
        var dealer = new UniquePopList<T>(list);
        List<T> dealt = [];
        // The dealer refills its copy once it runs out, so with repeats the fourth draw from 3
        // elements starts a new round.
        while (dealt.Count < wanted)
            dealt.Add(dealer.Pop()!);
        return dealt;
    }

    public static List<T> Mix<T>(this List<T> list) => list.RandomElements(list.Count);

    public static T? FirstElement<T>(this IReadOnlyList<T> list) => list.GetElementClamp(0);

    public static T? LastElement<T>(this IReadOnlyList<T> list) => list.GetElementClamp(list.LastIndex());

    public static T? PopFirstElement<T>(this List<T> list) => list.PopAt(0);

    public static T? PopLastElement<T>(this List<T> list) => list.PopAt(list.LastIndex());

    /// <summary>
    /// An index outside the list gives the nearest end: 7 in a list of 3 gives the last element, -1
    /// the first.
    /// </summary>
    public static T? GetElementClamp<T>(this IReadOnlyList<T> list, int index) =>
        list.Count == 0 ? default : list[Math.Clamp(index, 0, list.LastIndex())];

    public static int LastIndex<T>(this IReadOnlyList<T> list) => list.Count - 1;

    /// <summary>
    /// Both elements are read before either is written, so no temporary is needed.
    /// </summary>
    public static void Swap<T>(this List<T> list, int indexA, int indexB) => (list[indexA], list[indexB]) = (list[indexB], list[indexA]);

    /// <summary>
    /// FindIndex gives -1 when nothing matches, which PopAt answers with the default.
    /// </summary>
    public static T? Remove<T>(this List<T> list, Predicate<T> match) => list.PopAt(list.FindIndex(match));

    public static bool Contain<T>(this List<T> list, Predicate<T> match) => list.Exists(match);

    public static void Add<T>(this List<T> list, List<T> additionList) => list.AddRange(additionList);

    public static List<T> ReverseList<T>(this List<T> list) => [.. list.ReverseEnumerable()];

    /// <summary>
    /// Walks the live list lazily, from the back. The caller may remove the element just given, as
    /// that shifts only those already passed.
    /// </summary>
    public static IEnumerable<T> ReverseEnumerable<T>(this List<T> list)
    {
        for (var i = list.LastIndex(); i >= 0; i--)
            yield return list[i];
    }

    public static Queue<T> ToQueue<T>(this List<T> list) => new(list);

    public static List<T> ValueList<T>(this Queue<T> queue) => [.. queue];

    public static List<TValue> ValueList<TKey, TValue>(this Dictionary<TKey, TValue> dictionary) where TKey : notnull =>
        [.. dictionary.Values];

    public static HashSet<TKey> KeyHashset<TKey, TValue>(this Dictionary<TKey, TValue> dictionary) where TKey : notnull =>
        [.. dictionary.Keys];

    private static T? PopAt<T>(this List<T> list, int index)
    {
        if (index < 0 || index >= list.Count)
            return default;

        var element = list[index];
        // Later elements move down one place, so order is kept and popping from the front costs
        // more the longer the list is.
        list.RemoveAt(index);
        return element;
    }
}

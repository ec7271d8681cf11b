namespace Pondpaw.Engine;

internal static class ListSorting
{
    /// <summary>
    /// An insertion sort, for a list that is nearly in order from the last frame. Equal keys keep their order, and nothing
    /// is allocated.
    /// </summary>
    public static void SortNearlySorted<T>(this List<T> items, Func<T, double> keyOf)
    {
        for (int i = 1; i < items.Count; i++)
        {
            T item = items[i];
            double key = keyOf(item);
            int place = i;
            for (; place > 0 && keyOf(items[place - 1]) > key; place--)
                items[place] = items[place - 1];
            items[place] = item;
        }
    }
}

using System.Collections;

namespace Pondpaw.Engine;

/// <summary>A node's children or components, in order. It can be filled by a nested collection initialiser.</summary>
public sealed class Members<T>(Action<T> adopt) : IReadOnlyList<T>
{
    public int Count => Items.Count;

    internal List<T> Items { get; } = [];

    public T this[int index] => Items[index];

    public void Add(T item) => adopt(item);

    public void Add(IEnumerable<T> items)
    {
        foreach (T item in items)
            adopt(item);
    }

    public List<T>.Enumerator GetEnumerator() => Items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

using System.Collections;

namespace Tuskleaf.Game;

/// <summary>The rows or cells of a list. It grows as it is filled, and hides what it has to spare for the next filling.</summary>
/// <param name="parent">Usually a <see cref="Flow"/>; in a layout the list stands for it.</param>
public class RowList<T>(Box parent, Func<T> build) : IReadOnlyList<T>, IOnStage
    where T : IOnStage
{
    private readonly List<T> rows = [];

    /// <summary>How many rows are shown.</summary>
    public int Count { get; private set; }

    public Node Node => parent;

    public bool IsDestroyed => parent.IsDestroyed;

    public T this[int index] => index < Count ? rows[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public void Fill<TItem>(IEnumerable<TItem> items, Action<T, TItem> show)
    {
        Count = 0;
        foreach (var item in items)
        {
            if (Count == rows.Count)
                rows.Add(parent.Add(build()));

            var row = rows[Count++];
            row.Node.IsOn = true;
            show(row, item);
        }

        foreach (var spare in rows.Skip(Count))
            spare.Off();
    }

    public void Clear() => Fill<T>([], static (_, _) => { });

    public IEnumerator<T> GetEnumerator() => rows.Take(Count).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

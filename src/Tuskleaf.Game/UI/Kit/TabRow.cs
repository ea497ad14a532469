namespace Tuskleaf.Game;

/// <summary>A row of tabs of which one is selected. The selection outlasts a refilling as long as its key does.</summary>
/// <param name="chosen">Runs after a tab has become the selected one by a tap or by <see cref="Choose"/>.</param>
public class TabRow<T>(Func<T> build, Action<T> chosen) : RowList<T>(Flow.Row(Gap).Aligned(Anchor.Bottom), build)
    where T : CategorySlot
{
    protected const float Gap = 12;

    public T? Selected { get; private set; }

    /// <summary>0 while there are no tabs.</summary>
    public int SelectedKey => Selected?.key ?? 0;

    public virtual void Fill(IEnumerable<(int Key, string Title)> tabs)
    {
        var key = Selected?.key;
        Fill(tabs, (tab, entry) =>
        {
            tab.Init(entry.Key, _ => Choose(entry.Key));
            tab.SetTitle(entry.Title);
        });
        Mark(this.FirstOrDefault(tab => tab.key == key) ?? this.FirstOrDefault());
    }

    public T? Find(int key) => this.FirstOrDefault(tab => tab.key == key);

    /// <summary>Selects a tab as a tap does, but silently; a key without a tab changes nothing.</summary>
    public void Choose(int key)
    {
        if (Find(key) is not { } tab)
            return;

        Mark(tab);
        chosen(tab);
    }

    /// <summary>Shows a tab as the selected one without telling the screen.</summary>
    public void Mark(T? selected)
    {
        Selected = selected;
        foreach (var tab in this)
            tab.SetSelected(tab == selected);
    }
}

/// <summary>Plain text tabs that share a width between them.</summary>
public sealed class TabRow(Action<CategorySlot> chosen, float width = Kit.SheetWidth) : TabRow<CategorySlot>(static () => new(), chosen)
{
    public const float Height = 100;

    public override void Fill(IEnumerable<(int Key, string Title)> tabs)
    {
        base.Fill(tabs);
        foreach (var tab in this)
            tab.SetSize(new Vector2((width + Gap) / Count - Gap, Height));
    }
}

namespace Tuskleaf.Game;

/// <summary>A tab of the mission screen. Each slot keeps its mission, and is moved about the list as that gets on.</summary>
public abstract class MissionPanel<TSlot> : Component
    where TSlot : MissionSlot, new()
{
    private readonly ScrollList list;
    private MissionPopup? popup;

    /// <param name="headroom">How much is left free above the list.</param>
    protected MissionPanel(float headroom)
    {
        slots = new RowList<TSlot>(listParent, static () => new TSlot());
        new Box().Filling().Holding((list = Kit.Scroll(slots)).Inset(top: headroom)).Attach(this);
    }

    protected static MissionCSVContainer container => MissionCSVContainer.GetInstance();

    protected static MissionDB db => PlayerStorage.DB<MissionDB>();

    protected Flow listParent { get; } = Flow.Column(12);

    protected RowList<TSlot> slots { get; }

    public void Init(MissionPopup popup)
    {
        this.popup = popup;
        Close();
    }

    public void Open()
    {
        Node.IsOn = true;
        list.ScrollToStart();
        Reload();
    }

    public void Close() => Node.IsOn = false;

    protected abstract void LoadList();

    protected void Reload()
    {
        // An effect that is cut short asks for a reload of its own, which must not fall in the middle of this one.
        foreach (var slot in slots)
            slot.EndReceiveEffect();
        LoadList();
        popup?.RefreshAlarm();
    }

    /// <summary>Moves the slots of a group to the end of the list, in the table's order.</summary>
    protected void Append(MissionState group)
    {
        foreach (var slot in slots.Where(slot => slot.State == group))
            slot.Node.BringToFront();
    }
}

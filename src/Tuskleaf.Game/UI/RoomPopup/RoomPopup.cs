/*
 * Ties the panda tabs, the kind tabs and the shelf of slots to the room view. Open sets up both
 * rows of tabs before it loads the shelf and the room, because those read the selected keys. A new
 * panda reloads room and shelf, a new kind only the shelf. What is owned or equipped is asked of
 * RoomDB each time and not kept in fields here.
 */
namespace Tuskleaf.Game;

/// <summary>Each panda's room, over a shelf of the things that can be tried in it, bought, and put in or taken out.</summary>
public sealed partial class RoomPopup : Popup
{
    private readonly PandaTabRow pandaCategories;
    private readonly TabRow typeCategories;
    private readonly RowList<RoomSlot> slots;
    private readonly Purse resource;

    private static RoomCSVContainer container => RoomCSVContainer.GetInstance();

    private static RoomDB db => PlayerStorage.DB<RoomDB>();

    /// <summary>
    /// Filtered anew on each walk, so it follows the selected panda.
    /// </summary>
    private IEnumerable<RoomObjectCSV> OwnRows => container.roomObjs.Values.Where(row => row.pandaId == pandaCategories.SelectedKey);

    public override PopupEnum GetPopupEnum() => PopupEnum.RoomPopup;

    public override void Init()
    {
        btnBuy.SetClickCallback(OnClickBuy);
        // The purse can change while a thing is in focus, and the buy button must then show afresh
        // whether it can be paid for.
        resource.Changed += LoadBuyBtn;
        previewMgr.Init();
        base.Init();
    }

    public override void Open()
    {
        base.Open();
        PopupManager.Instance.ClosePopup(PopupEnum.Menu_Panda);
        pandaCategories.Refresh();
        typeCategories.Fill(container.roomTypes.Values.Select(static type => (type.id, LocalizationSystem.GetLocalizedText(type.name))));
        LoadList();
        RefreshRoom();
    }

    public Box GetCategorySlot(int index) => typeCategories[index].Box;

    public Box GetBuyButton() => btnBuy.Box;

    public int CurrentFocusTypeId() => typeCategories.SelectedKey;

    public RoomSlot? GetRoomSlot(int index) => slots.ElementAtOrDefault(index);

    public Canvas GetCanvas() => canvas;

    /// <summary>
    /// Searches just the slots now on the shelf, so a thing of another panda or kind gives null.
    /// </summary>
    public RoomSlot? FindSlot(int id) => slots.FirstOrDefault(slot => slot.csv.id == id);

    public void ChangePandaCategory(int pandaId) => pandaCategories.Choose(pandaId);

    private void OnChangePanda()
    {
        RefreshRoom();
        LoadList();
    }

    /// <summary>The room is left as it is, so that things of different kinds can be tried together.</summary>
    private void OnChangeCategory(CategorySlot tab) => LoadList();

    private void LoadList()
    {
        slots.Fill(OwnRows.Where(row => row.type == CurrentFocusTypeId()), (slot, row) =>
        {
            slot.Init(row, OnClickSlot);
            LoadSlot(slot);
        });
        // The slots have been filled anew, so the old selection could now mark a different thing.
        Focus(null);
    }
}

/*
 * Lists the music rows from the tables and lets a tap set the track of the current region. Open
 * settles the region id and fills one slot per row, then marks the slot whose id matches the
 * region's stored track. A tap stores the choice, plays it and marks the slots again.
 */
namespace Tuskleaf.Game;

/// <summary>Every piece of music. The one that is tapped becomes that of the region shown.</summary>
public sealed class BGMPopup : Popup
{
    private const float StageHeight = 370;

    private readonly RowList<BGMSlot> slots = new(Flow.Column(10), static () => new BGMSlot());
    private int regionId;

    public BGMPopup() => Kit.Sheet(this, "t_menu_music", Kit.SheetHeight,
    [
        Kit.Spotlight(Palette.Lilac, Kit.SheetWidth, StageHeight,
        [
            Kit.PandaAt("bao", "drums", 360).Pinned(Anchor.Left, 30),
            new Picture(Plates.Speech).Sized(440, 170).Pinned(Anchor.Right, -50).Holding(
                Kit.Text("t_music_hint").Filling(20),
                Kit.Icon("music", 100).CentredOn(Anchor.TopRight, -16, 6).Tilted(-12).Bobbing()),
        ]).Pinned(Anchor.Top),
        Kit.Scroll(slots).Inset(-20, StageHeight + 6, -20),
    ]);

    private static VellmoorCSVContainer container => VellmoorCSVContainer.GetInstance();

    public override PopupEnum GetPopupEnum() => PopupEnum.BGMPopup;

    public override void Open()
    {
        LoadList();
        RefreshButtons();
        base.Open();
    }

    private void LoadList()
    {
        // Falls back to region 0 when the running game is not a GS_Vellmoor, so the choice is then
        // read and stored under 0.
        regionId = (GameManager.game as GS_Vellmoor)?.regionId ?? 0;
        slots.Fill(container.bgmList, (slot, row) => slot.Show(row.id, GetLocalizedText(row.name), OnClickChange));
    }

    private void RefreshButtons()
    {
        foreach (var slot in slots)
            slot.SetPlaying(slot.id == IncomeManager.Instance.GetBGMId(regionId));
    }

    private void OnClickChange(int id)
    {
        if (container.GetBgmCSV(id) is not { } row)
            return;

        // Stored before the refresh, since RefreshButtons reads the choice back from IncomeManager
        // and not from the id tapped.
        IncomeManager.Instance.ChangeBGM(regionId, id);
        SoundManager.Instance.PlayBGM(row.bgmKey);
        RefreshButtons();
    }
}

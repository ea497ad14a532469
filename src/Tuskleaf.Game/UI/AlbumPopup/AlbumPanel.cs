/*
 * Lists the story albums and shows a tapped one large, with its story and reward. Init wires the
 * close button and hides the panel, and Open refills the list from the table. A tap on a slot
 * brings up the detail view, whose state comes from the album database and is read again after a
 * reward is received.
 */
namespace Tuskleaf.Game;

/// <summary>The story pictures. Each opens large with its story, and pays once when its mission has been cleared.</summary>
public sealed partial class AlbumPanel : IAlbumPanel
{
    private readonly RowList<AlbumSlot> albums = new(Flow.Grid(5, 10).Aligned(Anchor.Left), static () => new AlbumSlot());
    private readonly Box detailPopup, receiveMark;
    private readonly Label txtTitle, txtStory;
    private readonly Picture imgAlbum;
    private readonly ItemSlot rewardSlot;
    private readonly ButtonObject btnReceive, btnCloseDetail;

    private static AlbumCSVContainer container => AlbumCSVContainer.GetInstance();

    private static AlbumDB db => PlayerStorage.DB<AlbumDB>();

    public override void Init()
    {
        btnCloseDetail.SetClickCallback(() => detailPopup.Off());
        Close();
    }

    public override void Open()
    {
        Node.IsOn = true;
        LoadList();
    }

    /// <summary>
    /// The detail view is closed too, so the next Open starts at the list.
    /// </summary>
    public override void Close() => Node.IsOn = detailPopup.IsOn = false;

    private void LoadList() => albums.Fill(container.albums.Values, (slot, row) => slot.Show(row, OnClickIcon));

    private void OnClickIcon(int id)
    {
        detailPopup.IsOn = true;
        LoadDetailView(id);
    }

    private void LoadDetailView(int id)
    {
        if (!container.albums.TryGetValue(id, out var row))
            return;

        // Cleared but not received shows the reward and the button, not cleared shows the reward
        // alone, and received shows only the check mark.
        var (cleared, received) = db.GetAlbumStatus(id);
        (txtTitle.Text, txtStory.Text) = (GetLocalizedText(row.name), GetLocalizedText(row.story));
        imgAlbum.Sprite = AssetManager.GetAlbumImage(row.detailImageName);
        rewardSlot.Show(row.GetReward());
        (rewardSlot.Node.IsOn, receiveMark.IsOn, btnReceive.Node.IsOn) = (!received, received, cleared && !received);
        // Set on each load, so that the button pays for the album now on view.
        btnReceive.SetClickCallback(() =>
        {
            db.ReceiveAlbumReward(id);
            LoadDetailView(id);
        });
    }
}

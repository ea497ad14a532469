/*
 * Fills one row of the collection from a set's CSV row and from what the player owns. SetHandler
 * says where a claim and a held piece lead; Init draws the pieces, the tally and the state of the
 * claim. The row grants nothing itself: its button hands the row to the receive handler. Storage
 * is read only during Init, so a change in what is owned shows after the next one.
 */
namespace Tuskleaf.Game;

/// <summary>One set's row: its pieces, and the reward for owning them all.</summary>
public sealed partial class CollectionSlot : Component
{
    private readonly Picture card, imgReward;
    private readonly Label txtName, txtReward;
    private readonly Tally owned;
    private readonly Box effectObj, receivedMark;
    private readonly ButtonObject btnReceive;
    private readonly Effecter receiveEff;
    private readonly RowList<CollectionResource> slots;
    private Action<Asset>? detailHandler;

    public CollectionCSV csv { get; private set; } = new();

    public void Init(CollectionCSV csv, bool isReceived)
    {
        // First, since ending the effect runs what was waiting for it, and that is about the set shown until now.
        receiveEff.InActive();

        this.csv = csv;
        txtName.Text = GetLocalizedText(csv.title);
        (imgReward.Sprite, txtReward.Text) = (AssetManager.GetAssetIcon(csv.GetReward()), DataFormatConverter.GetUnitExpression(csv.rewardCount));

        var storage = PlayerStorage.GetInstance();
        // Zip stops at the shorter list, so a type without an id makes no piece. The count is 0
        // because only type and id are looked at here.
        var pieces = csv.assetTypes.Zip(csv.assetIds, static (type, id) => new Asset(type, id, 0)).ToList();
        slots.Fill(pieces.Index(), (icon, piece) =>
        {
            // Hands over the row's own method, not detailHandler, so a handler set after Init is
            // still the one that gets called.
            icon.Init(piece.Item, OnClickDetail);
            icon.SetIcon(AssetManager.GetAssetIcon(piece.Item));
            icon.SetBackgroundColor(piece.Index % 2 == 0 ? Palette.Moss : Palette.Olive);
            icon.SetMark(storage.Exist(piece.Item.type, piece.Item.id));
        });
        owned.Show(pieces.Count(piece => storage.Exist(piece.type, piece.id)), pieces.Count);

        // Leaves three states: received shows only the mark, complete but unclaimed shows a live
        // button with the glow, and incomplete shows a button that is disabled.
        var isClaimable = !isReceived && AlarmManager.IsComplete(csv);
        btnReceive.SetEnable(isClaimable);
        (effectObj.IsOn, receivedMark.IsOn, btnReceive.Node.IsOn) = (isClaimable, isReceived, !isReceived);
        card.Sprite = isClaimable ? Plates.ChosenCard : Plates.Card;
    }

    public void SetHandler(Action<CollectionSlot> receive, Action<Asset>? detail)
    {
        btnReceive.SetClickCallback(() => receive(this));
        detailHandler = detail;
    }

    public void PlayReceiveEff(Action finish) => receiveEff.Show(finish: finish);

    public void OnClickDetail(Asset asset) => detailHandler?.Invoke(asset);

    public Vector2 GetSize() => this.Box.Size;

    public Vector2 GetPos() => this.Box.Offset;

    public void SetPos(Vector2 position) => this.Box.Offset = position;
}

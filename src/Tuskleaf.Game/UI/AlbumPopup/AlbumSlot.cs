/*
 * Shows one album row as a clickable print. Show stores the row and its handler and then fills in
 * the label and the picture, and a click passes the row's id to that handler. Before the first
 * Show there is no row, so a click does nothing.
 */
namespace Tuskleaf.Game;

/// <summary>One small picture of the album, with a word under it.</summary>
public sealed class AlbumSlot : Component
{
    private readonly Picture icon = new Picture().Sized(156, 117).Pinned(Anchor.Top, y: -12);
    private readonly Label txtName = Kit.Text(size: Kit.Small).Inset(6, 132, 6, 14);
    private readonly Button btn = new Button(Plates.Print).Sized(176, 210);
    private Action<int>? clickHandler;

    public AlbumSlot()
    {
        btn.Holding(icon, txtName, new Picture(Plates.Tape).Sized(70, 24).CentredOn(Anchor.Top).Tilted(5)).Attach(this);
        btn.Clicked += OnClick;
    }

    public AlbumCSV? csv { get; private set; }

    public void Show(AlbumCSV row, Action<int> handler)
    {
        (csv, clickHandler, txtName.Text) = (row, handler, GetLocalizedText(row.subTitle));
        SetImage(AssetManager.GetAlbumImage(row.smallImageName));
    }

    public void SetImage(Sprite? sprite) => icon.Sprite = sprite;

    /// <summary>
    /// Moves the button, which holds the picture, the label and the tape, so they travel together.
    /// </summary>
    public void SetPos(Vector2 position) => btn.Offset = position;

    public Vector2 GetSize() => btn.Size;

    private void OnClick()
    {
        if (csv is not null)
            clickHandler?.Invoke(csv.id);
    }
}

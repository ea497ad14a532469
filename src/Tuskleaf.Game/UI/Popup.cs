namespace Tuskleaf.Game;

/// <summary>A screen. It is built once, in its constructor, and from then on only shown and hidden.</summary>
public abstract class Popup : Component
{
    private const float BackdropGap = 0.01f;

    protected Popup() => canvas.Holding(backgroundCanvas).Attach(this);

    public Canvas canvas { get; } = new();

    /// <summary>Drawn just behind the screen itself.</summary>
    public Canvas backgroundCanvas { get; } = new("Backdrop");

    public ButtonObject? btnClose { get; set; }

    public float planeDistance { get; private set; }

    public abstract PopupEnum GetPopupEnum();

    /// <summary>The screen above this one has closed.</summary>
    public virtual void OnRedisplayTop()
    {
    }

    public virtual void OnMidnightRefresh()
    {
    }

    /// <summary>Once, right after the screen has been created.</summary>
    public virtual void Init() => btnClose?.SetClickCallback(ClickXButton);

    public virtual void Open() => Node.IsOn = true;

    public virtual void ClickBackButton() => ClickXButton();

    public virtual void ClickXButton()
    {
        SoundManager.GetInstance()?.PlayClickSound();
        PopupManager.Instance.ClosePopup(this);
    }

    public virtual void Close() => Node.IsOn = false;

    public void SetLayer(UILayerName layer)
    {
        canvas.SortingLayer = backgroundCanvas.SortingLayer = (int)layer;
        SetCanvasOrder(0);
    }

    public void SetCanvasOrder(int order) => canvas.Order = backgroundCanvas.Order = order;

    public void SetPlaneDistance(float distance) =>
        (planeDistance, canvas.Distance, backgroundCanvas.Distance) = (distance, distance, distance + BackdropGap);
}

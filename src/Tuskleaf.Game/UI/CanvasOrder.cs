namespace Tuskleaf.Game;

/// <summary>What is drawn over what on the pop-up layer, back to front.</summary>
public enum CanvasOrder
{
    /// <summary>The land's HUD and the screens, which are ordered among themselves by their distance.</summary>
    Screens,
    Tooltip,
    Effects,
    Overlay,
    Toasts,
    Advert,
}

public static class CanvasOrdering
{
    public static Canvas Ordered(this Canvas canvas, CanvasOrder order)
    {
        (canvas.SortingLayer, canvas.Order) = ((int)UILayerName.Popup, (int)order);
        return canvas;
    }
}

namespace Tuskleaf.Game;

/// <summary>The sorting layers of the canvases, back to front.</summary>
public enum UILayerName
{
    UI = 0,
    Popup = 1,
}

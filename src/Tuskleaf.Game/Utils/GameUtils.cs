namespace Tuskleaf.Game;

/// <summary>Small helpers for scene objects.</summary>
public static class GameUtils
{
    /// <summary>Moves a node and what is below it to a render layer. It does not look inside a child that is not live.</summary>
    public static void SetGameLayerRecursive(Node _go, int _layer)
    {
        _go.Layer = _layer;
        foreach (var child in _go.Children)
        {
            child.Layer = _layer;
            if (child.IsLive)
                SetGameLayerRecursive(child, _layer);
        }
    }
}

namespace Tuskleaf.Engine;

/// <summary>
/// A sheet of interface with its own place in the drawing order: by layer, then by order, then far to near.
/// A canvas inside another is placed like any box, but is drawn in its own turn and is not clipped.
/// </summary>
public sealed class Canvas : Box
{
    private static readonly List<Canvas> Live = [];

    public Canvas(string name = "")
        : base(name) => this.Filling();

    public int SortingLayer { get; set; }

    public int Order { get; set; }

    public float Distance { get; set; }

    /// <summary>Promises to cover the whole screen, so that the world and the canvases behind it need not be drawn.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>The live canvases, back to front. Equals stay in the order in which they were switched on.</summary>
    public static IReadOnlyList<Canvas> InOrder()
    {
        for (var i = 1; i < Live.Count; i++)
        {
            for (var j = i; j > 0 && Live[j].IsBehind(Live[j - 1]); j--)
                (Live[j], Live[j - 1]) = (Live[j - 1], Live[j]);
        }

        return Live;
    }

    protected override void OnLiveChanged()
    {
        if (IsLive)
            Live.Add(this);
        else
            Live.Remove(this);
    }

    private bool IsBehind(Canvas other) =>
        (SortingLayer, Order, -Distance).CompareTo((other.SortingLayer, other.Order, -other.Distance)) < 0;
}

using SkiaSharp;

namespace Tuskleaf.Engine;

/// <summary>
/// A rectangle on the screen, anchored to its parent's. Its own space has y up and its origin at the pivot.
/// A plain box draws nothing; later children are drawn over earlier ones.
/// </summary>
public class Box(string name = "") : Node(name)
{
    private PointerEvents? pointer;

    /// <summary>The lower left corner of the part of the parent that the box hangs on, from (0, 0) to (1, 1).</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;

    public Vector2 AnchorMax { get; set; } = Anchor.Centre;

    /// <summary>The point of the box that is placed, scaled about and turned about.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The size beyond the anchors: all of it when they meet in a point.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Angle { get; set; }

    public float Opacity { get; set; } = 1;

    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool Blocks { get; set; }

    /// <summary>Whether children are cut off at the edge, for drawing and for the pointer.</summary>
    public bool Clips { get; set; }

    public float ClipRadius { get; set; }

    /// <summary>Keeps its own place inside a <see cref="Flow"/>.</summary>
    public bool Floats { get; set; }

    /// <summary>What the pointer does to this box and its children. Asking for it makes the box block.</summary>
    public PointerEvents Pointer
    {
        get
        {
            Blocks = true;
            return pointer ??= new PointerEvents();
        }
    }

    /// <summary>The real width and height.</summary>
    public Vector2 Extent => ParentArea.Size * (AnchorMax - AnchorMin) + Size;

    /// <summary>The rectangle in the box's own space.</summary>
    public Area Area => AreaIn(ParentArea);

    /// <summary>Where the pivot is in the parent's space.</summary>
    public Vector2 PlaceInParent
    {
        get => AnchorIn(ParentArea) + Offset;
        set => Offset = value - AnchorIn(ParentArea);
    }

    public Matrix3x2 ToScreen => Parent is Box parent ? ToParent(parent.Area) * parent.ToScreen : ToParent(ParentArea);

    /// <summary>The upright rectangle around the box, in screen units.</summary>
    public Area ScreenArea => Area.Transformed(ToScreen);

    internal PointerEvents? Listeners => pointer;

    /// <summary>A box in the world hangs on a point; any other box without a parent box hangs on the screen.</summary>
    private Area ParentArea => Parent switch
    {
        Box parent => parent.Area,
        Billboard => default,
        _ => Screen.Area,
    };

    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.NaN);

    /// <summary>Brings automatic sizes and places up to date, here and below. Drawing and the pointer do so themselves.</summary>
    public void Arrange()
    {
        foreach (var child in ChildSpan)
        {
            if (child is Box { IsOn: true } box)
                box.Arrange();
        }

        ArrangeSelf();
    }

    internal Area AreaIn(Area parent)
    {
        var extent = parent.Size * (AnchorMax - AnchorMin) + Size;
        return new Area(-Pivot * extent, extent);
    }

    internal Matrix3x2 ToParent(Area parent)
    {
        var matrix = Matrix3x2.CreateScale(Scale.X, Scale.Y);
        if (Angle != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));
        matrix.Translation = AnchorIn(parent) + Offset;
        return matrix;
    }

    internal override void CopyPlaceFrom(Node original)
    {
        base.CopyPlaceFrom(original);
        if (original is Box box)
            (AnchorMin, AnchorMax, Pivot, Offset, Size, Angle) = (box.AnchorMin, box.AnchorMax, box.Pivot, box.Offset, box.Size, box.Angle);
    }

    /// <summary>Draws the box itself into <paramref name="area"/>, which has y down as Skia does.</summary>
    protected internal virtual void Draw(Painter painter, SKRect area)
    {
    }

    /// <summary>A change of look, for the box and its children, that does not move its tap target.</summary>
    protected internal virtual void Dress(ref Look look)
    {
    }

    protected virtual void ArrangeSelf()
    {
    }

    private Vector2 AnchorIn(Area parent) => parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}

using SkiaSharp;

namespace Tuskleaf.Engine;

/// <summary>
/// A window onto <see cref="Content"/>, moved by dragging and by the wheel. It reaches as far as the content's size or
/// its switched-on children do, so rows need only be placed.
/// </summary>
public sealed class ScrollList : Box
{
    private const float EndPadding = 16;
    private const float WheelStep = 170;
    private const float Friction = 5;

    /// <summary>The way that the content moves as the player reads on.</summary>
    private readonly Vector2 onward;

    private bool isHeld;
    private float speed;
    private float lastPosition;

    public ScrollList(bool sideways = false)
    {
        onward = sideways ? -Vector2.UnitX : Vector2.UnitY;
        Clips = true;
        Content = Add(sideways
            ? new Box { AnchorMin = Anchor.BottomLeft, AnchorMax = Anchor.TopLeft, Pivot = Anchor.Left }
            : new Box { AnchorMin = Anchor.TopLeft, AnchorMax = Anchor.TopRight, Pivot = Anchor.Top });
        Pointer.DragStart += _ => (isHeld, speed) = (true, 0);
        Pointer.Drag += pointer => Scroll += Vector2.Dot(pointer.Movement, onward);
        Pointer.DragEnd += _ => isHeld = false;
        Pointer.Wheel += notches => speed -= notches * WheelStep * Friction;
        Attach(new EveryFrame(Glide));
    }

    public event Action? Scrolled;

    /// <summary>Hangs from the top edge, or from the left edge of a sideways list.</summary>
    public Box Content { get; }

    public Colour ThumbColour { get; set; }

    /// <summary>How far the list is scrolled from its start.</summary>
    public float Scroll
    {
        get => Vector2.Dot(Content.Offset, onward);
        set
        {
            var wanted = onward * Math.Clamp(value, 0, Reach);
            if (wanted == Content.Offset)
                return;

            Content.Offset = wanted;
            Scrolled?.Invoke();
        }
    }

    public float Reach
    {
        get
        {
            var area = Content.Area;
            var length = Along(area.Size);
            foreach (var child in Content.ChildSpan)
            {
                if (child is Box { IsOn: true } row and not Canvas)
                    length = Math.Max(length, EndPadding - Vector2.Dot(row.PlaceInParent + FarCorner(row.AreaIn(area)), onward));
            }

            return Math.Max(0, length - Along(Extent));
        }
    }

    public void ScrollToStart() => (Scroll, speed) = (0, 0);

    protected internal override void Draw(Painter painter, SKRect area)
    {
        if (onward.Y == 0 || Reach is not (> 0 and var reach))
            return;

        var length = area.Height * area.Height / (area.Height + reach);
        painter.RoundRect(SKRect.Create(area.Right - 10, (area.Height - length) * Scroll / reach, 8, length), 4, ThumbColour);
    }

    protected override void ArrangeSelf() => Scroll = Math.Max(0, Scroll);

    private static Vector2 FarCorner(Area area) => new(area.Max.X, area.Min.Y);

    private float Along(Vector2 size) => MathF.Abs(Vector2.Dot(size, onward));

    private void Glide(float dt)
    {
        if (isHeld && dt > 0)
        {
            speed = float.Lerp(speed, (Scroll - lastPosition) / dt, 0.5f);
        }
        else if (speed != 0)
        {
            var before = Scroll;
            Scroll += speed * dt;
            speed = MathF.Abs(speed) < 10 || (dt > 0 && Scroll == before) ? 0 : speed * MathF.Exp(-Friction * dt);
        }

        lastPosition = Scroll;
    }
}

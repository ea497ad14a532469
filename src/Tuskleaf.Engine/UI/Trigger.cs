namespace Tuskleaf.Engine;

/// <summary>An area on a box that notices others: the box's rectangle, or a circle about its centre.</summary>
public sealed class Trigger : Component
{
    private static readonly List<Trigger> Live = [];
    private static readonly List<(Trigger Listener, Trigger Other)> Found = [];

    private readonly HashSet<Trigger> touching = [];

    /// <summary>Raised in a fixed step with the other node, once each time the two come together.</summary>
    public event Action<Node>? Touched;

    /// <summary>Above 0, the area is a circle.</summary>
    public float Radius { get; set; }

    /// <summary>How far inside the box's edges a rectangular area lies.</summary>
    public Vector2 Margin { get; set; }

    internal static void FindContacts()
    {
        Found.Clear();
        foreach (var listener in Live)
        {
            if (listener.Touched is not null)
                listener.LookAround();
        }

        foreach (var contact in Found)
        {
            if (contact.Listener.IsLive && contact.Other.IsLive)
                Guard.Run(contact, static contact => contact.Listener.Touched?.Invoke(contact.Other.Node));
        }
    }

    protected override void SwitchedOn() => Live.Add(this);

    protected override void SwitchedOff()
    {
        Live.Remove(this);
        touching.Clear();
        foreach (var other in Live)
            other.touching.Remove(this);
    }

    private void LookAround()
    {
        var own = Core();
        foreach (var other in Live)
        {
            // Both shapes are a core rectangle grown by a radius; a circle's core is a point.
            var theirs = other.Core();
            var gap = Vector2.Max(Vector2.Abs(own.Centre - theirs.Centre) - (own.Size + theirs.Size) / 2, Vector2.Zero);
            if (other == this || gap.Length() > Radius + other.Radius)
                touching.Remove(other);
            else if (touching.Add(other))
                Found.Add((this, other));
        }
    }

    private Area Core()
    {
        var area = this.Box.ScreenArea;
        return Radius > 0 ? new Area(area.Centre, Vector2.Zero) : new Area(area.Min + Margin, area.Size - 2 * Margin);
    }
}

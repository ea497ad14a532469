namespace Tuskleaf.Engine;

/// <summary>Finds what lies under a point of the screen.</summary>
public static class HitTest
{
    /// <summary>The frontmost box that blocks the pointer there.</summary>
    public static Box? At(Vector2 point)
    {
        var canvases = Canvas.InOrder();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            canvases[i].Arrange();
            if (Within(canvases[i], canvases[i].Area, canvases[i].FromScreen(point)) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The box that a press there would go to.</summary>
    public static Box? PressTargetAt(Vector2 point) => Listener(At(point), static events => events.HearsPresses);

    /// <summary>The nearest box, from a hit upwards within its canvas, that listens for something.</summary>
    internal static Box? Listener(Box? hit, Func<PointerEvents, bool> listens)
    {
        while (hit is not null && !(hit.Listeners is { } events && listens(events)))
            hit = hit is Canvas ? null : hit.Parent as Box;
        return hit;
    }

    private static Box? Within(Box box, Area area, Vector2 point)
    {
        var isInside = area.Contains(point);
        if (box.Clips && !isInside)
            return null;

        for (var i = box.ChildSpan.Length - 1; i >= 0; i--)
        {
            if (box.ChildSpan[i] is Box { IsOn: true } child and not Canvas
                && Matrix3x2.Invert(child.ToParent(area), out var toChild)
                && Within(child, child.AreaIn(area), Vector2.Transform(point, toChild)) is { } hit)
            {
                return hit;
            }
        }

        return box.Blocks && isInside ? box : null;
    }
}

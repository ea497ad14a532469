namespace Tuskleaf.Dev;

public sealed partial class Player
{
    /// <summary>Steers by the stick, always the way that leaves the most room for the next second.</summary>
    public void DodgeArrows(Func<bool> until)
    {
        var (game, figure, stick) = (All<ArrowMiniGamePopup>().Single(), Find("playerObj"), Find("lever").ScreenArea.Centre);
        var ways = Enumerable.Range(0, 12).Select(static i => Calculator.RotateVector(Vector2.UnitX, 30 * i)).Prepend(Vector2.Zero).ToList();
        PressAt(stick);
        while (!until())
        {
            var arrows = InFlight<ArrowObject>();
            var plans = from way in ways
                        from seconds in new[] { 0.1f, 0.3f, 0.6f }
                        select (way, seconds, end: figure.Offset + way * 400 * seconds);
            var best = plans.Where(plan => game.IsInBoundary(plan.end.X, plan.end.Y))
                .MaxBy(plan => Room(arrows, plan.way, plan.seconds) - MathF.Abs(plan.end.Length() - 330) / 20);
            MoveTo(stick + best.way * 100, frames: 1);
        }

        Release();

        float Room(List<ArrowObject> arrows, Vector2 way, float seconds) => (
            from arrow in arrows
            from tick in Enumerable.Range(1, 24)
            let time = tick * 0.05f
            let middle = arrow.Box.Offset + arrow.Velocity * time - arrow.Velocity.Direction * 35
            select Vector2.Distance(middle, figure.Offset + way * 400 * Math.Min(time, seconds))).Append(190).Min();
    }

    /// <summary>Runs by the arrow keys to the lowest apple, as far as no low poop is in the way.</summary>
    public void CatchApples(Func<bool> until)
    {
        const float Clearance = 125;
        var catcher = Find("playerRect");
        while (!until())
        {
            var (x, wanted) = (catcher.Offset.X, Falling(poops: false).FirstOrDefault().X);
            var (walls, threats) = (PoopsWithin(150), PoopsWithin(330));
            var goal = Enumerable.Range(-22, 45).Select(static i => i * 20f)
                .Where(spot => !walls.Exists(wall => wall > Math.Min(x, spot) - 90 && wall < Math.Max(x, spot) + 90))
                .DefaultIfEmpty(x)
                .MinBy(spot => MathF.Abs(spot - wanted) + 100 * threats.Sum(poop => Math.Max(0, Clearance - MathF.Abs(poop - spot))));
            if (MathF.Abs(goal - x) > 20)
                HoldKey(goal < x ? Key.Left : Key.Right);
            else
                Frames();
        }

        List<float> PoopsWithin(float height) =>
            [.. Falling(poops: true).Where(poop => poop.Y < catcher.Offset.Y + height).Select(static poop => poop.X)];
    }

    /// <summary>Keeps under the lowest poop, by the move buttons, until the round is over.</summary>
    public void CatchPoop(MiniGamePopup game)
    {
        var catcher = Find("playerRect");
        while (game.isPlaying)
        {
            var away = Falling(poops: true).First().X - catcher.Offset.X;
            if (MathF.Abs(away) > 50)
                Hold(Find(away < 0 ? "btnLeft" : "btnRight"), 0);
            else
                Frames(5);
        }
    }

    /// <summary>Where the poops are, or the apples, the lowest first.</summary>
    private IEnumerable<Vector2> Falling(bool poops) =>
        from thing in InFlight<PoopObject>()
        where thing.type == PoopObject.Kind.Poop == poops
        orderby thing.Box.Offset.Y
        select thing.Box.Offset;
}

using static Tuskleaf.Game.CamMiniGamePopup;

namespace Tuskleaf.Dev;

public sealed partial class Player
{
    /// <summary>Goes to a mini-game and starts a round.</summary>
    public MiniGamePopup StartRound(PopupEnum game)
    {
        var screen = Open<MiniGamePopup>(game);
        Tap("btnStart");
        return screen;
    }

    /// <summary>The dance game's row of arrows.</summary>
    public List<DirectionEnum> ReadSteps() => [.. All<DirectionObject>().Select(static arrow => arrow.Direction)];

    public void Dance(params IEnumerable<DirectionEnum> steps)
    {
        foreach (var step in steps)
            Tap($"btn{step}");
    }

    public void DanceWaves(int count)
    {
        for (var i = 0; i < count; i++)
            Dance(ReadSteps());
    }

    /// <summary>Plays a running round of any mini-game well, to its end.</summary>
    public void WinRound(MiniGamePopup game)
    {
        if (game is CamMiniGamePopup)
        {
            while (game.isPlaying)
                Dance(ReadSteps());
        }
        else if (game is ArrowMiniGamePopup)
        {
            DodgeArrows(() => !game.isPlaying);
        }
        else
        {
            CatchApples(() => !game.isPlaying);
        }
    }

    /// <summary>Steers by the stick, always the way that leaves the most room for the next second.</summary>
    public void DodgeArrows(Func<bool> until)
    {
        var (game, figure, stick) = (All<ArrowMiniGamePopup>().Single(), Find("playerObj"), Find("lever").ScreenArea.Centre);
        var ways = Enumerable.Range(0, 12).Select(static i => Calculator.RotateVector(Vector2.UnitX, 30 * i)).Prepend(Vector2.Zero).ToList();
        PressAt(stick);
        while (!until())
        {
            var arrows = game.Node.Tree().Select(static node => node.Get<ArrowObject>()).OfType<ArrowObject>().Where(static arrow => arrow.IsLive).ToList();
            var plans = from way in ways from seconds in new[] { 0.1f, 0.3f, 0.6f } select (way, seconds, end: figure.Offset + way * 400 * seconds);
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
            var (x, falling) = (catcher.Offset.X, Falling().ToLookup(static thing => thing.type == PoopObject.Kind.Poop, static thing => thing.Box.Offset));
            var (walls, threats) = (PoopsWithin(150), PoopsWithin(330));
            var wanted = falling[false].OrderBy(static apple => apple.Y).FirstOrDefault().X;
            var goal = Enumerable.Range(-22, 45).Select(static i => i * 20f)
                .Where(spot => !walls.Exists(wall => wall > Math.Min(x, spot) - 90 && wall < Math.Max(x, spot) + 90))
                .DefaultIfEmpty(x)
                .MinBy(spot => MathF.Abs(spot - wanted) + 100 * threats.Sum(poop => Math.Max(0, Clearance - MathF.Abs(poop - spot))));
            if (MathF.Abs(goal - x) > 20)
                HoldKey(goal < x ? Key.Left : Key.Right);
            else
                Frames();

            List<float> PoopsWithin(float height) => [.. falling[true].Where(poop => poop.Y < catcher.Offset.Y + height).Select(static poop => poop.X)];
        }
    }

    /// <summary>Keeps under the lowest poop, by the move buttons, until the round is over.</summary>
    public void CatchPoop(MiniGamePopup game)
    {
        var catcher = Find("playerRect");
        while (game.isPlaying)
        {
            var away = Falling().Where(static thing => thing.type == PoopObject.Kind.Poop).MinBy(static poop => poop.Box.Offset.Y)!.Box.Offset.X - catcher.Offset.X;
            if (MathF.Abs(away) > 50)
                Hold(Find(away < 0 ? "btnLeft" : "btnRight"), 0);
            else
                Frames(5);
        }
    }

    private static IEnumerable<PoopObject> Falling() => Popups.GetPopup<Popup>(PopupEnum.PoopMiniGamePopup)!.Node.Tree()
        .Select(static node => node.Get<PoopObject>()).OfType<PoopObject>().Where(static thing => thing.IsLive);
}

/*
 * Plays the mini-games without a person, each in a loop that reads where things are, picks a move
 * and lets the game run on before looking again. Dodging scores short straight runs, catching
 * apples plans backwards over a row of places, and catching poop follows a single target. The
 * first two stop when the caller's condition holds, which they check between moves; the last
 * watches the game's own flag.
 */
namespace Tuskleaf.Dev;

public sealed partial class Player
{
    /// <summary>Steers by the stick, always the way that leaves the most room for the next second.</summary>
    public void DodgeArrows(Func<bool> until)
    {
        var (game, figure, stick) = (All<ArrowMiniGamePopup>().Single(), Find("playerObj"), Find("lever").ScreenArea.Centre);
        // Standing still comes first, so it wins a tie, and it remains a choice as long as the
        // figure itself is within the boundary.
        var ways = Enumerable.Range(0, 12).Select(static i => Calculator.RotateVector(Vector2.UnitX, 30 * i)).Prepend(Vector2.Zero).ToList();
        PressAt(stick);
        while (!until())
        {
            var arrows = InFlight<ArrowObject>();
            var plans = from way in ways
                        from seconds in new[] { 0.1f, 0.3f, 0.6f }
                        select (way, seconds, end: figure.Offset + way * 400 * seconds);
            // Room is capped at 190, so among equally roomy plans the second term decides, drawing
            // the figure to 330 from the origin: ending at 240 costs 4.5, ending at 0 costs 16.5.
            var best = plans.Where(plan => game.IsInBoundary(plan.end.X, plan.end.Y))
                .MaxBy(plan => Room(arrows, plan.way, plan.seconds) - MathF.Abs(plan.end.Length() - 330) / 20);
            MoveTo(stick + best.way * 100, frames: 1);
        }

        Release();

        // The least distance within 1.2 s between the figure, which runs at 400 a second until the
        // plan's time is up, and a point 35 behind each arrow's offset. Without arrows it is 190.
        float Room(List<ArrowObject> arrows, Vector2 way, float seconds) => (
            from arrow in arrows
            from tick in Enumerable.Range(1, 24)
            let time = tick * 0.05f
            let middle = arrow.Box.Offset + arrow.Velocity * time - arrow.Velocity.Direction * 35
            select Vector2.Distance(middle, figure.Offset + way * 400 * Math.Min(time, seconds))).Append(190).Min();
    }

    /// <summary>Runs by the arrow keys, along the best path that there is through the next three seconds.</summary>
    public void CatchApples(Func<bool> until)
    {
        // The 49 places lie 20 apart, from -480 to 480. A tick is 0.04 s, so the plan moves at
        // most one place per tick.
        const int Stride = 20, Middle = 24, Ticks = 80;
        var catcher = Find("playerRect");
        while (!until())
        {
            // What each place is worth from a tick onwards, worked back from the last tick to the first.
            var (falling, worth) = (InFlight<PoopObject>(), new float[2 * Middle + 1]);
            for (var tick = Ticks; tick > 0; tick--)
            {
                // A place inherits the best worth within one step at the following tick. The new
                // array is filled before it replaces the old, so no place reads a half-updated
                // neighbour.
                worth = [.. worth.Index().Select(place => worth[BestBeside(worth, place.Index)])];
                foreach (var thing in falling.Where(thing => MathF.Abs(thing.Box.Offset.Y - thing.speed * tick * 0.04f - catcher.Offset.Y) < 150))
                {
                    for (var place = 0; place < worth.Length; place++)
                        worth[place] += Worth(thing.type, MathF.Abs((place - Middle) * Stride - thing.Box.Offset.X));
                }
            }

            // Division truncates towards zero, so an X of -30 gives place 23. X must stay less
            // than 500 from zero to give a valid place.
            var here = (int)catcher.Offset.X / Stride + Middle;
            if (BestBeside(worth, here) is var next && next != here)
                HoldKey(next < here ? Key.Left : Key.Right);
            else
                Frames();
        }

        // Per tick, an apple 30 away earns 60. Poop costs 1e7 within 90, far beyond what apples
        // earn, then 400 at 100 and nothing from 140.
        static float Worth(PoopObject.Kind kind, float away) =>
            kind != PoopObject.Kind.Poop ? Math.Max(0, 90 - away) : away < 90 ? -1e7f : -10 * Math.Max(0, 140 - away);

        static int BestBeside(float[] worth, int place)
        {
            // At an edge the place is its own neighbour. Only a strict gain causes a move, and
            // equal neighbours favour the right.
            var (left, right) = (Math.Max(0, place - 1), Math.Min(worth.Length - 1, place + 1));
            var aside = worth[left] > worth[right] ? left : right;
            return worth[aside] > worth[place] ? aside : place;
        }
    }

    /// <summary>Keeps under the lowest poop, by the move buttons, until the round is over.</summary>
    public void CatchPoop(MiniGamePopup game)
    {
        var catcher = Find("playerRect");
        while (game.isPlaying)
        {
            var lowest = InFlight<PoopObject>().Where(static thing => thing.type == PoopObject.Kind.Poop).MinBy(static poop => poop.Box.Offset.Y)!;
            var away = lowest.Box.Offset.X - catcher.Offset.X;
            if (MathF.Abs(away) > 50)
                Hold(Find(away < 0 ? "btnLeft" : "btnRight"), 0);
            else
                Frames(5);
        }
    }
}

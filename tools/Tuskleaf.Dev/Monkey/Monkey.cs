/*
 * Drives the player with weighted random input and remembers the latest actions, so that a failure
 * can be traced. Play calls Act for each step, and Check at intervals and once more at the end.
 * Act passes its choices through Noted, which records a value and hands it back, and an exception
 * from the loop is rethrown with that record. The choices come from the one Random given, so
 * adding or reordering a draw changes what a seed does from there on.
 */
namespace Tuskleaf.Dev;

/// <summary>Does one random thing after another, and every so often makes sure that a player could still play on.</summary>
internal sealed partial class Monkey(Player player, Random random)
{
    private const int StepsBetweenChecks = 400;
    private const int Remembered = 25;

    private static readonly string[] ProvokedErrors = ["The mail could not be fetched", "The draw failed", "Rewarded ad failed"];
    private static readonly string[] Words = ["Bao", " ", "판다", "<b>{0}</b>", "竹\"\\,", "🐼", "a very long name for a small panda"];

    private readonly Queue<string> latest = new();

    private FaultyService[] Services => [player.Backend, player.SignIn, player.Adverts];

    private Vector2 AnyPoint => new(random.Next(Screen.Width), random.Next(Screen.Height));

    public void Play(int steps)
    {
        // A slow machine's frames: the waits take fewer of them, and more happens within each.
        player.FrameSeconds = 1f / random.Next(10, 21);
        try
        {
            for (var step = 1; step <= steps; step++)
            {
                Act();
                player.Frames(random.Next(4));
                if (step % StepsBetweenChecks == 0)
                    Check();
            }

            Check();
        }
        catch (Exception exception)
        {
            throw new PlayException($"{exception}\nThe last steps were:\n{string.Join('\n', latest)}");
        }
    }

    private void Act()
    {
        // Each bound ends a share of the thousand: 0 to 719 is 72% taps on controls, 720 to 799 is
        // 8% taps at any point, and 994 to 999 is 0.6% windfalls.
        switch (random.Next(1000))
        {
            case < 720:
                player.TapAt(AnyControl("tap"));
                break;
            case < 800:
                player.TapAt(Noted("tap", AnyPoint));
                break;
            case < 830:
                player.PressAt(AnyControl("hold"));
                player.Wait(2 * random.NextSingle());
                player.Release();
                break;
            case < 880:
                player.Drag(AnyControl("drag"), AnyPoint);
                break;
            case < 910:
                player.TurnWheel(AnyPoint, Noted("wheel", random.Next(-6, 7)));
                break;
            case < 935:
                player.HoldKey(Noted("key", AnyOf(Enum.GetValues<Key>())), random.NextSingle() / 2);
                break;
            case < 945:
                player.Type(Noted("type", AnyOf(Words)));
                break;
            case < 980:
                player.Wait(Noted("wait", random.Next(1, 8)));
                break;
            case < 988:
                // The random exponent spreads the jumps evenly over magnitudes, from one second up
                // to 200,000 (about 2.3 days): a draw of 0.5 gives about 447 seconds. One jump in
                // three goes backwards.
                var jump = TimeSpan.FromSeconds(Math.Pow(200_000, random.NextDouble()) * (random.Next(3) == 0 ? -1 : 1));
                player.Time.AdjustTime(player.Time.GetUtcNow() + Noted("clock", jump));
                break;
            case < 994:
                Array.ForEach(ProvokedErrors, player.ExpectError);
                // The fault is left in place for the following steps; Check sets it back to none.
                Noted("break", AnyOf(Services)).Fault = Noted("with", AnyOf(Enum.GetValues<Fault>()));
                break;
            default:
                Enrich();
                break;
        }
    }

    /// <summary>Without windfalls, the monkey would seldom get past the first price of anything.</summary>
    private void Enrich()
    {
        var item = AnyOf([ItemEnum.Gold, ItemEnum.Gold, ItemEnum.Cash, ItemEnum.Paint, ItemEnum.Food]);
        // Gold runs from 1 to 10 billion, evenly by magnitude, so a draw of 0.5 gives 100,000. The
        // other items come 500 at a time.
        PlayerStorage.GetInstance().Gain(Asset.Item(Noted("gain", item), item == ItemEnum.Gold ? (long)Math.Pow(1e10, random.NextDouble()) : 500));
    }

    /// <summary>The middle of something that a press would reach; any point if nothing is.</summary>
    private Vector2 AnyControl(string verb)
    {
        var boxes = player.Boxes.Where(static box => box.Blocks).ToArray();
        // After the shuffle, the first match is a random one. A box whose centre is covered by
        // something else fails the test and is passed over.
        random.Shuffle(boxes);
        return boxes.FirstOrDefault(static box => HitTest.PressTargetAt(box.ScreenArea.Centre) == box) is { } control
            ? Noted($"{verb} {control}", control.ScreenArea.Centre)
            : Noted(verb, AnyPoint);
    }

    private T AnyOf<T>(T[] choices) => choices[random.Next(choices.Length)];

    private T Noted<T>(string verb, T what)
    {
        latest.Enqueue($"{Clock.PlayTime:0.00} {verb} {what}");
        // The 26th entry pushes out the oldest, which leaves 25.
        if (latest.Count > Remembered)
            latest.Dequeue();
        return what;
    }
}

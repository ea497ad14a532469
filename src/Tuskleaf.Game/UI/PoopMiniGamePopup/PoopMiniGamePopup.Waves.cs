/*
 * Runs a timed round in which poops and apples fall in waves. PlayRound counts down frame by
 * frame, starts the waves and finishes with a win when the time is up. Each wave chooses how many
 * of each kind fall, and Drop takes the items from the pool and gives each a column, avoiding
 * those already used in that wave.
 */
namespace Tuskleaf.Game;

public sealed partial class PoopMiniGamePopup
{
    private const float PLAY_TS = 30, SecondWaveAfter = 1, WaveEvery = 2, DropHeight = 1200;
    private const int OuterColumn = (int)Globals.UIWidth / 2 - 60, ColumnStep = 50;

    private readonly ObjectPool<PoopObject> poops = new();
    private readonly RoundClock clock = new();

    /// <summary>Whether the next wave has apples. They come every other wave, on from one round into the next.</summary>
    private bool appleFlag;

    /// <summary>One of a, a + c, a + 2c and so on up to b, or a when none is left.</summary>
    public static int GetRandomValueWithStepExcluding(int a, int b, int c, ICollection<int> excluded)
    {
        List<int> candidates = [];
        // With a = 0, b = 10, c = 5 and 5 excluded, the pick is 0 or 10. Testing c in the
        // condition keeps a step of zero or less from looping for ever.
        for (var value = a; c > 0 && value <= b; value += c)
            candidates.Add(value);
        candidates.RemoveAll(excluded.Contains);
        if (candidates.Count > 0)
            return Chance.Pick(candidates);

        Log.Error(c > 0 ? "No possible values remain after exclusions." : "Step (c) must be greater than 0.");
        return a;
    }

    private IEnumerable<Wait> PlayRound()
    {
        // The first wave falls at once, the second about 1 second later and the rest about 2
        // seconds apart, so near 0, 1, 3, 5 and so on.
        var (timer, nextWave) = (PLAY_TS, SecondWaveAfter);
        CreateRandomPoops(timer);
        while (timer > 0)
        {
            clock.ShowShare(timer / PLAY_TS);
            yield return Wait.EndOfFrame;
            timer -= Clock.Delta;
            if ((nextWave -= Clock.Delta) <= 0)
            {
                nextWave = WaveEvery;
                CreateRandomPoops(timer);
            }
        }

        clock.ShowShare(0);
        FinishGame(win: true);
    }

    private void CreateRandomPoops(float secondsLeft)
    {
        clock.ShowSeconds(secondsLeft);
        var appleCount = appleFlag ? Chance.Int(2, 4) : 0;
        appleFlag = !appleFlag;
        // One list serves all three kinds, so that an apple does not share a column with a poop
        // while free columns remain.
        List<int> usedColumns = [];
        Drop(PoopObject.Kind.Poop, Chance.Int(1, 3), usedColumns);
        Drop(PoopObject.Kind.Apple, appleCount, usedColumns);
        // Whole division: 2 or 3 apples bring 1 golden one, and a wave without apples brings none.
        Drop(PoopObject.Kind.GoldenApple, appleCount / 2, usedColumns);
    }

    private void Drop(PoopObject.Kind kind, int count, List<int> usedColumns)
    {
        var isPoop = kind == PoopObject.Kind.Poop;
        for (var i = 0; i < count; i++)
        {
            poops.CreateNewItem(item =>
            {
                item!.Init(OnTouchPlayer, OnTouchFloor);
                // SetType is called inside this message, so removing the log line would also leave
                // the item's kind unset.
                Log.Info($"size:{item.SetType(kind) / 2}, min:{-boundMaxX}");
                usedColumns.Add(GetRandomValueWithStepExcluding(-OuterColumn, OuterColumn, ColumnStep, usedColumns));
                item.Show(usedColumns[^1], DropHeight, isPoop ? Chance.Int(120, 200) : Chance.Int(200, 300));

                // A poop must never hide behind an apple.
                if (isPoop)
                    item.Node.BringToFront();
                else
                    item.Node.SendToBack();
            });
        }
    }
}

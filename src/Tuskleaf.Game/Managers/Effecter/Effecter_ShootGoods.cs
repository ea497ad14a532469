/*
 * Runs a routine that places the box, waits, moves it a little each frame and then deactivates it.
 */
namespace Tuskleaf.Game;

/// <summary>Something that waits a moment, then creeps in a straight line to a point.</summary>
public sealed class Effecter_ShootGoods(Box rect, float delayTs) : Effecter(rect)
{
    private const float Speed = 2;

    public void Show(Vector2 startPos, Vector2 endPos, Action? finish)
    {
        Show("", finish);
        Run(Shoot(startPos, endPos));
    }

    private IEnumerable<Wait> Shoot(Vector2 startPos, Vector2 endPos)
    {
        rect.Offset = startPos;
        yield return Wait.Seconds(delayTs);
        // Points less than 1 unit apart skip the loop, so Normalize is not handed a zero vector.
        while (Vector2.DistanceSquared(rect.Offset, endPos) >= 1)
        {
            rect.Offset += Vector2.Normalize(endPos - startPos) * Clock.Delta * Speed;
            yield return Wait.Frame;
        }

        InActive();
    }
}

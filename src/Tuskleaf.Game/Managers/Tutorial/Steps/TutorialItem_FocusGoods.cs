/*
 * Runs as one routine: it waits until there are goods, lets them settle, brings the pointer to the
 * card and keeps it there until a sale ends the step.
 */
namespace Tuskleaf.Game;

/// <summary>Waits for the first goods, and points at their card until the player sells some.</summary>
public sealed class TutorialItem_FocusGoods : TutorialItem
{
    private const float SettleSeconds = 0.5f;

    protected override void Job()
    {
        if (land?.UI is { } hud)
            Run(IRoutine(hud.goodsUI.Box));
        else
            OnFinishTutorial(false);
    }

    private IEnumerable<Wait> IRoutine(Box card)
    {
        yield return Wait.Until(static () => IncomeManager.Instance.goods.Count > 0);
        yield return Wait.Seconds(SettleSeconds);

        // The offsets cancel the corner of the card's own area: a corner at (-60, -20) gives 60
        // and 20.
        var aim = new Aim(card, -card.Area.Min.X, -card.Area.Min.Y);
        yield return Wait.For(PointAt(aim));
        // Listening starts only once the pointer has arrived, so an earlier sale does not end the
        // step.
        PlayerObserver.onSellGoods += OnSellGoods;
        AtEnd(() => PlayerObserver.onSellGoods -= OnSellGoods);
        yield return Wait.For(Follow(aim));
    }

    private void OnSellGoods(int furnitureId) => Succeed();
}

/*
 * Keeps the score of an apple-catching round and turns it into rewards, while MiniGamePopup
 * supplies the frame of the game. StartRound clears the counts and starts the round. A falling
 * object that meets the player or the floor is handled in OnTouchPlayer or OnTouchFloor, and one
 * that is dealt with ends in Burst, which shows a splash and returns it to the pool. The two
 * counts feed the tallies seen during play, the final tallies and GetRewards.
 */
namespace Tuskleaf.Game;

/// <summary>The apple game: eat the apples that fall and keep clear of the poops. It pays by the apples eaten.</summary>
public sealed partial class PoopMiniGamePopup : MiniGamePopup
{
    private const int ApplesPerBonus = 5, GoldenApplesPerBonus = 2;

    private static readonly Asset basicReward = Asset.Item(ItemEnum.Food, 1), appleReward = Asset.Item(ItemEnum.Food, 1);

    private readonly ItemSlot mainRewardSlot, rewardPreview_Normal, rewardPreview_Gold;
    private readonly Splashes dust = new("puff", 80, 6), crumbs = new("star", 130, 10), splat = new("drop", 170, 20);
    private readonly AppleTally apples = new(PoopObject.Kind.Apple), goldenApples = new(PoopObject.Kind.GoldenApple);
    private readonly AppleTally finalApples = new(PoopObject.Kind.Apple), finalGoldenApples = new(PoopObject.Kind.GoldenApple);
    private int appleCnt, goldenAppleCnt;

    public override PopupEnum GetPopupEnum() => PopupEnum.PoopMiniGamePopup;

    public override void Init()
    {
        btnLeft.SetEventHandler(() => dir = PressDirection.Left, () => LetGo(PressDirection.Left));
        btnRight.SetEventHandler(() => dir = PressDirection.Right, () => LetGo(PressDirection.Right));
        mainRewardSlot.Show(basicReward);
        rewardPreview_Normal.Show(appleReward);
        // The gold preview is scaled by the ratio in Globals, whereas GetRewards divides by
        // GoldenApplesPerBonus, so a change to one does not reach the other.
        rewardPreview_Gold.Show(appleReward with { count = appleReward.count * Globals.miniGameApple_GoldRewardRatio });
        base.Init();
    }

    protected override void ClearField() => poops.ReturnAll();

    protected override void StartRound()
    {
        (appleCnt, goldenAppleCnt, dir) = (0, 0, PressDirection.None);
        apples.Show(0);
        goldenApples.Show(0);
        // Only X is reset; the player keeps its height.
        playerRect.Offset = playerRect.Offset with { X = 0 };
        Run(PlayRound());
    }

    protected override void OnFinish(bool win) => playerAnim.Play(win ? Runner.Cheer : Runner.Dead);

    protected override List<Asset> GetRewards()
    {
        // Each kind is divided on its own and its remainder is lost: 12 apples and 3 golden ones
        // give 12 / 5 + 3 / 2 = 2 + 1 = 3 bonuses, while 4 and 1 give none.
        var bonuses = appleCnt / ApplesPerBonus + goldenAppleCnt / GoldenApplesPerBonus;
        return Asset.AddResource([basicReward], appleReward with { count = appleReward.count * bonuses });
    }

    protected override void ShowScore()
    {
        finalApples.Show(appleCnt);
        finalGoldenApples.Show(goldenAppleCnt);
    }

    /// <summary>
    /// A poop that touches the player once play has ended does nothing here, so it cannot turn a
    /// win into a loss.
    /// </summary>
    private void OnTouchPlayer(PoopObject fallen)
    {
        // An apple caught during the win effect still counts.
        if (fallen.type != PoopObject.Kind.Poop && (isPlaying || isUnpaid))
        {
            Eat(fallen);
        }
        else if (isPlaying)
        {
            Burst(fallen, splat, Palette.Bark);
            FinishGame(win: false);
        }
    }

    private void OnTouchFloor(PoopObject fallen) => Burst(fallen, dust, fallen.type == PoopObject.Kind.Poop ? Palette.Wood : Palette.Cream);

    private void Eat(PoopObject apple)
    {
        var isGolden = apple.type == PoopObject.Kind.GoldenApple;
        (isGolden ? goldenApples : apples).Show(isGolden ? ++goldenAppleCnt : ++appleCnt);
        SoundManager.Instance.PlaySFX(SoundEnum.appleMiniEat);
        Burst(apple, crumbs, isGolden ? Palette.Gold : Palette.Coral);
        // A catch after the end must not replace the animation that OnFinish began.
        if (isPlaying)
            playerAnim.Play(Runner.Eat);
    }

    private void Burst(PoopObject fallen, Splashes into, Colour colour)
    {
        into.Show(fallen.Box.Offset, colour);
        poops.Return(fallen);
    }
}

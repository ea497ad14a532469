/*
 * Adoption renames a panda, adopts the last one in the table and shows a level-up; Previews steps
 * through three rewards. Each starts its own mid-game, and what a screen is to show is set before
 * that screen is opened.
 */
namespace Tuskleaf.Dev;

/// <summary>The panda list and the screens that show a panda off.</summary>
internal static class PandaStops
{
    public static void Adoption(Player player, Tour tour)
    {
        player.StartMidGame();
        var list = player.Open<PandaPopup>(PopupEnum.PandaPopup);
        tour.Shoot(PopupEnum.PandaPopup);

        player.Tap(list.GetChangeNameButton(1)!);
        tour.Shoot(PopupEnum.PandaNamePopup);
        // Fills the name to its greatest length with a full-width character, so that the
        // proofreader sees the label at its tightest.
        player.Type(new string('竹', PandaNamePopup.LongestName));
        tour.Shoot(PopupEnum.PandaNamePopup, "typed");
        player.Tap("btnOK");

        var last = VellmoorCSVContainer.GetInstance().pandas.Values.Last();
        // The price is gained beforehand, so that the tap on the adopt button below can pay it.
        PlayerStorage.GetInstance().Gain(last.GetAdoptPrice());
        player.TurnWheel(Screen.Area.Centre, -5);
        tour.Shoot(PopupEnum.PandaPopup, "locked");
        player.Tap(list.GetAdoptButton(last.id)!);
        tour.Shoot(PopupEnum.NewPandaPopup, after: 2);
        player.Tap("btnOK");

        // The panda goes in through a static call, which must come before the popup opens.
        PandaLevelUpPopup.SetPanda(1, beforeLv: 0);
        player.Open(PopupEnum.PandaLevelUpPopup);
        tour.Shoot(PopupEnum.PandaLevelUpPopup);
    }

    public static void Previews(Player player, Tour tour)
    {
        player.StartMidGame();
        List<Asset> rewards = [new(AssetEnum.Skin, 101, 1), new(AssetEnum.SkinSet, 104, 1), new(AssetEnum.Flying, 201, 1)];
        var wait = LocalizationSystem.expressions.f_next_attendance_reward;
        // Makes one label for each reward, in the same order; the index starts at 0, so the labels
        // count 1, 2 and 3.
        RewardPreviewPopup.SetReward([.. rewards.Select((_, day) => string.Format(wait, day + 1))], rewards);
        player.Open(PopupEnum.RewardPreviewPopup);
        // The states follow the rewards' order, and btnOK leads on from each: the skin has the
        // plain name, the set is the outfit and the flying one the ride.
        foreach (var state in new[] { null, "outfit", "ride" })
        {
            tour.Shoot(PopupEnum.RewardPreviewPopup, state);
            player.Tap("btnOK");
        }
    }
}

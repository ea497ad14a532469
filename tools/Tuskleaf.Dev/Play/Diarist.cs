/*
 * Feeds the diary with what the player has reached. Step notes waiting time, milestones, items and
 * peak counts as the game runs, because an item may be spent before the visit ends, while
 * NoteClaims is called separately for rewards that stay marked as received. Both may report the
 * same thing again and again, since the diary keeps a milestone or prize once it is noted.
 */
using static Tuskleaf.Game.PlayerStorage;

namespace Tuskleaf.Dev;

/// <summary>Looks over the player's shoulder in every frame, and keeps the diary.</summary>
internal sealed class Diarist(Diary diary) : Component
{
    private static VellmoorCSVContainer Land => VellmoorCSVContainer.GetInstance();

    private static ShopCSVContainer Shop => ShopCSVContainer.GetInstance();

    /// <summary>These stay earned until midnight at least, so one look at the end of a visit is enough.</summary>
    public void NoteClaims()
    {
        var (missions, tables) = (DB<MissionDB>(), MissionCSVContainer.GetInstance());
        foreach (var id in tables.dailyMissions.Keys)
            diary.NotePrize($"mission-{id}", missions.IsReceivedDailyMission(id));
        // A box is looked up by its position in the table, but named by its clear count.
        foreach (var (index, box) in tables.dailyRewards.Index())
            diary.NotePrize($"mission-box-{box.clearCount}", missions.IsReceivedDailyBox(index));
        foreach (var id in tables.achievementMissions.Keys)
            diary.NotePrize($"achievement-{id}", missions.GetAchievementClearCount(id) > 0);

        foreach (var step in PassCSVContainer.GetInstance().steps.Values.SelectMany(static steps => steps))
        {
            // The free reward and the bonus of a step are separate prizes, so either can be listed
            // as missed without the other.
            diary.NotePrize($"pass-step-{step.id}", DB<PassDB>().IsReceivedReward(step.passId, step.id, isFree: true));
            diary.NotePrize($"pass-bonus-{step.id}", DB<PassDB>().IsReceivedReward(step.passId, step.id, isFree: false));
        }

        foreach (var id in CollectionCSVContainer.GetInstance().collections.Keys)
            diary.NotePrize($"collection-{id}", DB<SaveDB>().GetValueListInt(SaveEnum.collections)?.Contains(id) == true);

        // A chest of gold is never held: it turns into gold as it is bought.
        var bought = Shop.shopProducts.Values.Where(static row => DB<ShopDB>().GetPurchaseCount(row.id) > 0);
        foreach (var reward in bought.SelectMany(static row => row.GetRewards()).Where(static reward => reward.Kind == AssetEnum.Item))
            diary.NotePrize($"item-{reward.id}", isEarned: true);
    }

    protected override void Step(float dt)
    {
        var (furniture, items) = (DB<FurnitureDB>(), DB<ItemDB>());
        // Each price is taken at the furniture's present level, and gold equal to the lowest of
        // them already counts as something to buy.
        var cheapest = Land.furnitures.Values.Min(row => row.GetPrice(furniture.GetLevel(row.id)).count);
        diary.Pass(dt, hasSomethingToBuy: items.GetCount(ItemEnum.Gold) >= cheapest);

        diary.NoteMilestone("first-purchase", furniture.GetFurnitureCount() > 0);
        diary.NoteMilestone("tutorial-done", Pupil.HasGraduated);
        // A region counts as opened from its first piece of furniture. The first region in the
        // table is left out.
        foreach (var regionId in Land.regions.Keys.Skip(1))
            diary.NoteMilestone($"region-{regionId}-opened", furniture.GetFurnitureCount(regionId) > 0);
        diary.NoteMilestone("all-pandas", DB<PandaDB>().GetPandaCount() == Land.pandas.Count);
        diary.NoteMilestone("all-furniture", furniture.GetFurnitureCount() == Land.furnitures.Count);

        foreach (var id in Shop.items.Keys)
        {
            diary.NotePrize($"item-{id}", items.Exist(id));
            diary.NoteCount(items.GetCount(id));
        }
    }
}

/*
 * Takes payment by advert or from the storage, and sends both ways through Finish, which grants
 * the rewards and reports the result.
 */
namespace Tuskleaf.Game;

/// <summary>Sells shop products for an item or an advert. Limits and saving are the caller's business.</summary>
public sealed class PurchaseManager : SingletonMono<PurchaseManager>
{
    private const int FreePriceId = 0;

    public void Purchase(ShopProductCSV csv, int count, Action<ResponseCode>? callback = null)
    {
        if (csv.priceType == (int)AssetEnum.Advertise)
        {
            // Finish runs when the advert reports back, and grants one set whatever the count.
            AdManager.Instance.OpenAdvertise(csv.priceId, code => Finish(code, sets: 1));
            return;
        }

        // The price grows with the count: 3 sets at 30 cost 90.
        var price = csv.GetPrice() with { count = csv.priceCount * count };
        // A free price skips the charge; otherwise Use must succeed before anything is granted.
        var isPaid = price.id == FreePriceId || PlayerStorage.GetInstance().Use(price);
        Finish(isPaid ? ResponseCode.Success : ResponseCode.NotEnoughMoney, count);

        void Finish(ResponseCode code, int sets)
        {
            if (code == ResponseCode.Success)
            {
                PlayerStorage.GetInstance().Gain(csv.GetRewards().Select(reward => reward with { count = reward.count * sets }));
                PlayerStorage.DB<ShopDB>().IncrPurchaseCount(csv.id);
            }

            // The caller hears of failures too, with nothing granted.
            callback?.Invoke(code);
        }
    }

    public bool IsAdFree(ShopProductCSV csv) => false;
}

/*
 * Counts plays per mini-game and settles an automatic play by spending one ticket and paying a
 * fixed reward. The counts live in memory until midnight empties them, and PlayerObserver reads
 * them as mission progress. AutoPlayed finds the game that a ticket can play by itself, and
 * AutoPlay then plays it. AutoPlay does not test for the auto ticket, so its caller has to.
 */
namespace Tuskleaf.Game;

/// <summary>Counts the day's mini-games, which are not saved, and plays them for holders of an auto ticket.</summary>
public sealed class MiniGameDB : IDatabase
{
    private static readonly Dictionary<MiniGameEnum, (ItemEnum Ticket, ItemEnum AutoTicket, Asset AutoReward)> Terms = new()
    {
        [MiniGameEnum.Audition] = (ItemEnum.MiniGameTicket_Audition, ItemEnum.AuditionAutoTicket, Asset.Item(ItemEnum.Cash, 10)),
        [MiniGameEnum.Apple] = (ItemEnum.MiniGameTicket_Apple, ItemEnum.AppleAutoTicket, Asset.Item(ItemEnum.Food, 3)),
        [MiniGameEnum.Arrow] = (ItemEnum.MiniGameTicket_Arrow, ItemEnum.ArrowAutoTicket, Asset.Item(ItemEnum.Paint, 40)),
    };

    private readonly Dictionary<MiniGameEnum, MiniGameData> games = [];

    public void IncrPlayCount(MiniGameEnum type)
    {
        games.TryAdd(type, new MiniGameData(type));
        games[type].IncrDailyCount();
    }

    public int GetDailyPlayCount(MiniGameEnum type) => games.GetValueOrDefault(type)?.dailyPlayCount ?? 0;

    /// <summary>
    /// A type without a row in Terms yields the default tuple, hence id 0.
    /// </summary>
    public int GetTicketId(MiniGameEnum type) => (int)Terms.GetValueOrDefault(type).Ticket;

    public DateTime GetLastTicket_KR(MiniGameEnum type) => DB<ItemDB>().GetLastGainTsKR(GetTicketId(type));

    public void AutoPlay(MiniGameEnum type)
    {
        // The payment is tried last, so a type without terms costs nothing, and a failed payment
        // leaves count and reward untouched.
        if (!Terms.TryGetValue(type, out var terms) || !Storage.Use(Asset.Item(terms.Ticket, 1)))
            return;

        IncrPlayCount(type);
        Storage.Gain(terms.AutoReward);
    }

    public override void OnMidnight() => games.Clear();

    /// <summary>The game that takes this ticket, if the player holds that game's auto ticket.</summary>
    internal static MiniGameEnum? AutoPlayed(ItemEnum ticket)
    {
        foreach (var (game, terms) in Terms)
        {
            if (terms.Ticket == ticket && DB<ItemDB>().Exist(terms.AutoTicket))
                return game;
        }

        return null;
    }
}

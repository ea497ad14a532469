/*
 * Fulfils at most one visitor's request in a call, and only while the visitor badge shows,
 * choosing the first that can be cleared.
 */
namespace Tuskleaf.Dev;

internal sealed partial class Regular
{
    private void ServeVisitor()
    {
        if (!HasBadge(AlarmEnum.Visitor))
            return;

        var requests = Within<VisitorSlot>(player.Open(PopupEnum.VisitorPopup));
        player.Tap(requests.First(static request => PlayerStorage.DB<VisitorDB>().IsQuestClearable(request.slotId)));
        player.Tap("btnComplete");
        player.Tap("btnRight");
    }
}

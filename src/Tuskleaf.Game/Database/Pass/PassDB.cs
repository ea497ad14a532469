/*
 * Hands out the step rewards of passes, on a free track and on one that needs the pass's ticket
 * item. ReceiveReward checks the rows, the ticket, earlier claims and progress in that order, then
 * records the claim and pays. ExistReceivableItem looks for a claim that would succeed, without
 * changing anything.
 */
using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>Which rewards of the passes have been claimed.</summary>
public sealed class PassDB : IDatabase
{
    private readonly Records<PassData> pass = new(nameof(DBEnum.Pass));

    private static PassCSVContainer Tables => PassCSVContainer.GetInstance();

    public ResponseCode ReceiveReward(int passId, int stepId, bool isFree)
    {
        if (!Tables.pass.TryGetValue(passId, out var row) || Tables.GetStepCSV(passId, stepId) is not { } step)
            return ResponseCode.InvalidRequest;
        if (!isFree && !HoldsTicket(row))
            return ResponseCode.NotEnoughMoney;

        var claims = pass.Ensure(passId);
        if (claims.IsReceived(stepId, isFree))
            return ResponseCode.AlreadyExist;
        if (ProgressOf(row) < step.clearValue)
            return ResponseCode.NotMatchCondition;

        claims.AddReceived(stepId, isFree);
        Storage.Gain(step.GetRewards(isFree));
        return ResponseCode.Success;
    }

    public bool ExistReceivableItem(int passId)
    {
        if (!Tables.pass.TryGetValue(passId, out var row) || !Tables.steps.TryGetValue(passId, out var steps))
            return false;

        var progress = ProgressOf(row);
        // Stops at the first step beyond the progress, so the steps must be in ascending order of
        // clearValue: with targets 5, 10 and 15 and a progress of 12, only the first two are
        // looked at.
        return steps.TakeWhile(step => step.clearValue <= progress).Any(step =>
            !IsReceivedReward(passId, step.id, isFree: true)
            || (HoldsTicket(row) && !IsReceivedReward(passId, step.id, isFree: false)));
    }

    /// <summary>
    /// Uses Find, not Ensure, so asking about a pass without a record answers false and adds none.
    /// </summary>
    public bool IsReceivedReward(int passId, int stepId, bool isFree) => pass.Find(passId)?.IsReceived(stepId, isFree) ?? false;

    public override JsonObject SerializeJson(JsonObject document) => pass.WriteTo(document);

    public override void DeserializeJson(JsonObject document) => pass.ReadFrom(document);

    private static bool HoldsTicket(PassCSV row) => DB<ItemDB>().Exist(row.ticketId);

    private static long ProgressOf(PassCSV row) => PlayerObserver.GetValue(row.missionType, row.missionArg);
}

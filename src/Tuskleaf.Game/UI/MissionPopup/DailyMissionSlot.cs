/*
 * Adds to the common mission row a frosted cover with a paw stamp, tied to the receive button.
 */
namespace Tuskleaf.Game;

/// <summary>The row of a daily mission, which is stamped once it has been collected.</summary>
public sealed class DailyMissionSlot : MissionSlot
{
    private readonly Picture receiveObj = new(Plates.Frost);

    public DailyMissionSlot() => Node.Add(receiveObj.Filling().Holding(Kit.Icon("pawStamp", 150).CentredOn(Anchor.Right, -136, 2).Tilted(-12)));

    public void Init(DailyMissionCSV csv, Action<DailyMissionSlot> handler, long userVal, bool isReceived)
    {
        Describe(csv.id, csv.name, csv.iconName, csv.GetReward(), () => handler(this));
        ShowProgress(userVal, csv.clearValue, isReceived);
    }

    /// <summary>
    /// Cover and button are always set as opposites, so whoever switches the button off also stamps
    /// the row.
    /// </summary>
    public override void SetReceiveButton(bool isOn)
    {
        base.SetReceiveButton(isOn);
        receiveObj.IsOn = !isOn;
    }

    public void Hide() => Node.IsOn = false;
}

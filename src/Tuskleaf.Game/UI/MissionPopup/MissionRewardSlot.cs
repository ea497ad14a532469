/*
 * Shows one reward above its goal count, with marks for locked, received and receivable that the
 * caller switches one by one. Init binds the reward and the click, which reports the box's index,
 * and SetGoal sets the count and the place on the bar.
 */
namespace Tuskleaf.Game;

/// <summary>A box on the daily missions' bar, standing over the count that opens it.</summary>
public sealed class MissionRewardSlot : Component
{
    private readonly ItemSlot btn = Kit.Slot(140);
    private readonly Label txtGoal = Kit.Text(size: Kit.Small);
    private readonly Box lockObj = Kit.Icon("lock", 56), receivedObj = Kit.DoneMark(), receivableEff = Kit.ClaimGlow();

    public MissionRewardSlot()
    {
        ((Picture)btn.Node).Sprite = Plates.Card;
        btn.Holding(lockObj.CentredOn(Anchor.TopRight, -10, -12), receivedObj, receivableEff.Holding(Sparkles.Twinkles(130, 130)));
        Flow.Column(18, btn, Kit.Chip(txtGoal, 56, 56)).Attach(this);
    }

    public void Init(int index, Asset reward, Action<int> handler)
    {
        btn.Show(reward);
        btn.SetClickCallback(() => handler(index));
    }

    public void SetGoal(int clearCount, int missionCount)
    {
        txtGoal.Text = $"{clearCount}";
        // The goal's share of the missions is the anchor's x: 3 of 6 gives 0.5, halfway along. The
        // cast keeps the division from being cut to a whole number.
        this.CentredOn(new Vector2((float)clearCount / missionCount, 0.5f), y: 79);
    }

    public void SetLockObj(bool isOn) => lockObj.IsOn = isOn;

    public void SetReceivedMark(bool isOn) => receivedObj.IsOn = isOn;

    public void SetReceivableEff(bool isOn) => receivableEff.IsOn = isOn;
}

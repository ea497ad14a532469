namespace Tuskleaf.Game;

/// <summary>A day of the calendar: its number, what it gives, and a paw print once that has been collected.</summary>
public sealed class AttendanceSlot : Component
{
    public const int DaysInWeek = 7;

    private static readonly Plate WeekEnd = Plates.Tinted(Palette.Pink);

    private readonly Picture cell = Kit.Card(124, 196);
    private readonly Label txtDay = Kit.Note(), txtRewardCount = Kit.Text(size: 32);
    private readonly Picture imgReward = Kit.Icon(88);
    private readonly Picture receiveMark = Kit.Icon("pawStamp", 116);

    public AttendanceSlot() => cell.Holding(
        txtDay.Sized(100, 40).Pinned(Anchor.Top, y: -8),
        imgReward.At(0, 4),
        txtRewardCount.Sized(112, 44).Pinned(Anchor.Bottom, y: 14),
        receiveMark.At(0, -10)).Attach(this);

    public void SetDay(int day, bool isNext)
    {
        txtDay.Text = $"{day}";
        cell.Sprite = isNext ? Plates.ChosenCard : day % DaysInWeek == 0 ? WeekEnd : Plates.Card;

        // No two prints sit quite alike, as though they were made by hand.
        receiveMark.Angle = day * 17 % 40 - 20;
    }

    public void SetReward(Asset reward) =>
        (imgReward.Sprite, txtRewardCount.Text) = (AssetManager.GetAssetIcon(reward), DataFormatConverter.GetUnitExpression(reward.count));

    public void SetMark(bool isOn) => (receiveMark.IsOn, txtRewardCount.IsOn) = (isOn, !isOn);
}

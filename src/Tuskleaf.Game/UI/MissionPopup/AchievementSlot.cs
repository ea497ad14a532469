/*
 * Shows one achievement with its progress towards the next level. Init has to come before
 * SetValue, which reads the limits and targets from the row stored there.
 */
namespace Tuskleaf.Game;

/// <summary>The row of an achievement: its next level, or a trophy once there is none.</summary>
public sealed class AchievementSlot : MissionSlot
{
    private readonly Label txtLevel = Kit.Text(size: Kit.Small);
    private readonly Box finishObj = new Box().Filling().Holding(
        Kit.Note("t_mission_mastered", 34).Aligned(Anchor.Left).Sized(TextWidth, 50).Pinned(Anchor.BottomLeft, TextLeft, 36),
        new Box().CentredOn(Anchor.Right, -136, 4).Holding(Kit.Rays(190), Kit.Icon("trophy", 128)));

    private AchievementMissionCSV csv = new();

    public AchievementSlot() => Node.Holding(Kit.Chip(txtLevel, 120, 40).CentredOn(Anchor.BottomLeft, 88, 32), finishObj);

    public void Init(AchievementMissionCSV csv, Action<AchievementSlot> handler)
    {
        this.csv = csv;
        Describe(csv.id, csv.name, csv.iconName, csv.GetReward(), () => handler(this));
    }

    /// <param name="level">The one being worked on, from 1.</param>
    public void SetValue(long userValue, int level)
    {
        // The level is claims plus one, so with a maximum of 10 the tenth claim gives 11: the
        // trophy replaces the bar, and the text stays at Lv.10.
        var isMaxLevel = csv.maxLevel < level;
        // Targets are counted from 0, so level 1 asks for entry 0.
        ShowProgress(userValue, csv.GetClearValue(level - 1), isMaxLevel);
        (finishObj.IsOn, progress.Node.IsOn) = (isMaxLevel, !isMaxLevel);
        txtLevel.Text = $"Lv.{Math.Min(level, csv.maxLevel)}";
    }
}

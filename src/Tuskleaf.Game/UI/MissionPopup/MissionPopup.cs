/*
 * Switches the mission screen between its two tabs, closing one panel before opening the other.
 * Init hands this popup to both panels, and each panel's Reload calls back into RefreshAlarm, so
 * that the tabs' alarms follow the lists. Opening the popup and tapping a tab both go through
 * OpenPanel, which goes by the key selected in the tab row.
 */
namespace Tuskleaf.Game;

/// <summary>The day's missions and the achievements, each behind a tab.</summary>
public sealed partial class MissionPopup : Popup
{
    private const int DailyTab = 0, AchievementTab = 1;

    private readonly TabRow categories;
    private readonly DailyMissionPanel dailyMission;
    private readonly AchievementPanel achievementPanel;

    private int panelIndex => categories.SelectedKey;

    public override PopupEnum GetPopupEnum() => PopupEnum.MissionPopup;

    public override void Init()
    {
        dailyMission.Init(this);
        achievementPanel.Init(this);
        InitCategory();
        base.Init();
    }

    public override void Open()
    {
        base.Open();
        OpenPanel();
        RefreshAlarm();
    }

    public void RefreshAlarm()
    {
        categories[DailyTab].SetAlarm(AlarmManager.Instance.IsAlarmOn(AlarmEnum.Mission_Reward_Daily));
        categories[AchievementTab].SetAlarm(AlarmManager.Instance.IsAlarmOn(AlarmEnum.Mission_Reward_Achievement));
    }

    private void InitCategory() => categories.Fill([(DailyTab, expressions.w_daily), (AchievementTab, expressions.w_achievement)]);

    private void OnClickCategory(CategorySlot tab) => OpenPanel();

    private void OpenPanel()
    {
        // Any key other than DailyTab leads to the achievements, so a third tab would need a case
        // of its own here.
        if (panelIndex == DailyTab)
        {
            achievementPanel.Close();
            dailyMission.Open();
        }
        else
        {
            dailyMission.Close();
            achievementPanel.Open();
        }
    }
}

namespace Tuskleaf.Game;

/// <summary>The box that fills with gold from one emptying to the next, whether or not the game is running.</summary>
public sealed class OfflineRewardPopup : GiftPopup
{
    private readonly Tally gathered = new(420, 52, "clock");

    public OfflineRewardPopup()
        : base(Globals.OfflineRewardAdRatio, SaveEnum.lastOffRewardTs, dailyCount: null) =>
        LayOut("t_offline_title", Palette.Blue.Mixed(Palette.Plum, 0.6f), Kit.Text("t_offline_body"),
        [
            Kit.Icon("moon", 130).At(-270, 150).Bobbing(6, 4),
            Backdrops.Hill(Palette.Leaf),
            Sparkles.Fountain(AssetManager.GetItemIcon(ItemEnum.Gold)).At(130, 50),
            Kit.Icon("offlineBox", 300).At(130, -10).Springing(0.1f),
            Kit.Panda("pebble", "down", 400).At(-160, 10),
            gathered.Pinned(Anchor.Bottom, 16, 20),
        ]);

    /// <summary>The whole minutes that are paid for.</summary>
    private static long PaidMinutes => (long)Math.Min(GetOfflineStackMinute(), Globals.OfflineRewardMaxMinute);

    /// <summary>Negative while the last emptying lies ahead of the clock, and enormous if its time cannot be read.</summary>
    public static float GetOfflineStackMinute() =>
        (float)TimeManager.Since(PlayerStorage.DB<SaveDB>().GetValueStr(SaveEnum.lastOffRewardTs)).TotalMinutes;

    public static Asset GetGatheredGold() => GoldOf(Globals.OfflineRewardRatio * PaidMinutes);

    public override PopupEnum GetPopupEnum() => PopupEnum.OfflineRewardPopup;

    public override void Open()
    {
        if (GetOfflineStackMinute() < Globals.OfflineRewardMinMinute)
        {
            ClickXButton();
            return;
        }

        gathered.Show(PaidMinutes, Globals.OfflineRewardMaxMinute);
        gathered.txtCount.Text = $@"{TimeSpan.FromMinutes(PaidMinutes):h\:mm} / {TimeSpan.FromMinutes(Globals.OfflineRewardMaxMinute):h\:mm}";
        base.Open();
    }

    protected override Asset GetReward() => GetGatheredGold();

    protected override bool Saves(bool isAdvert) => true;

    protected override void CheckAgain(GS_Vellmoor land) => land.CheckOfflineReward();
}

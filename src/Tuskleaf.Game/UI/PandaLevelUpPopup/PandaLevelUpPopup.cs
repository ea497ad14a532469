/*
 * Shows the step from lvBefore to the level that PandaDB holds now. SetPanda must therefore be
 * called before opening, and the gain must already be stored, or both labels would show the same
 * level. Open plays the sound and fills the dialog before showing it.
 */
namespace Tuskleaf.Game;

/// <summary>Shows off a panda that has just gained a level.</summary>
public sealed partial class PandaLevelUpPopup : Popup
{
    private readonly PandaPreviewManager previewMgr;
    private readonly Label txtPandaName, txtBeforeLevel, txtAfterLevel, txtEffect;
    private readonly RowList<ItemSlot> slots;
    private readonly ButtonObject btnOK;

    public static int pandaId { get; set; }

    public static int lvBefore { get; set; }

    public static void SetPanda(int id, int beforeLv) => (pandaId, lvBefore) = (id, beforeLv);

    public override PopupEnum GetPopupEnum() => PopupEnum.PandaLevelUpPopup;

    public override void Init()
    {
        previewMgr.Init();
        previewMgr.SetRandomAnim("cheer");
        base.Init();
    }

    public override void Open()
    {
        // An id without a row ends here, before the sound plays, since LoadPanel needs the row.
        if (!VellmoorCSVContainer.GetInstance().pandas.TryGetValue(pandaId, out var panda))
        {
            PopupManager.Instance.ClosePopup(this);
            return;
        }

        SoundManager.GetInstance()?.PlaySFX(SoundEnum.pandaUpgrade);
        LoadPanel(panda);
        base.Open();
    }

    /// <summary>
    /// Open does not call this, so the slots hold whatever the last call gave them.
    /// </summary>
    public void LoadReward(PandaLevelCSV levelCSV) => slots.Fill(levelCSV.GetRewards(), static (slot, reward) => slot.Show(reward));

    private void LoadPanel(PandaCSV panda)
    {
        var pandas = PlayerStorage.DB<PandaDB>();
        // Only the new level comes from storage: with lvBefore at 4 and 5 stored, the labels read
        // Lv.4 and Lv.5.
        var level = pandas.GetLevel(panda.id);
        previewMgr.ChangePanda(panda.id);
        txtPandaName.Text = pandas.GetShownName(panda.id);
        (txtBeforeLevel.Text, txtAfterLevel.Text) = ($"Lv.{lvBefore}", $"Lv.{level}");
        txtEffect.Text = $"{expressions.w_goods_sell} {string.Format(expressions.f_ratio, panda.GetGoodsRatio(level))}";
    }
}

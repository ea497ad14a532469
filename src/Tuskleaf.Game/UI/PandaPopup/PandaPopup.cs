/*
 * Lists the table's pandas, each row in one of two forms: with story, level and name once adopted,
 * or with a price until then. Init makes the rows and Open refreshes them from PandaDB. A
 * successful adoption turns its row over in place, opens the welcome popup, may queue the
 * furniture shop behind it, and ends with a local backup.
 */
namespace Tuskleaf.Game;

/// <summary>Every panda, to be adopted or named.</summary>
public sealed partial class PandaPopup : Popup
{
    private readonly RowList<PandaSlot> slots;

    private static VellmoorCSVContainer container => VellmoorCSVContainer.GetInstance();

    private static PandaDB db => PlayerStorage.DB<PandaDB>();

    public override PopupEnum GetPopupEnum() => PopupEnum.PandaPopup;

    public override void Init()
    {
        InitPandaList();
        base.Init();
    }

    public override void Open()
    {
        PopupManager.Instance.ClosePopup(PopupEnum.Menu_Panda);
        RefreshList();
        base.Open();
    }

    /// <summary>
    /// Gives null when no row has this id.
    /// </summary>
    public ButtonObject? GetAdoptButton(int pandaId) => SlotOf(pandaId)?.GetAdoptButton();

    public ButtonObject? GetChangeNameButton(int pandaId) => SlotOf(pandaId)?.GetSetNameButton();

    /// <summary>
    /// Expects an adopted panda, as it reads the level from PandaDB. It hides the adopt button
    /// because the same slot may have been in the other form until now.
    /// </summary>
    private static void LoadUpgradeSlot(PandaSlot slot)
    {
        var level = db.GetLevel(slot.csv.id);
        slot.HideAdoptButton();
        slot.SetStory(GetLocalizedText(slot.csv.story));
        slot.SetLevelText($"Lv.{level}");
        slot.RefreshPandaName();
        slot.RefreshNameButton();
        LoadReward(slot, level);
    }

    /// <summary>
    /// The level text is emptied because a reused slot could still carry one, and the reward shown
    /// is that of level 1.
    /// </summary>
    private static void LoadAdoptSlot(PandaSlot slot)
    {
        slot.ShowAdoptButton(slot.csv.GetAdoptPrice(), OnClickAdopt);
        slot.SetStory(expressions.m_adopt_msg);
        slot.SetLevelText("");
        slot.RefreshNameButton();
        LoadReward(slot, 1);
    }

    private static void LoadReward(PandaSlot slot, int level) =>
        slot.SetEffect(string.Format(expressions.f_tuskleaf_per_sec, DataFormatConverter.GetUnitExpression(slot.csv.GetReward(level).count)));

    private static void OnClickAdopt(PandaSlot slot)
    {
        // An answer other than Success ends here with the same toast, and the row keeps its price
        // and button.
        if (db.Adopt(slot.csv.id) != ResponseCode.Success)
        {
            SoundManager.GetInstance()?.PlayClickSound();
            PostAlarmManager.Toast(expressions.m_not_enough_money);
            return;
        }

        SoundManager.GetInstance()?.PlaySFX(SoundEnum.pandaGain);
        // Has to follow the adoption, since it reads the new panda's level from storage.
        LoadUpgradeSlot(slot);
        OnSuccessAdoptPanda(slot.csv.id);
        PlayerStorage.GetInstance().LocalBackUp();
    }

    private static void OnSuccessAdoptPanda(int pandaId)
    {
        if (!container.pandas.TryGetValue(pandaId, out var panda))
            return;

        NewPandaPopup.SetPandaId(pandaId);
        PopupManager.Instance.OpenPopup(PopupEnum.NewPandaPopup);
        // The furniture shop follows only if the product tied to this panda can be bought;
        // otherwise the welcome popup is all that opens.
        if (!PlayerStorage.DB<ShopDB>().IsBuyable(panda.openShopProductId))
            return;

        FurnitureShopPopup.productId = panda.openShopProductId;
        var jobs = SideJobManager.Instance;
        // The queue is held while the shop goes in at index 0, ahead of the jobs already waiting.
        // The product id is set before that, so it is in place when the job runs.
        jobs.PauseJob();
        jobs.InsertJob(0, new SideJob_OpenFurnitureShop());
        jobs.ResumeJob();
    }

    /// <summary>
    /// Gives the slots their pandas, which RefreshList and SlotOf read through slot.csv, so it has
    /// to come before the first Open.
    /// </summary>
    private void InitPandaList() => slots.Fill(container.pandas.Values, static (slot, panda) => slot.Init(panda));

    private void RefreshList()
    {
        foreach (var slot in slots)
        {
            if (db.Exist(slot.csv.id))
                LoadUpgradeSlot(slot);
            else
                LoadAdoptSlot(slot);
        }
    }

    private PandaSlot? SlotOf(int pandaId) => slots.FirstOrDefault(slot => slot.csv.id == pandaId);
}

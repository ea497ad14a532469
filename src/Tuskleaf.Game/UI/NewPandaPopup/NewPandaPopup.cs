/*
 * Presents the panda whose id is held in the static pandaId, so SetPandaId has to be called before
 * the popup is opened. Open looks the id up in the table, fills the sheet and then loads the
 * preview; an id without a row closes the popup instead.
 */
namespace Tuskleaf.Game;

/// <summary>Welcomes a panda that has just been adopted.</summary>
public sealed partial class NewPandaPopup : Popup
{
    private readonly Picture spotlight;
    private readonly Label txtPandaName, txtPandaStory;
    private readonly ItemSlot reward;
    private readonly PandaPrefers prefers;
    private readonly PandaPreviewManager preview;
    private readonly ButtonObject btnOK;

    public static int pandaId { get; set; }

    public static void SetPandaId(int id) => pandaId = id;

    public override PopupEnum GetPopupEnum() => PopupEnum.NewPandaPopup;

    public override void Init()
    {
        preview.Init();
        base.Init();
    }

    public override void Open()
    {
        // Unseen on the stack, it would keep the land from taking input for good.
        if (!VellmoorCSVContainer.GetInstance().pandas.TryGetValue(pandaId, out var panda))
        {
            PopupManager.Instance.ClosePopup(this);
            return;
        }

        (txtPandaName.Text, txtPandaStory.Text) = (GetLocalizedText(panda.name), GetLocalizedText(panda.story));
        spotlight.Sprite = Plates.Backdrop(panda.GetColour());
        // The reward is that of level 1, whatever level the panda has in storage.
        reward.Show(panda.GetReward(1));
        prefers.LoadPrefers(panda);
        base.Open();
        LoadPreview();
    }

    public override void Close()
    {
        base.Close();
        // PandaPopup may have put a furniture shop job at the head of the queue just after opening
        // this popup, so a job is asked for once this one has closed.
        SideJobManager.GetInstance()?.StartJob();
    }

    private void LoadPreview()
    {
        preview.ChangePanda(pandaId);
        preview.EquipDefaultFlying();
    }
}

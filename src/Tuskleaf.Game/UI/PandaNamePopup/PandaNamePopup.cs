namespace Tuskleaf.Game;

/// <summary>Asks for a panda's new name. An empty answer keeps the old one.</summary>
public sealed partial class PandaNamePopup : Popup
{
    /// <summary>As many of the widest letters as still fit on a panda's tab.</summary>
    public const int LongestName = 10;

    private readonly Picture imgIcon;
    private readonly Label txtName;
    private readonly TextField input;
    private readonly ButtonObject btnOK;

    public static int pandaId { get; set; }

    public static void SetPandaId(int id) => pandaId = id;

    public override PopupEnum GetPopupEnum() => PopupEnum.PandaNamePopup;

    public override void Init()
    {
        base.Init();
        btnOK.SetSound(false);
        btnOK.SetClickCallback(OnClickOK);
        input.Submitted += OnClickOK;
    }

    public override void Open()
    {
        imgIcon.Sprite = AssetManager.GetAssetIcon((int)AssetEnum.Panda, pandaId);
        txtName.Text = PlayerStorage.DB<PandaDB>().GetShownName(pandaId);
        input.Text = "";
        base.Open();
        input.Focus();
    }

    private void OnClickOK()
    {
        PlayerStorage.DB<PandaDB>().SetPandaName(pandaId, input.Text);
        ClickXButton();
    }
}

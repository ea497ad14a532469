/*
 * Binds one panda's data to its row and offers adoption and renaming. Init stores the data and
 * fills in the name, pictures and preferences, while the caller sets the story, effect, level and
 * adopt button through separate calls. A press on adopt goes to the caller's handler, but renaming
 * is handled here through a popup.
 */
namespace Tuskleaf.Game;

/// <summary>One panda's row in the list.</summary>
public sealed partial class PandaSlot : Component
{
    private readonly Picture portrait, imgIcon, imgIncome;
    private readonly Label txtName, txtStory, txtEffect;
    private readonly LevelChip levelChip;
    private readonly Box lockObject;
    private readonly PayButtonObject btnAdopt;
    private readonly ButtonObject btnSetName;
    private readonly PandaPrefers prefers;

    public PandaCSV csv { get; private set; } = new();

    public void Init(PandaCSV csv)
    {
        // Must come before RefreshPandaName, which takes the id from the stored csv and not from
        // the parameter.
        SetCSV(csv);
        RefreshPandaName();
        portrait.Sprite = Plates.Backdrop(csv.GetColour());
        imgIcon.Sprite = AssetManager.GetPandaIcon(csv.iconName);
        imgIncome.Sprite = AssetManager.GetItemIcon(csv.rewardItemId);
        prefers.LoadPrefers(csv);
    }

    public void RefreshPandaName() => txtName.Text = PlayerStorage.DB<PandaDB>().GetShownName(csv.id);

    /// <summary>
    /// The button is on only while PandaDB has an entry for this panda.
    /// </summary>
    public void RefreshNameButton() => btnSetName.Node.IsOn = PlayerStorage.DB<PandaDB>().Exist(csv.id);

    public void ShowAdoptButton(Asset price, Action<PandaSlot> handler)
    {
        btnAdopt.SetPrice(price);
        btnAdopt.SetClickCallback(() => handler(this));
        ShowAdoption(true);
    }

    public void HideAdoptButton() => ShowAdoption(false);

    public ButtonObject GetAdoptButton() => btnAdopt;

    public ButtonObject GetSetNameButton() => btnSetName;

    public Vector2 GetPos() => this.Box.Offset;

    public float GetHeight() => this.Box.Size.Y;

    public void SetPos(float x, float y) => this.At(x, y);

    public void SetCSV(PandaCSV csv) => this.csv = csv;

    public void SetStory(string text) => txtStory.Text = text;

    public void SetInfo(string text) => SetStory(text);

    public void SetLevelText(string text) => levelChip.Show(text);

    public void SetEffect(string text) => txtEffect.Text = text;

    public void SetRewardText(string text) => SetEffect(text);

    public void SetLock(bool isOn) => lockObject.IsOn = isOn;

    protected override void Wake() => btnSetName.SetClickCallback(OnClickSetName);

    /// <summary>Gold goes on coming in while the list is open.</summary>
    protected override void Step(float dt) => btnAdopt.ShowPayable();

    /// <summary>
    /// Switches the button, the lock and the story's width together, so that they agree whichever
    /// way adoption is turned.
    /// </summary>
    private void ShowAdoption(bool isOn)
    {
        btnAdopt.Node.IsOn = isOn;
        SetLock(isOn);
        // The story gives way to the adopt button: 596 - 280 - 10 = 306 wide beside it, and the
        // full 596 without it.
        txtStory.Size = txtStory.Size with { X = isOn ? TextWidth - AdoptWidth - 10 : TextWidth };
    }

    private void OnClickSetName()
    {
        // The id is handed over before the popup opens, so that it opens for this panda. The name
        // is read again on closing, as it may have changed.
        PandaNamePopup.SetPandaId(csv.id);
        PopupManager.Instance.OpenPopup(PopupEnum.PandaNamePopup);
        PopupManager.Instance.AddCloseCallback(PopupEnum.PandaNamePopup, RefreshPandaName);
    }
}

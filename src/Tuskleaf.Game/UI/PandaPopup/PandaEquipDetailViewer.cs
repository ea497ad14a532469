/*
 * Leaves its content to the caller, who fills the exposed picture, labels, lock mark and effect
 * and supplies the handlers for upgrading and equipping. Init stores the popup and hides the
 * panel; Open shows it and binds the close button.
 */
namespace Tuskleaf.Game;

/// <summary>A panel about one piece of equipment, to lay over the panda list.</summary>
public sealed class PandaEquipDetailViewer : Component
{
    private readonly ButtonObject btnUpgrade = Kit.TextButton(tone: Tone.Gold), btnEquip = Kit.TextButton("w_equip");
    private readonly ButtonObject btnClose = Kit.IconButton("close", tone: Tone.Coral);

    /// <summary>
    /// The properties used here are already set, since initialisers run before the constructor's
    /// body, wherever they are declared.
    /// </summary>
    public PandaEquipDetailViewer() => Kit.Panel(Kit.DialogWidth, 720).Holding(
        Flow.Column(12,
            Kit.Well(220, 220).Holding(imgIcon, lockMark, activateEffect),
            txtName.Sized(640, 56), txtLevel.Sized(640, 44), txtDescription.Sized(640, 120), Flow.Row(20, btnUpgrade, btnEquip)),
        btnClose.CentredOn(Anchor.TopRight, -30, -18)).Attach(this);

    public PandaPopup? popup { get; private set; }

    public Picture imgIcon { get; } = Kit.Icon(180);

    public Label txtName { get; } = Kit.Text(size: Kit.Large);

    public Label txtLevel { get; } = Kit.Text();

    public Label txtDescription { get; } = Kit.Note();

    public Picture lockMark { get; } = Kit.LockMark().Off();

    public Effecter activateEffect { get; } = Kit.ReceiveEffect();

    public void Init(PandaPopup popup) => (this.popup, Node.IsOn) = (popup, false);

    public void Open(Action? closeCallback)
    {
        Node.IsOn = true;
        // The panel hides first and the caller's callback runs after that. Adding a null callback
        // changes nothing, so the button still closes the panel.
        btnClose.SetClickCallback((() => this.Off()) + closeCallback);
    }

    public void ShowUpgradeButton(string priceText, Action? handler) => btnUpgrade.Offer(priceText, handler);

    public void HideUpgradeButton() => btnUpgrade.Off();

    public void SetEquipButton(bool isOn, Action? handler)
    {
        btnEquip.Node.IsOn = isOn;
        btnEquip.SetClickCallback(handler);
    }
}

/*
 * Asks the player to update. Init ties the update button to the store once, while Show sets up the
 * other button for each prompt, so Show must be called before that button can do anything.
 */
namespace Tuskleaf.Game;

/// <summary>The prompt to update. A required update leaves only the way to the store.</summary>
public sealed class VersionConfirmPopup : Popup
{
    private readonly ButtonObject btnUpdate, btnSkip;

    public VersionConfirmPopup() => Kit.Dialog(this, Kit.Title("t_update_title"), 680, closable: false,
    [
        Kit.Spotlight(Palette.Water, Kit.DialogWidth, 360, Flow.Row(0, Kit.Panda("bao", "cheer", 320), Kit.Icon("download", 210).Bobbing()))
            .Pinned(Anchor.Top),
        Kit.Text("t_update_body").Inset(60, 370, 60, 130),
        Flow.Row(40, btnSkip = Kit.TextButton(tone: Tone.Plain), btnUpdate = Kit.TextButton("t_update")).Pinned(Anchor.Bottom),
    ]);

    private static string market_android => PlayerSettings.Current.StoreUrl;

    public override PopupEnum GetPopupEnum() => PopupEnum.VersionConfirmPopup;

    public override void Init()
    {
        btnUpdate.SetClickCallback(OnClickGoMarket);
        base.Init();
    }

    public void Show(bool isForce, Action? skipHandler)
    {
        Log.Info($"isForce:{isForce}");
        // For an optional update the two actions are joined: the popup closes first, then the skip
        // handler runs. A null handler adds nothing, which leaves just the closing.
        btnSkip.Offer(isForce ? expressions.w_quit_game : expressions.w_skip_upgrade, isForce ? Device.Current.Quit : ClickXButton + skipHandler);
        // Set either way, so a required prompt does not leave the button hidden for a later
        // optional one.
        btnSkip.Node.IsOn = !isForce;
    }

    public void OnClickGoMarket() => Device.Current.Open(market_android);
}

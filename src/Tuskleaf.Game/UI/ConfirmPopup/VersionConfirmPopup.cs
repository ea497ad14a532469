namespace Tuskleaf.Game;

/// <summary>The prompt to update. A required update leaves only the way to the store.</summary>
public sealed class VersionConfirmPopup : Popup
{
    private readonly ButtonObject btnUpdate, btnSkip;

    public VersionConfirmPopup() => Kit.Dialog(this, Kit.Title("t_update_title"), 560, closable: false,
    [
        Kit.Icon("download", 190).Bobbing().Pinned(Anchor.Top, y: -10),
        Kit.Text("t_update_body").Inset(10, 210, 10, 140),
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
        btnSkip.Offer(isForce ? expressions.w_quit_game : expressions.w_skip_upgrade, isForce ? Device.Current.Quit : ClickXButton + skipHandler);
        btnSkip.Node.IsOn = !isForce;
    }

    public void OnClickGoMarket() => Device.Current.Open(market_android);
}

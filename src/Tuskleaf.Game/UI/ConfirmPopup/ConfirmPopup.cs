namespace Tuskleaf.Game;

/// <summary>A message with one or two buttons. It keeps what its last caller set, so every caller sets all that it needs.</summary>
public sealed class ConfirmPopup : Popup
{
    private readonly Label txtTitle;
    private readonly ButtonObject btnLeft, btnRight;

    public ConfirmPopup() => Kit.Dialog(this, title: null, 440, closable: false,
    [
        Kit.Panda("bao", "wave", 380).Pinned(Anchor.Top, y: 346),
        new Picture(Plates.Card).Inset(top: 30, bottom: 146).Holding(txtTitle = Kit.Text(size: 38).Inset(16, 12, 16, 20)),
        Flow.Row(40, btnLeft = Kit.TextButton(tone: Tone.Plain), btnRight = Kit.TextButton()).Pinned(Anchor.Bottom),
    ]);

    /// <summary>Opens it with a close button and one that agrees. The handler is given the dialog, which is still open.</summary>
    public static void Ask(string question, string agreement, Action<ConfirmPopup> agreed) =>
        PopupManager.Instance.OpenPopup<ConfirmPopup>(PopupEnum.ConfirmPopup, dialog =>
        {
            dialog.SetTitle(question);
            dialog.SetLeftButton(expressions.w_close, dialog.ClickXButton);
            dialog.SetRightButton(agreement, () => agreed(dialog));
        });

    public override PopupEnum GetPopupEnum() => PopupEnum.ConfirmPopup;

    public void SetTitle(string title) => txtTitle.Text = title;

    public void SetLeftButton(string title, Action? handler) => btnLeft.Offer(title, handler);

    public void SetRightButton(string title, Action? handler) => btnRight.Offer(title, handler);

    public void HideRightButton() => btnRight.Off();
}

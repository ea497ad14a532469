/*
 * Shows the outcome of a round and offers leaving or retrying. Two switches control it: the root
 * node, which blocks the pointer, and the dialog inside it, which is what the player sees. Open
 * turns on the root at once and the dialog only when the given wait is over. Init must have set
 * the button callbacks before that, and Close turns off the root.
 */
namespace Tuskleaf.Game;

/// <summary>How a round went and what it paid, with the way out and the way to another round.</summary>
public class MiniGameResultPanel : Component
{
    /// <summary>
    /// Height of the panel's top edge, where the ribbon sits: the panel is 900 high and centred at
    /// 330 - 450 = -120, so its top is at 330. The rays and the panda are placed from it too.
    /// </summary>
    private const float RibbonY = 330;

    private readonly Box dialog, celebration;
    private readonly Label txtWon = Kit.Title("t_mini_won"), txtLost = Kit.Title("t_mini_lost");
    private readonly PandaRig panda;
    private readonly RewardShelf rewardSlots = new(Kit.DialogWidth - 40, 340);
    private readonly ButtonObject btnOK, btnOKTop, btnRetry;

    public MiniGameResultPanel(string pandaName)
    {
        // Both titles share one ribbon, and Open switches on the one that fits.
        var panel = Kit.Panel(860, 900).Holding(
        [
            Kit.Ribbon(txtWon, 510).Holding(txtLost.Inset(64, 0, 64, Plates.ButtonEdge)).CentredOn(Anchor.Top, y: 6),
            (btnOKTop = Kit.IconButton("close", 104, Tone.Coral)).CentredOn(Anchor.TopRight, -30, -18),
            Score.Pinned(Anchor.Top, y: -86),
            Kit.Spotlight(Kit.DialogWidth, 390, rewardSlots.At(0, -14)).Pinned(Anchor.Top, y: -300),
            btnRetry = Kit.TextButton("t_mini_retry", Tone.Gold, 375).Pinned(Anchor.BottomLeft, 40, 60),
            btnOK = Kit.TextButton("w_ok", width: 375).Pinned(Anchor.BottomRight, -40, 60),
        ]);
        // Listed from back to front: the dimming, the rays, the panda, then the panel that covers
        // its lower part.
        dialog = new Box().Filling().Holding(
        [
            new Picture(Plates.Dim).Filling().FadingIn(),
            celebration = Kit.Rays(1100).At(0, RibbonY + 100).FadingIn(),
            new ModelView((0, 14, 0), 14, panda = Pandas.Build(pandaName)).Sized(520, 520).At(0, RibbonY + 220).Springing(0.1f),
            panel.PoppingIn().At(0, RibbonY - 450),
        ]);
        celebration.Add(Sparkles.Confetti(1000).At(0, 160));
        // The blocking box is the outer one, so it catches taps even while the dialog inside is
        // still off.
        new Box().Filling().Blocking().Holding(dialog).Off().Attach(this);
    }

    /// <summary>Holds the game's own account of the round.</summary>
    public Box Score { get; } = Kit.Well(Kit.DialogWidth, 190);

    public void Init(Action close, Action retry)
    {
        // The corner cross and the OK button do the same thing, so they are wired alike.
        foreach (var button in (ReadOnlySpan<ButtonObject>)[btnOK, btnOKTop])
        {
            button.SetSound(false);
            button.SetClickCallback(close);
        }

        btnRetry.SetClickCallback(retry);
    }

    /// <summary>Takes the pointer at once, but keeps out of sight until its entrance, so that the player sees what hit them.</summary>
    public void Open(bool win, List<Asset> rewards, Wait entrance)
    {
        (dialog.IsOn, Node.IsOn) = (false, true);
        (txtWon.IsOn, txtLost.IsOn, celebration.IsOn) = (win, !win, win);
        // Filled while the dialog is still off, so the rewards are in place when it appears.
        rewardSlots.Show(rewards);
        After(entrance, () =>
        {
            // The dialog goes on before the panda's clip is played, because an animator that is
            // switched off forgets its clip.
            SoundManager.Instance.PlaySFX(SoundEnum.miniGameResult);
            dialog.IsOn = true;
            panda.Placed(0, win ? 1 : 4.5f, 0).Animator.Play(win ? "cheer" : "wave");
        });
    }

    /// <summary>
    /// The dialog keeps its own state, which the next Open resets.
    /// </summary>
    public void Close() => Node.IsOn = false;
}

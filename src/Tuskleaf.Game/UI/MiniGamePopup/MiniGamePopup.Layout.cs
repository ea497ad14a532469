/*
 * Lays out what the mini-games have in common: scenery, ready panel, win and lose effects, close
 * button and result panel. The constructor builds the frame and assigns the ticket controls that
 * the rest of the class drives. A derived game then calls Explain to fill the ready panel with
 * cards made by Lesson, Trade and NamedPrize. Its own field goes into gamePanel.
 */
namespace Tuskleaf.Game;

public abstract partial class MiniGamePopup
{
    /// <summary>
    /// The result panel appears only after the finishing effect has gone off, so these lengths also
    /// set how long the player waits for it.
    /// </summary>
    private const float PrizeHeight = 176, WinSeconds = 1.7f, LoseSeconds = 1.1f;

    private readonly Label txtTitle = Kit.Title();
    private readonly Flow lessons = Flow.Row(16), prizes = Flow.Row(16);

    protected MiniGamePopup(MiniGameEnum game, string titleKey, ModelView scenery, MiniGameResultPanel result)
    {
        (this.game, resultPanel) = (game, result);
        txtTitle.Carrying(new LocalizedTextUI(titleKey));
        backgroundCanvas.Holding(scenery.Filling().Blocking()).IsOpaque = true;

        var tickets = Kit.Text(size: Kit.Large);
        var start = Flow.Row(30, Kit.Text("w_start", 52).Hugging(250, 70), Kit.Amount(priceIcon = Kit.Icon(88), tickets, 220));
        // Created before the row below, which takes it as a child.
        txtTicketRemainTs = new Countdown(Kit.Text(), Countdown.Minutes);
        var recharge = Flow.Row(10, Kit.Icon("clock", 44), Kit.Note("t_mini_next_ticket").Hugging(260, 44), txtTicketRemainTs.Sized(110, 48));
        // Lessons start 80 below the top and are 330 high, so they end at 410, and the prizes at
        // 426 leave a gap of 16. The countdown pill is centred over the start button: 95 + 470 / 2
        // and 40 + 580 / 2 are both 330. It starts switched off, and Step shows it when there is a
        // wait.
        var panel = Kit.Panel(1000, 860).Holding(
        [
            Kit.Ribbon(txtTitle, 650).CentredOn(Anchor.Top, y: 6),
            lessons.Pinned(Anchor.Top, y: -80),
            prizes.Pinned(Anchor.Top, y: -426),
            (btnAd = Kit.AdButton("t_mini_refill", 320, 140)).Pinned(Anchor.BottomLeft, 40, 56),
            (btnStart = new ButtonObject(Kit.Face(Tone.Gold, 580, 140, start), tickets)).Pinned(Anchor.BottomRight, -40, 56),
            ticketRemainTsObj = new Picture(Plates.Pill).Sized(470, 68).Holding(recharge.At(0, 4)).Pinned(Anchor.BottomRight, -95, 180).Off(),
        ]);
        readyPanel.Add(panel.PoppingIn().Pinned(Anchor.Bottom, y: 40));

        // Later children are drawn over earlier ones, so the effects play above the field and the
        // result panel covers everything else.
        canvas.Holding(
        [
            gamePanel,
            readyPanel,
            winEffect = new Effecter(Shout("t_mini_win", Palette.Gold, Sparkles.StarBurst(420), Sparkles.Confetti(1000).At(0, -80)), WinSeconds),
            loseEffect = new Effecter(Shout("t_mini_lose", Palette.Pink, Sparkles.StarBurst(260)), LoseSeconds),
            Kit.CloseButton(this).Pinned(Anchor.TopRight, -36, -36),
            resultPanel,
        ]);
    }

    protected static Picture Drawing(string name, float size) => Kit.Icon(size, Sprites.Get("miniGame", name));

    /// <summary>A card of the ready panel that tells one rule of the game.</summary>
    protected static Picture Lesson(string key, Colour colour, params ReadOnlySpan<IOnStage> picture) => Kit.Card(296, 330).Holding(
        new Picture(Plates.Tinted(colour)).Sized(268, 160).Pinned(Anchor.Top, y: -14).Holding(picture),
        Kit.Text(key, Kit.Small).Sized(272, 140).Pinned(Anchor.Bottom, y: 14));

    /// <summary>A prize after the deed that earns it.</summary>
    protected static Picture Trade(float width, IOnStage deed, ItemSlot reward)
    {
        ((Picture)reward.Node).Sprite = Plates.Card;
        // The reward's node has to be a Picture, because its sprite is replaced with a card before
        // it joins the row.
        return Kit.Well(width, PrizeHeight).Holding(Flow.Row(4, deed, Kit.Icon("arrowRight", 34), reward));
    }

    protected static Picture Several(Picture thing, int count)
    {
        // The label is added to the picture passed in, so a caller needs a new picture for each
        // use.
        var amount = Kit.Outlined();
        amount.Text = $"×{count}";
        return thing.Holding(amount.Sized(70, 46).Pinned(Anchor.BottomRight, 10, -10));
    }

    /// <summary>A prize with its name and what it is for, but no amount: that depends on the round.</summary>
    protected static ItemSlot_Detail NamedPrize(float width = 452)
    {
        // The icon ends at 12 + 104 = 116, and both texts start at 124. In a cell 176 high, the
        // name's insets of 10 and 122 leave it 44, with the description below.
        var (icon, name, description) = (Kit.Icon(104), Kit.Text().Aligned(Anchor.Left), Kit.Note().Aligned(Anchor.TopLeft));
        var cell = Kit.Well(width, PrizeHeight)
            .Holding(icon.Pinned(Anchor.Left, 12).Bobbing(4), name.Inset(124, 10, 8, 122), description.Inset(124, 52, 8, 6));
        return new ItemSlot_Detail(cell, icon, null, name, description);
    }

    /// <summary>Fills the ready panel: whoever stands behind it, the rules, and what there is to win.</summary>
    protected void Explain(Box? host, ReadOnlySpan<IOnStage> rules, params ReadOnlySpan<IOnStage> toWin)
    {
        // The ready panel already holds its main panel by now, so the host has to be sent back to
        // stand behind it. Null means that the game has no host.
        if (host is not null)
            readyPanel.Add(host).SendToBack();
        lessons.Holding(rules);
        prizes.Holding(toWin);
    }

    private static Box Shout(string key, Colour colour, params ReadOnlySpan<IOnStage> behind)
    {
        // Wrapping is off so that a long shout stays on one line.
        var text = Kit.Outlined(key, 150);
        (text.Colour, text.Wraps) = (colour.Lighter(0.2f), false);
        return new Box().At(0, 560).Holding(behind).Holding(text.Sized(960, 220).Tilted(4).Springing());
    }
}

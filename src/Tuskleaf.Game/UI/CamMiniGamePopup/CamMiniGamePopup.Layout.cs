/*
 * Lays out the dance game: the wave banner, the time bar over the row of arrows, the four step
 * buttons, the quit button and the page of rules. The public constructor creates the stage and the
 * result panel and passes them to the private one, which needs them both for the base constructor
 * and for its own fields. The prize slots made here stay unfilled until Init.
 */
namespace Tuskleaf.Game;

public sealed partial class CamMiniGamePopup
{
    public CamMiniGamePopup()
        : this(new DanceStage(), new CamMiniResultPanel())
    {
    }

    private CamMiniGamePopup(DanceStage stage, CamMiniResultPanel result)
        : base(MiniGameEnum.Audition, "t_menu_danceGame", stage.View, result)
    {
        (dancingPanda, this.result) = (stage.Cast, result);
        var banner = Kit.Ribbon(txtWave, 400);
        // Makes a clip for each wave, all with the same motion. The names end in the wave number
        // counted from 1, as PlayWaveAnim puts them together the same way to find its clip.
        waveAnim = new Box().Pinned(Anchor.Top, y: -92).Holding(banner).Attach(
            new Animator(LIMIT_TS_LIST.Select((_, i) => new Clip($"{WaveClip}{i + 1}", 1.1f, t => Announce(banner, t)))));
        gamePanel.Holding(
        [
            waveAnim,
            Kit.Panel(1040, 290).At(0, -200).Holding(
                (tsSlider = Kit.Bar(880, 44)).Holding(Kit.Icon("clock", 76).CentredOn(Anchor.Left, -10)).Pinned(Anchor.Top, 20, -38),
                directionImages.At(0, -26)),
            btnUp = StepButton(DirectionEnum.Up).At(0, -500),
            btnLeft = StepButton(DirectionEnum.Left).At(-300, -760),
            btnDown = StepButton(DirectionEnum.Down).At(0, -760),
            btnRight = StepButton(DirectionEnum.Right).At(300, -760),
            btnQuit = Kit.TextButton("t_mini_give_up", Tone.Plain, 210, 104).Pinned(Anchor.TopLeft, 24, -36),
        ]);

        var paw = Drawing("paw", 116);
        paw.Tint = Palette.Grass;
        // The trade sets as many paws as there are waves against bestPreview, which Init fills
        // with the reward for clearing them all.
        Explain(null,
        [
            Lesson("t_dance_rule_follow", Palette.Lilac,
                Flow.Row(0, Arrow(DirectionEnum.Left, 84), Arrow(DirectionEnum.Up, 84), Arrow(DirectionEnum.Right, 84)),
                Kit.Icon("hand", 76).At(-70, -42).Bobbing(8)),
            Lesson("t_dance_rule_time", Palette.Water, Kit.Icon("clock", 130)),
            Lesson("t_dance_rule_rounds", Palette.Gold, Flow.Row(4, Kit.Icon("danceGame", 124), Kit.Icon("trophy", 120))),
        ], rewardPreview = NamedPrize(540), Trade(364, Several(paw, LIMIT_TS_LIST.Length), bestPreview = Kit.Slot(140)));
    }

    private static Picture Arrow(DirectionEnum dir, float size) => Kit.Icon(size, DirectionObject.SpriteOf(dir));

    private static ButtonObject StepButton(DirectionEnum dir) => new(Kit.Face(Tone.Plain, 280, 240, Arrow(dir, 170)));

    /// <summary>The banner swells over the stage, and then draws back to the top.</summary>
    private static void Announce(Box banner, float t)
    {
        // Up to t = 0.7 away is 1, so the banner, once it has popped in, stands at 1 + 0.6 = 1.6
        // times its size and at y -190. From there to t = 1 away falls to 0, which brings it back
        // to its own size and place.
        var away = 1 - Ease.Smooth(Ease.Between(t, 0.7f, 1));
        banner.Scaled(Ease.Pop(Ease.Between(t, 0, 0.25f)) * (1 + 0.6f * away)).At(0, -190 * away);
    }
}

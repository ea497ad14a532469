/*
 * Builds the arrow game's field, its page of rules and the line of the result panel that tells the
 * time survived. The constructor also gives the arrow pool its template and its parent, which has
 * to be done before the first wave takes an arrow.
 */
namespace Tuskleaf.Game;

public sealed partial class ArrowMiniGamePopup
{
    public ArrowMiniGamePopup()
        : base(MiniGameEnum.Arrow, "t_menu_arrowGame", ArcheryBeach.Build(), new MiniGameResultPanel("maple"))
    {
        // Empty at first. Pooled arrows are put in here, which keeps them between the figure and
        // the splashes among the panel's children however many are made.
        var sky = new Box();
        gamePanel.Holding(
        [
            mapBackground = new Box().Inset(top: 290, bottom: 410),
            playerObj = new Mover().Sized(130, 180).Tagged(Tags.Player).Carrying(new Trigger { Radius = 54 })
                .Holding(new ModelView((0, 11, 0), 19, playerAnim) { Camera = { Pitch = 24 } }.Sized(310, 310)),
            sky,
            drips,
            splat,
            joystick = new JoyStick(),
            clock,
        ]);
        arrows.Init(Template.Of(static () => new ArrowObject()), sky);

        // The two prize slots are assigned within this call, and Init fills them in later.
        Explain(Kit.Panda("maple", "cheer", 560).At(0, 210),
        [
            Lesson("t_arrow_rule_move", Palette.Water,
                Drawing("stick", 140).Holding(Drawing("lever", 66)), Kit.Icon("hand", 90).At(30, -30).Bobbing(8)),
            Lesson("t_arrow_rule_dodge", Palette.Pink, Kit.Icon("arrowGame", 140)),
            Lesson("t_arrow_rule_time", Palette.Gold, Flow.Row(4, Kit.Icon("clock", 110), Kit.Icon("trophy", 120))),
        ], paintPreview = NamedPrize(), rewardPreview = NamedPrize());
        resultPanel.Score.Add(Flow.Row(24, Kit.Icon("clock", 130),
            Flow.Column(0, txtSurvived = Kit.Text(size: 90).Sized(320, 110), Kit.Note("t_mini_survived", 34).Sized(320, 44))));
    }
}

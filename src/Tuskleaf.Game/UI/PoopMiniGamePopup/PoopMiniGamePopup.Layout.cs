using static Tuskleaf.Game.PoopObject;

namespace Tuskleaf.Game;

public sealed partial class PoopMiniGamePopup
{
    private const float GroundY = -530;

    public PoopMiniGamePopup()
        : base(MiniGameEnum.Apple, "t_menu_appleGame", Orchard.Build(), new MiniGameResultPanel("bao"))
    {
        var sky = new Box();
        gamePanel.Holding(
        [
            new Box().Sized(Screen.Width, 200).At(0, GroundY - 100).Tagged(Tags.Floor).Carrying(new Trigger()),
            playerRect = new Mover().Sized(180, 240).At(0, GroundY + 120).Tagged(Tags.Player).Carrying(new Trigger { Margin = new Vector2(32, 16) })
                .Holding(new ModelView((0, 13, 0), 17, playerAnim).Sized(370, 370).At(0, 18)),
            sky,
            dust,
            crumbs,
            splat,
            clock,
            Flow.Column(20, apples, goldenApples).At(0, -770),
            btnLeft = MoveButton("arrowLeft").Pinned(Anchor.BottomLeft, 40, 60),
            btnRight = MoveButton("arrowRight").Pinned(Anchor.BottomRight, -40, 60),
        ]);
        poops.Init(Template.Of(static () => new PoopObject()), sky);

        var goldenForPreview = GoldenApplesPerBonus * Globals.miniGameApple_GoldRewardRatio;
        Explain(Kit.Panda("bao", "cheer", 560).At(0, 210).Holding(Thing(Kind.Apple, 150).At(-290, 60).Bobbing(14), Thing(Kind.GoldenApple, 150).At(290, 130).Bobbing(-14)),
        [
            Lesson("t_apple_rule_move", Palette.Water, Flow.Row(20, Kit.Icon("arrowLeft", 104), Kit.Icon("arrowRight", 104))),
            Lesson("t_apple_rule_catch", Palette.Grass, Flow.Row(0, Thing(Kind.Apple, 120), Thing(Kind.GoldenApple, 120))),
            Lesson("t_apple_rule_dodge", Palette.Pink, Thing(Kind.Poop, 126), Drawing("miss", 70).At(64, -36)),
        ],
        [
            Trade(Kit.Text("t_apple_every_round", Kit.Small).Sized(120, 130), mainRewardSlot = Kit.Slot(120)),
            Trade(Several(Kind.Apple, ApplesPerBonus), rewardPreview_Normal = Kit.Slot(120)),
            Trade(Several(Kind.GoldenApple, goldenForPreview), rewardPreview_Gold = Kit.Slot(120)),
        ]);
        resultPanel.Score.Add(Flow.Row(110, finalApples.Scaled(1.25f), finalGoldenApples.Scaled(1.25f)));
    }

    private static ContinuousButtonObject MoveButton(string icon) => new(Kit.Face(Tone.Plain, 340, 260, Kit.Icon(icon, 170)));

    private static Picture Thing(Kind kind, float size) => Kit.Icon(size, SpriteOf(kind));

    private static Picture Several(Kind kind, int count)
    {
        var amount = Kit.Outlined();
        amount.Text = $"×{count}";
        return Thing(kind, 104).Holding(amount.Sized(70, 46).Pinned(Anchor.BottomRight, 10, -10));
    }

    private static Picture Trade(IOnStage deed, ItemSlot reward) => Prize(296, Flow.Row(0, deed, Kit.Icon("arrowRight", 36), reward));
}

/*
 * Builds the apple game's field, its explanation and the tallies on its result panel. The field
 * has a floor and a player, both carrying triggers, and an empty sky box that is handed to the
 * pool of falling things. The explanation pairs the rules with what a round and its apples earn,
 * and keeps the reward slots in fields.
 */
using static Tuskleaf.Game.PoopObject;

namespace Tuskleaf.Game;

public sealed partial class PoopMiniGamePopup
{
    /// <summary>
    /// The line where floor and player meet: the floor, 200 high, is centred 100 below it at -630,
    /// and the player, 240 high, is centred 120 above it at -410.
    /// </summary>
    private const float GroundY = -530;

    public PoopMiniGamePopup()
        : base(MiniGameEnum.Apple, "t_menu_appleGame", Orchard.Build(), new MiniGameResultPanel("bao"))
    {
        // Kept in a variable because it is needed twice, as a child of the game panel and for
        // setting up the pool.
        var sky = new Box();
        gamePanel.Holding(
        [
            new Box().Sized(Screen.Width, 200).At(0, GroundY - 100).Tagged(Tags.Floor).Carrying(new Trigger()),
            playerRect = new Mover().Sized(180, 240).At(0, GroundY + 120).Tagged(Tags.Player)
                .Carrying(new Trigger { Margin = new Vector2(32, 16) })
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

        // As many golden apples as really earn what their preview shows.
        var goldenForPreview = GoldenApplesPerBonus * Globals.miniGameApple_GoldRewardRatio;
        var juggler = Kit.Panda("bao", "cheer", 560).At(0, 210)
            .Holding(Thing(Kind.Apple, 150).At(-270, 150).Bobbing(14), Thing(Kind.GoldenApple, 150).At(270, 190).Bobbing(-14));
        // The arguments also assign the three reward slots, so those fields are unset until this
        // call is reached.
        Explain(juggler,
        [
            Lesson("t_apple_rule_move", Palette.Water, Flow.Row(20, Kit.Icon("arrowLeft", 104), Kit.Icon("arrowRight", 104))),
            Lesson("t_apple_rule_catch", Palette.Grass, Flow.Row(0, Thing(Kind.Apple, 120), Thing(Kind.GoldenApple, 120))),
            Lesson("t_apple_rule_dodge", Palette.Pink, Thing(Kind.Poop, 126), Drawing("miss", 70).At(64, -36)),
        ],
        [
            Trade(296, Kit.Text("t_apple_every_round", Kit.Small).Sized(116, 130), mainRewardSlot = Kit.Slot(120)),
            Trade(296, Several(Thing(Kind.Apple, 104), ApplesPerBonus), rewardPreview_Normal = Kit.Slot(120)),
            Trade(296, Several(Thing(Kind.GoldenApple, 104), goldenForPreview), rewardPreview_Gold = Kit.Slot(120)),
        ]);
        // The result panel gets tallies of its own, apart from the two that stand on the field.
        resultPanel.Score.Add(Flow.Row(110, finalApples.Scaled(1.25f), finalGoldenApples.Scaled(1.25f)));
    }

    private static ContinuousButtonObject MoveButton(string icon) => new(Kit.Face(Tone.Plain, 340, 260, Kit.Icon(icon, 170)));

    private static Picture Thing(Kind kind, float size) => Kit.Icon(size, SpriteOf(kind));
}

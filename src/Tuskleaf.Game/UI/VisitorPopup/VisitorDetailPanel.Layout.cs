/*
 * Lays out the page of one request: the visitor's scene on top, then the needs, the rewards and
 * the two buttons at the bottom. The constructor fills the fields that the rest of the class
 * writes to, and leaves the page off until Open turns it on.
 */
namespace Tuskleaf.Game;

public sealed partial class VisitorDetailPanel
{
    /// <summary>
    /// Distances from the top of the page. The needs start at 610 + 18 = 628 and are 228 high, so
    /// they end at 856, and the rewards follow at 872 after a gap of 16.
    /// </summary>
    private const float SceneHeight = 610, NeedsTop = SceneHeight + 18, RewardsTop = NeedsTop + 244;

    public VisitorDetailPanel()
    {
        // One label with two users: the countdown writes the text and the chip in the scene
        // displays it.
        var remain = Kit.Text(size: Kit.Small);
        txtRemainTs = new Countdown(remain);
        // The outer box is the one switched on and off, while the inner one carries the fade.
        new Box().Filling().Holding(new Box().Filling().Holding(
        [
            scene = Kit.Spotlight(Kit.SheetWidth, SceneHeight,
            [
                (imgVisitor = Kit.Icon(410)).Pinned(Anchor.BottomLeft, 20, 84).Bobbing(6, 3).Springing(),
                Kit.Speech(point: 50).Sized(450, 330).Pinned(Anchor.TopRight, -26, -106).Holding(
                    txtMissionName = Kit.Text(size: 40).Inset(20, 24, 20, 210),
                    txtStory = Kit.Note(size: 34).Inset(26, 110, 26, 36)).PoppingIn(0.15f),
                new Picture(Plates.Tray).Sized(Kit.SheetWidth - 52, 104).Pinned(Anchor.Bottom, y: 22).Holding(
                    txtVisitorLevel = Kit.Text(size: 38).Sized(400, 60).Pinned(Anchor.Left, 16),
                    (sliderVisitorExp = Kit.Bar(380, 48, txtVisitorExp = Kit.Text(size: Kit.Small))).Pinned(Anchor.Right, -28)
                        .Holding(Kit.Icon("heart", 68).CentredOn(Anchor.Left, -6))),
                btnClose = Kit.IconButton("arrowLeft", 96).Pinned(Anchor.TopLeft, 20, -20),
                Kit.TimeChip(remain, 200, 48).Pinned(Anchor.TopRight, -26, -32),
            ]).Pinned(Anchor.Top),
            Section("t_visitor_needs", 228, resourceSlots = new(Flow.Row(20), VisitorResourceSlot.Wide)).At(0, -NeedsTop),
            Section("w_reward", 374, rewards = new RewardShelf(Kit.SheetWidth, 290)).At(0, -RewardsTop),
            btnPass = Kit.TextButton("w_giveup", Tone.Coral, 300, 130).Pinned(Anchor.BottomLeft),
            btnComplete = Kit.TextButton("w_delivery", Tone.Green, 590, 130).Pinned(Anchor.BottomRight),
        ]).FadingIn()).Off().Attach(this);
    }

    /// <summary>
    /// The heading ends 12 + 52 = 64 below the top, so the contents start at 68 to clear it. The
    /// caller then moves the section down to its place with At.
    /// </summary>
    private static Picture Section(string key, float height, IOnStage contents) => Kit.Well(Kit.SheetWidth, height).Pinned(Anchor.Top)
        .Holding(Kit.Text(key).Sized(800, 52).Pinned(Anchor.Top, y: -12), contents.Pinned(Anchor.Top, y: -68));
}

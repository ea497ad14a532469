/*
 * Builds the banner with its reward bar and the two headings inside the mission list.
 */
namespace Tuskleaf.Game;

public sealed partial class DailyMissionPanel
{
    private const float BannerHeight = 260;

    /// <summary>
    /// The headroom keeps the list clear of the banner, with 6 to spare.
    /// </summary>
    public DailyMissionPanel()
        : base(headroom: BannerHeight + 6)
    {
        Node.Add(Kit.Spotlight(Palette.Grass, Kit.SheetWidth, BannerHeight,
        [
            Kit.Panda("cocoa", "cheer", 230).Pinned(Anchor.Left, -4, 6),
            (rewardSlider = Kit.Bar(680, 36)).Pinned(Anchor.BottomRight, -96, 32),
        ]).Pinned(Anchor.Top));
        // Needs the slider made just above, since the reward boxes are its children.
        rewardSlots = new RowList<MissionRewardSlot>(rewardSlider, static () => new());
        listParent.Holding(
            ongoingBar = Heading(Palette.Gold, "star", Kit.Text("t_mission_ready")),
            finishedBar = Heading(Palette.Grass, "check", txtFinished = Kit.Text()));
    }

    private static Picture Heading(Colour colour, string icon, Label text) =>
        new Picture(Plates.Tinted(colour)).Sized(MissionSlot.Width, 68).Holding(Kit.Amount(Kit.Icon(icon, 48), text, 800));
}

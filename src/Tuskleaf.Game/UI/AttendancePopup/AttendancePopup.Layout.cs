/*
 * Builds the calendar's sheet with two panels in the same place: the card to stamp with its
 * button, and the grid of days. It also makes the animator, whose looping clip keeps a faint paw
 * on the card until the stamping clip brings it down. Open and its helpers choose the panel and
 * play the clips.
 */
namespace Tuskleaf.Game;

public sealed partial class AttendancePopup
{
    /// <summary>
    /// The effect outlasts the 0.6 seconds of the stamping clip, and the reward waits for the
    /// effect, so the finished stamp stays in view for half a second.
    /// </summary>
    private const float Height = 1120, StampSeconds = 1.1f;

    public AttendancePopup()
    {
        var (paw, icon, count, name) = (Kit.Icon("pawStamp", 320), Kit.Icon(210), Kit.Text(size: Kit.Large), Kit.Text());
        var card = Kit.Card(780, 520).Holding(
            Kit.Ribbon(txtDay = Kit.Title(), 420).CentredOn(Anchor.Top).Scaled(0.85f),
            today = new ItemSlot_Detail(Kit.Well(300, 280).At(-190, 10), icon, count, name).Holding(
                icon.At(0, 16).Bobbing(5), Kit.Chip(count, 170, 60).CentredOn(Anchor.Bottom), name.Sized(330, 90).CentredOn(Anchor.Bottom, y: -80)),
            new Box().At(180, -20).Holding(paw, receiveEffect = new Effecter(Sparkles.StarBurst(340), StampSeconds)));

        Kit.Sheet(this, "t_menu_calendar", Height,
        [
            ReceivePanel = new Box().Filling().Holding(
                Kit.Spotlight(Palette.Water, Kit.SheetWidth, 960, Greeters().Pinned(Anchor.Top, y: -10), card.Pinned(Anchor.Bottom, y: 44))
                    .Pinned(Anchor.Top),
                btnReceive = Kit.TextButton("t_calendar_stamp", width: 480, height: 130).Pinned(Anchor.Bottom)),
            calendarPanel = new Box().Filling().Holding(
                Farewell().Pinned(Anchor.Top),
                slots = new RowList<AttendanceSlot>(Flow.Grid(AttendanceSlot.DaysInWeek, 8), static () => new()).Pinned(Anchor.Bottom)),
        ]);
        anim = ReceivePanel.Attach(new Animator(Clip.Loop(anim_ready, 1.6f, Hint), new Clip(anim_finish, 0.6f, Stamp)) { Joints = [paw, card] });

        void Hint(float t) => paw.Opacity = 0.25f + 0.08f * Ease.Wave(t);

        void Stamp(float t)
        {
            // The paw falls during the first quarter of the clip, 0.15 seconds, and the card
            // shakes during the rest.
            var (fall, shudder) = (Ease.Between(t, 0, 0.25f), Ease.Between(t, 0.25f, 1));
            // Squaring makes the fall speed up: half way down the scale is still 2.6 - 1.6 * 0.25
            // = 2.2.
            paw.Scaled(float.Lerp(2.6f, 1, fall * fall)).Tilted(-12 * fall).Opacity = fall;
            // The last factor shrinks the shaking to nothing by the end of the clip.
            card.Offset -= new Vector2(0, 18 * Ease.Wave(shudder, 2) * (1 - shudder));
        }
    }

    private static ModelView Greeters() => new ModelView((0, 13, 0), 13.5f,
        Pandas.Build("pebble").Placed(-19, 1, -4).Turned(y: 16),
        Pandas.Build("maple").Placed(19, 1, -4).Turned(y: -16),
        Pandas.Build("bao", "wave").Placed(0, 3, 0)).Sized(880, 420);

    /// <summary>
    /// Heads the calendar panel, which Open shows only when no day can be claimed.
    /// </summary>
    private static Picture Farewell() => Kit.Spotlight(Palette.Water, Kit.SheetWidth, 290,
        Kit.Panda("bao", "wave", 280).Pinned(Anchor.Left, 30),
        Kit.Card(540, 170).Pinned(Anchor.Right, -44).Holding(Kit.Text("t_calendar_tomorrow", 40).Inset(24, 12, 24, 20)));
}

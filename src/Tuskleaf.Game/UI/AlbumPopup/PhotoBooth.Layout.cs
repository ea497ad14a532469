/*
 * Builds the camera's node tree: a ready page with a viewfinder, a result page with the print, the
 * desk below them and the shutter effect. The constructor assigns the nodes that ShowPage later
 * switches on and off. The shoot button and the save and share column stand on the same spot of
 * the desk, so one must be off while the other is shown.
 */
namespace Tuskleaf.Game;

public sealed partial class PhotoBooth
{
    /// <summary>The size of what stands on either side of the shutter.</summary>
    public const float WingWidth = 350, WingHeight = 264;

    /// <summary>The desk hides the foot of the HUD, and the viewfinder begins below its head.</summary>
    private const float DeskHeight = 440, ViewfinderTop = 210, ViewfinderMargin = 24;
    /// <summary>
    /// ShutterSeconds is both the length of the shutter clip and the time the effect reports, and
    /// the capture waits for the latter, so the two must stay equal.
    /// </summary>
    private const float ShutterSeconds = 0.7f, ControlsY = 270;

    /// <param name="hint">What the viewfinder says, as a key.</param>
    public PhotoBooth(string hint, IOnStage leftWing, IOnStage rightWing) => new Box().Filling().Holding(
    [
        readyPanel = new Box().Filling().Blocking().Holding(Viewfinder(hint)),
        resultPanel = new Picture(Plates.Dim).Filling().Blocking().Off().Holding(
            Kit.Rays(1500).At(0, 170),
            Print(imgPic = new Picture()).At(0, 170).Tilted(-2.5f).Springing(),
            Sparkles.Confetti(1000).At(0, 640),
            Afterglow()),
        Kit.Desk(DeskHeight).Holding(
            leftWing.CentredOn(Anchor.BottomLeft, 20 + WingWidth / 2, ControlsY),
            rightWing.CentredOn(Anchor.BottomRight, -20 - WingWidth / 2, ControlsY),
            btnShoot = new ButtonObject(new Button().Sized(270, 270).Holding(Kit.Icon("shutter", 264).Pulsing(0.02f, 1.8f)))
                .CentredOn(Anchor.Bottom, y: ControlsY),
            Flow.Column(16, btnSave = Choice("download", "t_photo_save", Tone.Green), btnShare = Choice("share", "t_photo_share", Tone.Plain))
                .CentredOn(Anchor.Bottom, y: ControlsY)),
        camEffect = new Effecter(Shutter(), ShutterSeconds),
    ]).Attach(this);

    /// <summary>A wing with a panda posing in it.</summary>
    public static Picture Sitter(string panda, string move, Colour colour) =>
        Kit.Spotlight(colour, WingWidth, WingHeight, Kit.Panda(panda, move, WingHeight - 14));

    /// <summary>The screen's close button, in the corner of the viewfinder.</summary>
    public static ButtonObject CloseButton(Popup screen) => Kit.CloseButton(screen).Pinned(Anchor.TopRight, -66, -ViewfinderTop - 42);

    /// <summary>
    /// The bottom inset is 440 + 16 + 24 = 480, which ends the frame 40 above the desk.
    /// </summary>
    private static Box Viewfinder(string hint) =>
        Corners().Inset(ViewfinderMargin, ViewfinderTop, ViewfinderMargin, DeskHeight + 16 + ViewfinderMargin)
            .Holding(Kit.Chip(Kit.Text(hint, Kit.Small), 700, 60).Pinned(Anchor.Bottom)).FadingIn();

    /// <summary>
    /// One corner picture serves for all four, turned a further 90 degrees at each step from top
    /// left by way of bottom left.
    /// </summary>
    private static Box Corners() =>
        new Box().Holding(Corner(Anchor.TopLeft, 0), Corner(Anchor.BottomLeft, 90), Corner(Anchor.BottomRight, 180), Corner(Anchor.TopRight, 270));

    /// <summary>
    /// 70 is half of the icon's 140. An anchor coordinate of 0 shifts it by 70 and one of 1 by 70 -
    /// 140 = -70, so the icon lies inside the frame with its outer edges on the border.
    /// </summary>
    private static Picture Corner(Vector2 corner, float degrees) =>
        Kit.Icon("viewfinderCorner", 140).CentredOn(corner, 70 - 140 * corner.X, 70 - 140 * corner.Y).Tilted(degrees);

    /// <summary>
    /// The photo leaves (650 - 594) / 2 = 28 at each side and 28 above, and 1200 - 28 - 1056 = 116
    /// below, where the caption goes. Change these sizes together.
    /// </summary>
    private static Picture Print(Picture photo) => new Picture(Plates.Print).Sized(650, 1200).Holding(
        photo.Sized(594, 1056).Pinned(Anchor.Top, y: -28).Clipping(8),
        Kit.Text("t_photo_caption").Sized(520, 90).Pinned(Anchor.Bottom, 30, 18),
        Kit.Icon("pandas", 130).CentredOn(Anchor.BottomLeft, 24, 56).Tilted(14),
        new Picture(Plates.Tape).Sized(220, 64).CentredOn(Anchor.Top).Tilted(4));

    /// <summary>
    /// The icon ends at 24 + 72 = 96, so the text starts at 100 to clear it.
    /// </summary>
    private static ButtonObject Choice(string icon, string key, Tone tone) =>
        new(Kit.Face(tone, 300, 124, Kit.Icon(icon, 72).Pinned(Anchor.Left, 24), Kit.Text(key, 40).Inset(left: 100, right: 16)));

    /// <summary>The focus draws in, and the flash goes off as it gets there.</summary>
    private static Box Shutter()
    {
        var (focus, flash) = (Corners().At(0, 170), new Picture(Plates.Flash).Filling());
        return new Box().Filling().Holding(focus, flash).Moving(new Clip("shutter", ShutterSeconds, t =>
        {
            // The clip's time runs from 0 to 1, so the frame shrinks from 900 to 420 in the first
            // 0.42 of the 0.7 seconds, and the flash rises from 0.56 seconds on.
            focus.Size = new Vector2(float.Lerp(900, 420, Ease.Pop(Ease.Between(t, 0, 0.6f))));
            flash.Opacity = 0.85f * Ease.Between(t, 0.8f, 1);
        }));
    }

    /// <summary>What is left of the flash as the picture appears.</summary>
    private static Box Afterglow()
    {
        var flash = new Picture(Plates.Flash).Filling();
        // Starts at 0.85, the opacity at which the shutter's flash ends, so that the light does
        // not jump between the two pages.
        return flash.Moving(new Clip("fade", 0.35f, t => flash.Opacity = 0.85f * (1 - t)));
    }
}

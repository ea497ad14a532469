namespace Tuskleaf.Game;

public static partial class Kit
{
    /// <summary>The width that a sheet and a dialog leave for their contents.</summary>
    public const float SheetWidth = 920, DialogWidth = 780;

    /// <summary>The most that a sheet's contents can be high and leave the currencies in sight.</summary>
    public const float SheetHeight = 1400;

    /// <summary>A sheet that needs more hangs from where one of <see cref="SheetHeight"/> begins, down to this.</summary>
    public const float TallSheetHeight = SheetHeight + 120;

    private const float SideMargin = 40, TopMargin = 90, BottomMargin = 56;

    /// <summary>The text on a sheet's ribbon.</summary>
    public static Label Title(string? key = null) => Outlined(key, 52);

    public static Box Sheet(Popup screen, string titleKey, float height, params ReadOnlySpan<IOnStage> contents) =>
        Sheet(screen, Title(titleKey), height, contents);

    /// <summary>
    /// Lays a screen out as a panel over the dimmed land, with a ribbon and a close button, and answers the box that
    /// holds the contents: <see cref="SheetWidth"/> by <paramref name="height"/>.
    /// </summary>
    public static Box Sheet(Popup screen, Label title, float height, params ReadOnlySpan<IOnStage> contents) =>
        Window(screen, title, new Box().Sized(SheetWidth, height).Holding(contents), closable: true);

    /// <summary>A narrower sheet, <see cref="DialogWidth"/> wide, which may do without its ribbon or close button.</summary>
    public static Box Dialog(Popup screen, Label? title, float height, bool closable, params ReadOnlySpan<IOnStage> contents) =>
        Window(screen, title, new Box().Sized(DialogWidth, height).Holding(contents), closable);

    /// <summary>Dims what lies behind a screen and keeps the pointer from it.</summary>
    public static void Dim(Popup screen) =>
        screen.backgroundCanvas.Add(new Picture(Plates.Dim).Filling().Blocking().FadingIn());

    /// <summary>The screen's own close button, to be placed by its layout.</summary>
    public static ButtonObject CloseButton(Popup screen) => screen.btnClose = IconButton("close", 104, Tone.Coral);

    /// <summary>The wide button at the foot of a screen that only has to be put away.</summary>
    public static ButtonObject OkButton(Popup screen)
    {
        var button = TextButton("w_ok", width: 420).Pinned(Anchor.Bottom);
        button.SetSound(false);
        button.SetClickCallback(screen.ClickXButton);
        return button;
    }

    /// <summary>A cane of bamboo with a title on it. Its leaves stand out by 100 at each end.</summary>
    public static Box Ribbon(Label title, float width = 600)
    {
        title.Wraps = false;
        return new Box().Sized(width, 116).Holding(
            Leaves(-1).Pinned(Anchor.Left, -104, 6),
            Leaves(1).Pinned(Anchor.Right, 104, 6),
            new Picture(Plates.Ribbon).Filling(),
            new Picture(Plates.RibbonKnot).Sized(26, 128).Pinned(Anchor.Left, 26),
            new Picture(Plates.RibbonKnot).Sized(26, 128).Pinned(Anchor.Right, -26),
            title.Inset(left: 64, right: 64, bottom: Plates.ButtonEdge));
    }

    /// <summary>The board at the foot of the screen, edged with a bamboo cane.</summary>
    public static Picture Desk(float height)
    {
        var cane = Flow.Row(-6, [.. Enumerable.Range(0, 7).Select(static _ => new Picture(Plates.Cane).Sized(176, 30))]);
        return new Picture(Plates.Board).Sized(Screen.Width, height).Pinned(Anchor.Bottom).Blocking().Holding(cane.CentredOn(Anchor.Top));
    }

    private static Box Leaves(int side)
    {
        var leaves = Icon("bambooLeaves", 140);
        leaves.Scale = new Vector3(-side, 1, 1);
        return leaves.Moving(Clip.Loop("sway", 4, t => leaves.Angle += 3 * side * Ease.Wave(t)));
    }

    private static Box Window(Popup screen, Label? title, Box body, bool closable)
    {
        var top = title is null ? SideMargin : TopMargin;
        var panel = Panel(body.Size.X + 2 * SideMargin, body.Size.Y + top + BottomMargin).Holding(body.Pinned(Anchor.Top, y: -top));
        if (title is not null)
            panel.Add(Ribbon(title, body.Size.X - 270).CentredOn(Anchor.Top, y: 6));
        if (closable)
            panel.Add(CloseButton(screen).CentredOn(Anchor.TopRight, -30, -18));

        Dim(screen);
        screen.canvas.Add(panel.PoppingIn().At(0, -40 - Math.Max(0, body.Size.Y - SheetHeight) / 2));
        return body;
    }
}

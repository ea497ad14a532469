namespace Tuskleaf.Game;

/// <summary>The shapes that the HUD's buttons come in.</summary>
internal static class HudButtons
{
    public const float RoundSize = 92;

    private const float BadgeScale = 0.72f;

    /// <summary>A main menu, standing on the bar at the foot of the screen.</summary>
    public static PopupOpener Docked(PopupEnum screen, string icon, string key, MenuAlarm alarm) =>
        Captioned(screen, Kit.Icon(icon, 88), Kit.Text(key, Kit.Small), 178, 128, alarm);

    /// <summary>A lesser menu, on the folder's tray.</summary>
    public static PopupOpener Folded(PopupEnum screen, string icon, string key, MenuAlarm alarm) =>
        Captioned(screen, Kit.Icon(icon, 70), Kit.Text(key, Label.SmallestFont), 152, 106, alarm);

    /// <summary>A pill that is as long as the buttons now showing on it.</summary>
    public static Flow Strip(params ReadOnlySpan<IOnStage> buttons) =>
        Flow.Row(0, new Picture(Plates.Pill) { Floats = true }.Filling()).Holding(buttons);

    /// <summary>A button for a <see cref="Strip"/>.</summary>
    public static PopupOpener Small(PopupEnum screen, string icon, MenuAlarm alarm, params ReadOnlySpan<IOnStage> marks)
    {
        var button = new Button().Sized(RoundSize + 4, RoundSize).Holding(Kit.Icon(icon, 68).At(0, 3)).Holding(marks);
        alarm.Watch(button, Kit.Badge().At(-20, -16).Scaled(BadgeScale));
        return new PopupOpener(screen, button);
    }

    public static PopupOpener Weather()
    {
        var sunshine = Aura();
        return Small(PopupEnum.WeatherPopup, "weather", new MenuAlarm_Weather(sunshine), sunshine);
    }

    public static PopupOpener Buffs()
    {
        var count = Kit.Text(size: Kit.Small);
        var running = Aura().Holding(Kit.Chip(count, 48, 42).CentredOn(Anchor.BottomRight, -12, 12));
        return Small(PopupEnum.AdvertisePopup, "buff", new MenuAlarm_Buff(running, count), running);
    }

    public static PopupOpener TimedPackages()
    {
        var time = Kit.Text(size: Label.SmallestFont);
        var chip = Kit.Chip(time, 146, 42).Pinned(Anchor.Right, 148);
        return Small(PopupEnum.FurnitureShopPopup, "furniturePackage", new MenuAlarm_Package(chip, time), chip);
    }

    public static PopupOpener Album()
    {
        var ticket = Kit.Icon(48, AssetManager.GetItemIcon(ItemEnum.ScreenShotRewardTicket)).CentredOn(Anchor.BottomRight, -12, 14);
        var alarm = new MenuAlarm_Ticket(ItemEnum.ScreenShotRewardTicket, ticket, LockEnum.Album, AlarmEnum.ScreenShotReward);
        return Small(PopupEnum.AlbumPopup, "camera", alarm, ticket);
    }

    /// <summary>An eye that is crossed out while there is something to hide.</summary>
    public static ButtonObject HideButton(Box hidden)
    {
        var (eye, open, shut) = (Kit.Icon(62), Sprites.Get("ui", "eye"), Sprites.Get("ui", "eyeOff"));
        return new ButtonObject(Disc(eye).Carrying(new EveryFrame(_ => eye.Sprite = hidden.IsOn ? shut : open)));
    }

    /// <summary>A present that waits at the left edge, where no furniture stands. It starts switched off.</summary>
    public static ButtonObject Gift(string icon, Label? amount = null)
    {
        var button = new Button().Sized(160, 160).Holding(Kit.Rays(260), Kit.Icon(icon, 136).Wiggling().Springing(), Sparkles.Twinkles(150, 150));
        if (amount is not null)
            button.Add(Kit.Chip(amount, 150, 44).CentredOn(Anchor.Bottom));
        return new ButtonObject(button, amount).Pinned(Anchor.BottomLeft, y: 450).Off();
    }

    public static Button Disc(Picture icon) => new Button(Plates.Pill).Sized(RoundSize, RoundSize).Holding(icon.At(0, 3));

    /// <summary>The sign that a buff is running.</summary>
    private static Box Aura() =>
        new Box().Filling().Holding(new Picture(Plates.Halo).Sized(84, 84).At(0, 3).Pulsing(0.05f), Sparkles.Twinkles(100, 100));

    private static PopupOpener Captioned(PopupEnum screen, Picture icon, Label caption, float width, float height, MenuAlarm alarm)
    {
        caption.Wraps = false;
        var button = new Button().Sized(width, height).Holding(icon.Pinned(Anchor.Top), caption.Sized(width - 4, 36).Pinned(Anchor.Bottom, y: 4));
        var padlock = new Button().Holding(Kit.Icon("lock", 50).At(icon.Size.X * 0.4f, 8));
        alarm.Watch(button, Kit.Badge().CentredOn(Anchor.Top, icon.Size.X / 2 + 4, -16).Scaled(BadgeScale), padlock);
        button.Attach(new EveryFrame(_ => icon.Opacity = caption.Opacity = padlock.IsOn ? 0.45f : 1));
        return new PopupOpener(screen, button);
    }
}

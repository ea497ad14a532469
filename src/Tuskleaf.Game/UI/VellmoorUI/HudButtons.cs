namespace Tuskleaf.Game;

/// <summary>The shapes that the HUD's buttons come in.</summary>
internal static class HudButtons
{
    public const float RoundSize = 96;

    /// <summary>A main menu, standing on the bar at the foot of the screen.</summary>
    public static PopupOpener Docked(PopupEnum screen, string icon, string key, MenuAlarm alarm) =>
        Captioned(screen, Kit.Icon(icon, 104), Kit.Text(key, Kit.Small), 178, 146, alarm);

    /// <summary>A lesser menu, on the folder's tray.</summary>
    public static PopupOpener Folded(PopupEnum screen, string icon, string key, MenuAlarm alarm) =>
        Captioned(screen, Kit.Icon(icon, 84), Kit.Text(key, Label.SmallestFont), 152, 124, alarm);

    public static PopupOpener Round(PopupEnum screen, string icon, MenuAlarm alarm, params ReadOnlySpan<IOnStage> marks)
    {
        var button = Disc(Kit.Icon(icon, 70)).Holding(marks);
        alarm.Watch(button, Kit.Badge().At(-14, -12), Kit.LockButton());
        return new PopupOpener(screen, button);
    }

    public static PopupOpener Weather()
    {
        var sunshine = Aura();
        return Round(PopupEnum.WeatherPopup, "weather", new MenuAlarm_Weather(sunshine), sunshine);
    }

    public static PopupOpener Buffs()
    {
        var count = Kit.Text(size: Kit.Small);
        var running = Aura().Holding(Kit.Chip(count, 48, 42).CentredOn(Anchor.BottomRight, -12, 12));
        return Round(PopupEnum.AdvertisePopup, "buff", new MenuAlarm_Buff(running, count), running);
    }

    public static PopupOpener TimedPackages()
    {
        var time = Kit.Text(size: Label.SmallestFont);
        var chip = Kit.Chip(time, 146, 42).Pinned(Anchor.Right, 140, -8);
        return Round(PopupEnum.FurnitureShopPopup, "furniturePackage", new MenuAlarm_Package(chip, time), chip);
    }

    public static PopupOpener Album()
    {
        var ticket = Kit.Icon(48, AssetManager.GetItemIcon(ItemEnum.ScreenShotRewardTicket)).CentredOn(Anchor.BottomRight, -12, 14);
        var alarm = new MenuAlarm_Ticket(ItemEnum.ScreenShotRewardTicket, ticket, LockEnum.Album, AlarmEnum.ScreenShotReward);
        return Round(PopupEnum.AlbumPopup, "camera", alarm, ticket);
    }

    /// <summary>An eye that is crossed out while there is something to hide.</summary>
    public static ButtonObject HideButton(Box hidden)
    {
        var (eye, open, shut) = (Kit.Icon(66), Sprites.Get("ui", "eye"), Sprites.Get("ui", "eyeOff"));
        return new ButtonObject(Disc(eye).Carrying(new EveryFrame(_ => eye.Sprite = hidden.IsOn ? shut : open)));
    }

    /// <summary>A present that waits at the left edge, where no furniture stands. It starts switched off.</summary>
    public static ButtonObject Gift(string icon, Label? amount = null)
    {
        var button = new Button().Sized(160, 160).Holding(Kit.Rays(260), Kit.Icon(icon, 136).Wiggling().Springing(), Sparkles.Twinkles(150, 150));
        if (amount is not null)
            button.Add(Kit.Chip(amount, 150, 44).CentredOn(Anchor.Bottom));
        return new ButtonObject(button, amount).Pinned(Anchor.BottomLeft, 10, 490).Off();
    }

    private static Button Disc(Picture icon) => new Button(Plates.Pill).Sized(RoundSize, RoundSize).Holding(icon.At(0, 3));

    /// <summary>The sign that a buff is running.</summary>
    private static Box Aura() => new Box().Filling().Holding(new Picture(Plates.Halo).Filling(-5).Pulsing(0.04f), Sparkles.Twinkles(100, 100));

    private static PopupOpener Captioned(PopupEnum screen, Picture icon, Label caption, float width, float height, MenuAlarm alarm)
    {
        caption.Wraps = false;
        var button = new Button().Sized(width, height).Holding(icon.Pinned(Anchor.Top), caption.Sized(width - 4, 36).Pinned(Anchor.Bottom, y: 8));
        var padlock = new Button().Holding(Kit.Icon("lock", 54).At(icon.Size.X * 0.36f, 2));
        alarm.Watch(button, Kit.Badge().CentredOn(Anchor.Top, icon.Size.X / 2, -18), padlock);
        button.Attach(new EveryFrame(_ => icon.Opacity = caption.Opacity = padlock.IsOn ? 0.45f : 1));
        return new PopupOpener(screen, button);
    }
}

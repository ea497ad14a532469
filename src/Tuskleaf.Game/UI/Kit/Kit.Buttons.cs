namespace Tuskleaf.Game;

public static partial class Kit
{
    private const float ButtonWidth = 340, ButtonHeight = 116;

    /// <summary>A bare button: its contents are centred on the face, above the lower edge.</summary>
    public static Button Face(Tone tone, float width, float height, params ReadOnlySpan<IOnStage> contents) =>
        new Button(Plates.Button(tone)).Sized(width, height).Holding(new Box().Inset(bottom: Plates.ButtonEdge).Holding(contents));

    public static ButtonObject TextButton(string? key = null, Tone tone = Tone.Green, float width = ButtonWidth, float height = ButtonHeight)
    {
        var caption = Text(key, 40).Inset(16, 6, 16, 6);
        return new ButtonObject(Face(tone, width, height, caption), caption);
    }

    public static ButtonObject IconButton(string icon, float size = 104, Tone tone = Tone.Plain) =>
        new(Face(tone, size, size, Icon(icon, size * 0.6f)));

    /// <summary>A tile with an icon over its name, for menus.</summary>
    public static Button MenuTile(string icon, string key, float width = 200, float height = 190) =>
        Face(Tone.Plain, width, height,
            Icon(icon, height - 86).Pinned(Anchor.Top, y: -14),
            Text(key, Small).Sized(width - 16, 60).Pinned(Anchor.Bottom, y: 4));

    /// <summary>A button with a price on it; a caption, even an empty one for code to write, stands above the price.</summary>
    public static PriceFace Priced(string? captionKey, Tone tone, float width, float height)
    {
        var hasCaption = captionKey is not null;
        var (icon, price) = (Icon(hasCaption ? 46 : 56), Text(size: hasCaption ? Body : 40));
        var caption = hasCaption ? Text(captionKey, Small).Sized(width - 28, 36) : null;
        var amount = Amount(icon, price, width - 28);
        return new PriceFace(Face(tone, width, height, caption is null ? amount : Flow.Column(0, caption, amount)), caption, icon, price);
    }

    public static PayButtonObject PayButton(
        string? captionKey = null, float width = ButtonWidth, float height = ButtonHeight, Tone tone = Tone.Gold) =>
        new(Priced(captionKey, tone, width, height));

    public static ContinuousButtonObject HoldButton(string? captionKey = null, float width = ButtonWidth, float height = ButtonHeight) =>
        new(Priced(captionKey, Tone.Gold, width, height));

    public static AdButtonObject AdButton(string? captionKey = null, float width = ButtonWidth, float height = ButtonHeight)
    {
        var face = Priced(captionKey, Tone.Blue, width, height);
        face.Button.Add(Icon(72, Sprites.Get("etcSprite", nameof(ETCSpriteEnum.adIcon))).CentredOn(Anchor.TopLeft, 10, -4).Tilted(12));
        return new AdButtonObject(face);
    }

    /// <summary>What the player holds of a currency, on a pill.</summary>
    public static ItemSlot Counter(float width = 290, bool leadsToShop = false)
    {
        var (icon, count) = (Icon(96).CentredOn(Anchor.Left, x: 22), Text(size: 40).Inset(left: 76, right: 20, bottom: 6));
        count.Wraps = false;
        var cell = (leadsToShop ? new Button() : new Box()).Sized(width, 92).Holding(new Picture(Plates.Pill).Inset(top: 6, bottom: 6), icon, count);
        if (leadsToShop)
            cell.Holding(count.Inset(left: 76, right: 70, bottom: 6), Icon("plus", 52).CentredOn(Anchor.Right, -44, 3));
        return new ItemSlot(cell, icon, count);
    }

    /// <summary>A thing's icon with how many of it after it, on nothing.</summary>
    public static ItemSlot AmountSlot(float iconSize, float textSize, float widest)
    {
        var (icon, count) = (Icon(iconSize), Text(size: textSize));
        return new ItemSlot(Amount(icon, count, widest), icon, count);
    }

    /// <summary>A square cell with a thing and how many of it.</summary>
    public static ItemSlot Slot(float size = 160)
    {
        var (icon, count) = (Icon(size * 0.7f).At(0, size * 0.06f), Outlined(size: size < 150 ? Small : Body));
        count.Wraps = false;
        var cell = new Button(Plates.Well).Sized(size, size).Holding(icon, count.Sized(size - 8, 44).Pinned(Anchor.Bottom, y: 4));
        return new ItemSlot(cell, icon, count);
    }
}

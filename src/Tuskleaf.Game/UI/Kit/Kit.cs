namespace Tuskleaf.Game;

/// <summary>
/// The parts that every screen is laid out from, so that no screen invents a look. A text given a key shows that key's
/// words; one that code writes is given none.
/// </summary>
public static partial class Kit
{
    public const float Small = 30, Body = 36, Large = 44, Huge = 60;

    public static Label Text(string? key = null, float size = Body) => Words(key, new Label { FontSize = size, Colour = Palette.Ink });

    /// <summary>Quieter text, for stories and hints.</summary>
    public static Label Note(string? key = null, float size = Small) => Words(key, new Label { FontSize = size, Colour = Palette.SoftInk });

    /// <summary>White with an ink rim, for standing on pictures and on the land.</summary>
    public static Label Outlined(string? key = null, float size = Body) =>
        Words(key, new Label { FontSize = size, Colour = Palette.White, Outline = Palette.Ink });

    /// <summary>One of the interface's own pictures.</summary>
    public static Picture Icon(string name, float size) => Icon(size, Sprites.Get("ui", name));

    /// <summary>A square for a picture, usually one that code chooses.</summary>
    public static Picture Icon(float size, Sprite? sprite = null) => new Picture(sprite).Sized(size, size);

    public static Picture Panel(float width, float height) => new Picture(Plates.Panel).Sized(width, height).Blocking();

    public static Picture Card(float width, float height) => new Picture(Plates.Card).Sized(width, height);

    /// <summary>A hollow in a panel or card.</summary>
    public static Picture Well(float width, float height) => new Picture(Plates.Well).Sized(width, height);

    /// <summary>A short text on a dark lozenge: a level, a count, a time.</summary>
    public static Picture Chip(Label text, float width, float height = 52)
    {
        (text.Colour, text.Wraps) = (Palette.Cream, false);
        return new Picture(Plates.DarkPill).Sized(width, height).Holding(text.Inset(left: 12, right: 12));
    }

    /// <summary>A chip for a time that is running out, with a clock on its left end.</summary>
    public static Picture TimeChip(Label text, float width, float height) => Chip(text, width, height)
        .Holding(text.Inset(left: 0.7f * height, right: 10), Icon("clock", 1.25f * height).CentredOn(Anchor.Left, 4, 2));

    /// <summary>A bubble that points to the left, to be sized by its layout. The second diamond hides the rim where the point joins it.</summary>
    public static Box Speech(float point) => new Box().Holding(
        new Picture(Plates.SpeechTail).Sized(point, point).Tilted(45).CentredOn(Anchor.Left, 2, 2),
        new Picture(Plates.Speech).Filling(),
        new Picture(Plates.SpeechSeam).Sized(point - 4, point - 4).Tilted(45).CentredOn(Anchor.Left, 5, 2));

    /// <summary>A progress bar, with a text over it if one is given.</summary>
    public static Slider Bar(float width, float height = 40, Label? text = null)
    {
        var bar = new Slider(Plates.Track, Plates.GreenFill).Sized(width, height);
        return text is null ? bar : bar.Holding(text.Filling());
    }

    /// <summary>The red dot on a parent's top right corner, switched off.</summary>
    public static Box Badge() => new Picture(Plates.Badge).Sized(42, 42).Pulsing().CentredOn(Anchor.TopRight, -10, -10).Off();

    /// <summary>A veil with a padlock over the whole of its parent.</summary>
    public static Picture LockMark(float size = 64) => Veil(Palette.Ink.Faded(0.4f), Icon("lock", size));

    /// <summary>A veil with a tick over the whole of its parent.</summary>
    public static Picture DoneMark(float size = 80) => Veil(Palette.Cream.Faded(0.65f), Icon("check", size));

    /// <summary>An icon and the text after it, centred together however long the text is.</summary>
    public static Flow Amount(Picture icon, Label text, float widest)
    {
        text.Wraps = false;
        return Flow.Row(8, icon, text.Hugging(widest - icon.Size.X - 8, text.FontSize * 1.3f));
    }

    /// <summary>A list that scrolls the content given, which hangs from its top or, sideways, from its left.</summary>
    public static ScrollList Scroll(IOnStage content, bool sideways = false)
    {
        var list = new ScrollList(sideways) { ThumbColour = Palette.Tan };
        list.Content.Add(sideways ? content.Pinned(Anchor.Left, x: 12) : content.Pinned(Anchor.Top, y: -12));
        return list.Filling();
    }

    /// <summary>A square with a live panda in it, doing one of its own moves.</summary>
    public static ModelView Panda(string name, string move, float size) =>
        new ModelView((0, 11.5, 0), 14, Pandas.Build(name, move)).Sized(size, size);

    /// <summary>A square with a panda at play on a furniture.</summary>
    public static ModelView PandaAt(string name, string furniture, float size)
    {
        var design = Regions.Furniture.First(design => design.Key == furniture);
        var model = design.Build();
        model.Opening = FurnitureDesign.Play;
        return new ModelView((0, 15, 0), 22, model, Pandas.Build(name, design.Move.Name)).Sized(size, size);
    }

    /// <summary>What an empty list says, under a dozing panda.</summary>
    public static Box EmptyNote(string key) => new Box().Sized(700, 460).Holding(
        new ModelView((0, 8, 0), 12, Pandas.Build("mochi", "down")).Sized(420, 330).Pinned(Anchor.Top),
        Note(key, Body).Sized(700, 120).Pinned(Anchor.Bottom));

    private static Picture Veil(Colour colour, Picture mark) => new Picture(new Plate(colour, 32)).Filling().Holding(mark);

    private static Label Words(string? key, Label label) => key is null ? label : label.Carrying(new LocalizedTextUI(key));
}

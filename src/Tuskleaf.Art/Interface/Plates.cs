namespace Tuskleaf.Art;

/// <summary>What a button is for, which decides its colour.</summary>
public enum Tone
{
    /// <summary>Buy, upgrade, start: the main thing to do.</summary>
    Gold,

    /// <summary>Receive, confirm, wear.</summary>
    Green,

    /// <summary>Watch an advert.</summary>
    Blue,

    /// <summary>Close, give up.</summary>
    Coral,

    /// <summary>Menus and second choices.</summary>
    Plain,
}

/// <summary>The slabs that the whole interface is built from.</summary>
public static class Plates
{
    /// <summary>How much of a button's height is its lower edge.</summary>
    public const float ButtonEdge = 12;

    public static readonly Plate Dim = new(Night.Mixed(Teal, 0.15f).Darker(0.4f).Faded(0.68f));
    public static readonly Plate NightSky = new(Night.Darker(0.2f));
    public static readonly Plate Panel = new(Cream, 60) { Rim = Ink, RimWidth = 6, Edge = Wood, EdgeDepth = 20, Piping = Biscuit };
    public static readonly Plate Card = new(White.Mixed(Cream, 0.3f), 32) { Rim = Tan, RimWidth = 4, Edge = Biscuit, EdgeDepth = 8 };
    public static readonly Plate ChosenCard = new(Gold.Lighter(0.72f), 32) { Rim = Amber, RimWidth = 5, Edge = Gold, EdgeDepth = 8 };
    public static readonly Plate Well = new(Biscuit, 32) { Rim = Tan.Lighter(0.3f), RimWidth = 3, Edge = Tan.Lighter(0.3f), EdgeDepth = -6 };
    public static readonly Plate Pill = new(Cream, 99) { Rim = Ink, RimWidth = 4, Edge = Tan, EdgeDepth = 7 };
    public static readonly Plate DarkPill = new(Ink.Faded(0.88f), 44);
    public static readonly Plate PriceTag = new(Ink.Darker(0.75f), 44);

    /// <summary>Turned on its corner, it is the point under a speech bubble.</summary>
    public static readonly Plate Tail = new(Tan, 8) { Rim = Ink, RimWidth = 4 };

    public static readonly Plate Speech = new(White, 40) { Rim = Ink, RimWidth = 4 };
    public static readonly Plate SpeechTail = new(White, 5) { Rim = Ink, RimWidth = 4 };

    /// <summary>Covers the rim where a tail joins its bubble.</summary>
    public static readonly Plate SpeechSeam = new(White, 2);

    /// <summary>A frame round something that has been picked up.</summary>
    public static readonly Plate Outline = new(White.Faded(0.16f), 24) { Rim = Gold, RimWidth = 6 };

    /// <summary>The white border of a photograph, and the tape that holds it up.</summary>
    public static readonly Plate Print = new(White, 18) { Rim = Ink, RimWidth = 4, Edge = Biscuit, EdgeDepth = 8 };
    public static readonly Plate Tape = new(Pink.Faded(0.88f), 6) { Rim = White.Faded(0.6f), RimWidth = 3 };
    public static readonly Plate Flash = new(White);

    public static readonly Plate Ribbon = Raised(Leaf, 34);
    public static readonly Plate RibbonKnot = Raised(Grass.Lighter(0.2f), 14);
    public static readonly Plate Tooltip = new(Ink.Darker(0.15f), 36) { Rim = Cream, RimWidth = 5 };
    public static readonly Plate Badge = new(Cherry.Mixed(Coral, 0.4f), 99) { Rim = White, RimWidth = 5 };
    public static readonly Plate Glow = new(Colour.Clear, 40) { Rim = Gold.Mixed(Orange, 0.4f), RimWidth = 10 };
    public static readonly Plate Halo = new(Colour.Clear, 99) { Rim = Gold, RimWidth = 7 };
    public static readonly Plate Bubble = new(White.Faded(0.55f), 99) { Rim = White, RimWidth = 5 };
    public static readonly Plate Tray = new(Cream, 40) { Rim = Ink, RimWidth = 4 };
    public static readonly Plate Frost = new(Stone.Lighter(0.5f).Faded(0.66f), 36);
    public static readonly Plate Board = new(Cream.Mixed(Biscuit, 0.35f));
    public static readonly Plate Counter = new(Wood, 16) { Rim = Ink, RimWidth = 4, Edge = Bark, EdgeDepth = 12 };
    public static readonly Plate Cane = new(Leaf.Mixed(Grass, 0.4f), 12) { Rim = Ink, RimWidth = 4, Edge = Pine, EdgeDepth = 7 };
    public static readonly Plate Track = new(Tan.Mixed(Biscuit, 0.5f), 99) { Rim = SoftInk, RimWidth = 3, Edge = Tan, EdgeDepth = -4 };

    public static readonly Plate SelectedTab = Raised(Gold, 30, "selectBG");
    public static readonly Plate UnselectedTab = new(Biscuit, 30, "unselectBG") { Rim = Tan, RimWidth = 4, Edge = Tan, EdgeDepth = 8 };
    public static readonly Plate GreyButton = Raised(Stone.Lighter(0.35f), 36, "btn_gray");
    public static readonly Plate GreenFill = Fill(Leaf, "sliderGreen");
    public static readonly Plate YellowFill = Fill(Gold, "sliderYellow");
    public static readonly Plate RedFill = Fill(Coral, "sliderRed");

    private static readonly Plate[] Buttons =
    [
        Raised(Gold, 36, "btn_yellow"), Raised(Grass, 36), Raised(Water, 36), Raised(Coral.Lighter(0.15f), 36),
        new(Cream, 36) { Rim = Ink, RimWidth = 4, Edge = Tan, EdgeDepth = ButtonEdge },
    ];

    /// <summary>Those that the game looks up by name.</summary>
    public static IEnumerable<Sprite> Named =>
    [
        SelectedTab, UnselectedTab, GreyButton, Button(Tone.Gold), GreenFill, YellowFill, RedFill,
        Tinted(Grass, "backgroundGreen"), Tinted(Coral, "backgroundRed"), Tinted(Gold, "backgroundYellow"),
    ];

    public static Plate Button(Tone tone) => Buttons[(int)tone];

    /// <summary>A card in a pale form of a palette colour, to stand a picture on.</summary>
    public static Plate Tinted(Colour colour, string name = "") => new(colour.Lighter(0.6f), 32, name) { Rim = colour, RimWidth = 4 };

    /// <summary>A window in a panel, bright enough for white rays to show on.</summary>
    public static Plate Backdrop(Colour colour) => new(colour.Lighter(0.42f), 40) { Rim = colour.Darker(0.12f), RimWidth = 6 };

    private static Plate Raised(Colour face, float radius, string name = "") =>
        new(face, radius, name) { Rim = Ink, RimWidth = 4, Edge = face.Darker(0.3f), EdgeDepth = ButtonEdge, Gloss = 0.2f };

    private static Plate Fill(Colour colour, string name) =>
        new(colour, 99, name) { Rim = Ink, RimWidth = 3, Edge = colour.Darker(0.2f), EdgeDepth = 4, Gloss = 0.25f };
}

/*
 * Builds the effects listed in All, a new Box for each call. Rainbow and Fireworks are put
 * together on their own; the others pass their looks to Tap, which adds a spreading ring, and
 * Snores then adds letters to the Box it gets back. Looks start from Handful and are changed by
 * "with", so whatever a reaction does not name keeps Handful's value. In the clips t runs from 0
 * to 1, so times there are shares of the clip and not seconds.
 */
namespace Tuskleaf.Art;

/// <summary>What flies up round a panda who is tapped in the close-up. Each is centred on its head, and starts afresh when switched on.</summary>
public static class Reactions
{
    public const float Seconds = 2.2f;

    /// <summary>
    /// The list is made anew at each read but holds only the methods, so no effect is built until
    /// Build is called.
    /// </summary>
    public static IEnumerable<(string Key, Func<Box> Build)> All =>
    [
        ("React_hearts", Hearts), ("React_notes", Notes), ("React_stars", Stars), ("React_zzz", Snores), ("React_petals", Petals),
        ("React_crumbs", Crumbs), ("React_leaves", Leaves), ("React_bubbles", Bubbles), ("React_rainbow", Rainbow), ("React_fireworks", Fireworks),
    ];

    /// <summary>A handful thrown up and out, which slows down once it is clear of the face.</summary>
    private static ParticleLook Handful(string folder, string sprite, int count) => new(Sprites.Get(folder, sprite))
    {
        Burst = count,
        Spread = new Vector2(160, 60),
        Heading = (-15, 195),
        Speed = (850, 1400),
        Drag = 3,
        Life = (1.3f, 1.9f),
        Size = (90, 154),
    };

    private static Box Tap(Colour colour, params ReadOnlySpan<ParticleLook> looks)
    {
        var ring = new Picture(Sprites.Get("fx", "ring")) { Tint = colour.Lighter(0.5f) }.Sized(560, 560);
        // The ring grows from 0.4 of its 560 to full size and is gone after 0.45 seconds, while
        // the particles fly on.
        var effect = new Box().Holding(ring.Moving(new Clip("spread", 0.45f, t => ring.Scaled(0.4f + 0.6f * Out(t)).Opacity = 1 - t)));
        // The looks come as a span, so they must be used up before Tap returns and cannot be
        // captured by a clip's lambda.
        foreach (var look in looks)
            effect.Add(new Particles(look));
        return effect;
    }

    /// <summary>
    /// The second handful keeps Handful's Size of 90 to 154, about twice that of the tinted hearts.
    /// Negative gravity lets both float upwards.
    /// </summary>
    private static Box Hearts() => Tap(Pink,
        Handful("fx", "heart", 8) with { Colours = [Pink, White], Size = (44, 72), Gravity = -90 },
        Handful("ui", "heart", 7) with { Gravity = -130, Flutter = 18, Growth = 1.25f });

    private static Box Notes() => Tap(Lilac,
        Handful("fx", "quaver", 6) with { Colours = [Gold, Water, Coral, Pink], Gravity = -80, Flutter = 40, Spin = 24 },
        Handful("ui", "music", 2) with { Size = (134, 174), Gravity = -80, Flutter = 40, Spin = 24 });

    /// <summary>
    /// Headings are in degrees with 90 straight up: the sparkles go all the way round, the stars
    /// over a fan of 240 degrees that dips 30 below level on both sides.
    /// </summary>
    private static Box Stars() => Tap(Gold,
        Handful("fx", "sparkle", 12) with { Colours = [White, Gold.Lighter(0.5f)], Heading = (0, 360), Size = (56, 98), Growth = 0.3f },
        Handful("ui", "star", 7) with { Heading = (-30, 210), Speed = (1200, 1600), Drag = 4, Spin = 220, Growth = 0.6f });

    private static Box Petals() => Tap(Pink,
        Handful("fx", "petal", 16) with { Colours = [Pink, Pink.Lighter(0.5f), White], Size = (50, 78), Gravity = 240, Flutter = 44, Spin = 200 },
        Handful("fx", "blossom", 7) with { Gravity = 170, Flutter = 30, Spin = 110 });

    /// <summary>
    /// Lower speed, less drag and a gravity of 900 or more make these drop, where the petals, at
    /// 240 or less, hang in the air.
    /// </summary>
    private static Box Crumbs() => Tap(Wood,
        Handful("fx", "crumb", 16) with { Colours = [Wood, Sand, Bark], Size = (28, 54), Speed = (500, 950), Drag = 1.2f, Gravity = 900, Spin = 400 },
        Handful("fx", "biscuit", 6) with { Heading = (35, 145), Speed = (750, 1050), Drag = 0.8f, Gravity = 1100, Life = (1.1f, 1.4f), Spin = 260 });

    private static Box Leaves() => Tap(Orange,
        Handful("fx", "autumnLeaf", 9) with { Colours = [Orange, Coral, Gold, Cherry.Lighter(0.15f)], Gravity = 230, Flutter = 60, Spin = 190 });

    private static Box Bubbles() => Tap(Water,
        Handful("fx", "bubble", 8) with { Size = (40, 72), Gravity = -170, Flutter = 24 },
        Handful("fx", "soapBubble", 8) with { Size = (98, 196), Speed = (600, 1050), Gravity = -140, Flutter = 30, Growth = 1.3f });

    /// <summary>Three letters that drift off one after another, each larger than the last.</summary>
    private static Box Snores()
    {
        var effect = Tap(Blue, Handful("fx", "star", 5) with { Colours = [Gold.Lighter(0.5f), White], Size = (36, 62), Spin = 60 });
        for (var i = 0; i < 3; i++)
        {
            // Sizes are 100, 140 and 180, and starts 0, 0.1 and 0.2, so the last letter is done at
            // 0.9 of the clip. Both locals belong to one pass of the loop, so each clip keeps its
            // own start; reading i inside the lambda would give 3 to all of them.
            var (size, start) = (100 + 40 * i, 0.1f * i);
            var letter = new Picture(Sprites.Get("fx", "snore")).Sized(size, size).At(120 + 100 * i, 90 + 130 * i);
            effect.Add(letter.Moving(new Clip("drift", Seconds, t =>
            {
                var drifted = Between(t, start, start + 0.7f);
                // This adds to the offset instead of setting it, so it counts on the letter being
                // back at its built place before each step; otherwise the steps would pile up.
                letter.Offset += new Vector2(50, 90) * drifted;
                letter.Scaled(Pop(Between(drifted, 0, 0.25f))).Tilted(14 * Wave(drifted)).Opacity = 1 - Between(drifted, 0.7f, 1);
            })));
        }

        return effect;
    }

    private static Box Rainbow()
    {
        // The bow springs up in the first 0.2 of the clip (0.44 seconds) and fades from 0.75 on,
        // so it is clear when the clip ends.
        var bow = new Picture(Sprites.Get("fx", "rainbow")).Sized(900, 470);
        var glints = Handful("fx", "sparkle", 14) with { Colours = [White, Gold.Lighter(0.5f)], Speed = (1200, 1800), Growth = 0.4f };
        return new Box().Holding(
            bow.Moving(new Clip("rise", Seconds, t => bow.Scaled(Pop(Between(t, 0, 0.2f))).Opacity = 1 - Between(t, 0.75f, 1))).At(0, 240),
            new Particles(glints));
    }

    private static Box Fireworks() => new Box().Holding(Rocket(-290, 300, Coral, 0), Rocket(280, 380, Water, 0.1f), Rocket(-20, 480, Gold, 0.2f));

    /// <summary>A spark that climbs to a point and bursts there.</summary>
    /// <param name="start">When it sets off, as a share of the reaction.</param>
    private static Box Rocket(float x, float y, Colour colour, float start)
    {
        var spark = new Picture(Sprites.Get("ui", "star")).Sized(56, 56);
        var flash = new Picture(Sprites.Get("fx", "firework")) { Tint = colour }.Sized(460, 460);
        var embers = Handful("fx", "sparkle", 14) with { Colours = [colour, White], Heading = (0, 360), Speed = (500, 850), Size = (40, 70) };
        var burst = new Box().Holding(flash, new Particles(embers)).At(x, y);
        return new Box().Holding(spark, burst).Carrying(Animator.Playing(new Clip("fire", Seconds, t =>
        {
            // The climb takes 0.14 of the clip, about 0.3 seconds, and the burst the next 0.46.
            // For a start of 0.2 that means climbing until 0.34 and fading out by 0.8.
            var (climbed, spent) = (Between(t, start, start + 0.14f), Between(t, start + 0.14f, start + 0.6f));
            (spark.At(x * climbed, y * Out(climbed)).IsOn, burst.IsOn) = (climbed is > 0 and < 1, spent > 0);
            flash.Scaled(Out(Between(spent, 0, 0.6f))).Opacity = 1 - Between(spent, 0.55f, 1);
        })));
    }
}

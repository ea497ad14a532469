/*
 * Builds the dance scene once, in the constructor, and offers it as View, with the dancers'
 * animator as Cast. Cast is set by its initialiser, which runs before the constructor body that
 * places it on the stage. One looping clip of eight bars drives the floor, lamps, mirror ball and
 * audience, while the dancers play clips of their own. The static methods only sculpt; what must
 * move or change tint separately is therefore a model of its own.
 */
namespace Tuskleaf.Art;

/// <summary>The dance game's scene: a curtained stage with a flashing floor and a mirror ball, over a bobbing audience.</summary>
public sealed class DanceStage
{
    /// <summary>
    /// Where the stage floor starts and ends as seen on the screen. The floor, its tiles and the
    /// back wall are laid out from these.
    /// </summary>
    private const double Front = 1, Back = 22;

    private static readonly Viewpoint Eye = new(18);
    private static readonly Colour[] Lights = [Pink, Water, Gold, Lilac];

    public DanceStage()
    {
        Model[] tiles = [.. Enumerable.Range(0, Lights.Length).Select(static set => new Model(clay => Tiles(clay, set)))];
        var (left, right) = (Lamp(Pink, -1), Lamp(Water, 1));
        var ball = new Model(MirrorBall) { Position = Eye.Air(0, 70, -45) };
        var (near, far) = (new Model(static clay => Audience(clay, 1)), new Model(static clay => Audience(clay, 0)));
        var show = Clip.Loop("show", 8 * Dancers.Bar, t =>
        {
            // The colours move on one set per bar and come round twice in the loop, so its end
            // meets its start. Brightness jumps up on each of the 16 beats and fades until the
            // next. At t = 0.3, set 3 takes Lights[(3 + 2) % 4], which is Water, lighter by 0.3 *
            // (1 - 0.8) = 0.06.
            for (var set = 0; set < tiles.Length; set++)
                tiles[set].Tint = Lights[(set + (int)(t * 8)) % Lights.Length].Lighter(0.3f * (1 - t * 16 % 1));
            left.Turn(z: 13 * Wave(t, 2));
            right.Turn(z: -13 * Wave(t, 2));
            ball.Turn(y: 360 * t);
            near.Move(x: Wave(t, 4), y: 1.2f * Hop(t, 16));
            // A 32nd of the loop is half a hop, so these rows are up while the others are down.
            far.Move(x: -Wave(t, 4), y: 1.2f * Hop(t + 1 / 32f, 16));
        });
        Cast.Node.Position = Eye.Ground(0, 8);
        var theatre = new Model(Theatre).Holding([.. tiles, ball, near, far]).Carrying(Animator.Playing(show, left, right, ball, near, far));
        View = Eye.View(theatre, Cast, left, right).Holding(Sparkles.Twinkles(760, 520).At(0, 560));
    }

    public ModelView View { get; }

    /// <summary>Plays the clips of <see cref="Dancers"/>.</summary>
    public Animator Cast { get; } = Dancers.Build();

    private static void Theatre(Clay clay)
    {
        // The depth at which the floor reaches Back, so the wall stands where the floor ends.
        var wall = Eye.Ground(0, Back).Z;
        using (clay.Glowing())
        {
            clay.Pane(Plum.Mixed(Pink, 0.35f), Eye.Air(0, 59, wall), 112, 80, Night);
            clay.Pane(Night.Darker(0.2f), Eye.Air(0, -50, 0), 112, 104, Plum.Mixed(Night, 0.3f));
            foreach (var (band, colour) in Lights.Index())
                clay.Ring(colour.Mixed(Plum, 0.25f), (0, 0, wall + 0.2), 40 - 3.4 * band, 0.8, (-90, 0, 0), sweep: 180);
        }

        // The remainders scatter the stars without a random source, within x -38 to 37 and y 62 to
        // 80. Star 5 lands at 145 % 76 - 38 = 31 and 62 + 55 % 19 = 79.
        for (var i = 0; i < 14; i++)
            clay.LitStar(i % 3 == 0 ? Gold : Cream, Eye.Air(i * 29 % 76 - 38, 62 + i * 11 % 19, wall + 1), 1 + i % 3 * 0.4);

        Eye.Strip(clay, Front, Back, Plum, Night, 0);
        clay.Block(Cherry.Darker(0.25f), Eye.Air(0, -2.5, 2), (112, 6, 3));
        clay.Block(Gold, Eye.Air(0, 0.6, 2), (112, 1, 4));
        for (var x = -48; x <= 48; x += 8)
        {
            clay.Bulb(Eye.Air(x, -3, 4), 1.1);
            clay.Ball(Cherry.Lighter(x % 16 == 0 ? 0 : 0.12f), Eye.Air(x * 1.1, 95, 0), (5.6, 11, 3));
            clay.Bulb(Eye.Air(x * 1.1, 83.5, 2), 1, Gold.Lighter(0.3f));
        }

        clay.Rod(Stone, Eye.Air(0, 76, -45), Eye.Air(0, 96, -45), 0.3);
        clay.Mirrored(() =>
        {
            // The folds spread over 16.2 at the top, are drawn in to 3.9 at height 40, where the
            // gold tie sits, and open to 6 at the floor.
            for (var fold = 0; fold < 4; fold++)
                clay.Tube(Cherry.Lighter(fold % 2 * 0.12f), 3.2, [Hem(fold * 5.4, 96), Hem(fold * 4, 66), Hem(fold * 1.3, 40), Hem(fold * 2, 5)], 2);
            clay.Ball(Gold, Eye.Air(52, 40, -9), (5.4, 1.4, 4));
            using (clay.At(Eye.Ground(44, 4), (0, -18, 0)))
                Loudspeaker(clay);
        });

        static Xyz Hem(double inwards, double y) => Eye.Air(54 - inwards, y, -10);
    }

    private static void Loudspeaker(Clay clay)
    {
        clay.Block(Teal, (0, 8, 0), (11, 16, 6), rounding: 1.2);
        foreach (var (y, radius) in (ReadOnlySpan<(double, double)>)[(5.4, 3.6), (12.4, 2)])
        {
            clay.Ring(Cream, (0, y, 3), radius, 0.5, (90, 0, 0));
            clay.Ball(Night, (0, y, 3), (radius, radius, 0.4));
            clay.Ball(Gold, (0, y, 3.3), radius / 3);
        }
    }

    /// <summary>One of the sets of floor tiles that take each colour in turn.</summary>
    private static void Tiles(Clay clay, int set)
    {
        using var lit = clay.Glowing();
        for (var i = 0; i < 40; i++)
        {
            var (row, column) = Math.DivRem(i, 10);
            // Sets differ by one along a row and by two between rows, so tiles that share an edge
            // never show the same colour.
            if ((column + 2 * row) % Lights.Length == set)
                clay.Block(White, Eye.Ground(column * 11 - 49.5, Front + 2.8 + row * 5.1), (10.2, 0.3, Eye.Depth(4.5)));
        }
    }

    private static void MirrorBall(Clay clay)
    {
        using var lit = clay.Glowing(0.5);
        clay.Ball(Slate, 0, 6.6);
        for (var row = -2; row <= 2; row++)
        {
            // Whole-number division gives 14 panes round the middle, 13 in the next rows and 8 in
            // the outermost, where the ball is narrower.
            clay.Around(14 - row * row * 3 / 2, i =>
            {
                using (clay.At(0, (row * 29, 0, 0)))
                    clay.Pane((i + row) % 3 == 0 ? White : Lights[(i + row + 4) % Lights.Length].Lighter(0.4f), (0, 0, 6.7), 2.7, 3);
            });
        }
    }

    private static Model Lamp(Colour colour, int side) => new Model(clay =>
    {
        clay.Drum(Night, (0, -4, 0), 3.2, 6, 2.2);
        using var lit = clay.Glowing();
        // The beam widens from 2.6 either side of the middle at the lamp (v = 1) to 18 at its far
        // end (v = 0), while the amount given to Faded drops from 0.55 to 0.
        clay.Sheet(1, 1, (u, v) => ((2 * u - 1) * (18 - 15.4 * v), 68 * v - 72, 0), (_, v) => colour.Lighter(0.4f).Faded(0.55f * v));
    })
    { Position = Eye.Air(side * 29, 80, -52) }.Turned(z: -side * 18);

    /// <summary>Every other row of heads, seen from behind against the light, some with a glow stick.</summary>
    private static void Audience(Clay clay, int firstRow)
    {
        // Takes rows 0 and 2, or 1 and 3. Odd rows have one seat fewer and are shifted by 10, so
        // their heads fill the gaps between those of the even rows.
        for (var row = firstRow; row < 4; row += 2)
        {
            var shade = Plum.Mixed(Night, 0.35f + 0.2f * row);
            for (var seat = 0; seat < 6 - firstRow; seat++)
            {
                using var _ = clay.At(Eye.Air(seat * 20 - 50 + firstRow * 10, -44 - row * 15 + seat * 7 % 3, 20 + row * 20));
                using var unlit = clay.Glowing(0.6);
                clay.Ball(shade.Lighter(0.1f), 0, (7, 6, 3));
                clay.Ball(shade.Darker(0.2f), (0, -14, -2), (8.5, 11, 3));
                clay.Mirrored(() => clay.Ball(shade.Darker(0.3f), (5, 5, -1), (2.4, 2.4, 1)));
                // When seat + row is even, so is seat + 3 * row, so the halving below is exact and
                // neighbouring sticks in a row take successive colours.
                if ((seat + row) % 2 == 0)
                    clay.Rod(Lights[(seat + 3 * row) / 2 % Lights.Length], (8.5, -2, 0), (10.5, 8, 0), 0.8);
            }
        }
    }
}

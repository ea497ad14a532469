namespace Tuskleaf.Art;

/// <summary>The sea of the map, and the air over its islands.</summary>
public static class MapScenery
{
    public const string Closed = "FXA_Map_closed", Opened = "FXA_Map_opened";

    private static readonly (float X, float Y, float Width)[] Clouds =
        [(-130, 30, 150), (140, 0, 160), (-125, -95, 210), (125, -105, 190), (0, -80, 220)];

    /// <summary>The chart, with a junk sailing to and fro and a whale that bobs. Its route joins the islands' places.</summary>
    public static Box Sea()
    {
        var (junk, whale) = (Drawn("junk").Sized(170, 170).At(-345, -190), Drawn("whale").Sized(160, 160).At(350, 120));
        return Drawn("sea").Filling().Holding(
            junk.Moving(Clip.Loop("sail", 12, t => (junk.Offset, junk.Angle) = (new Vector2(16 * Wave(t), 4 * Wave(t, 4)), 4 * Wave(t, 4, 0.25f)))),
            whale.Bobbing(6, 3.4f));
    }

    /// <summary>Clouds that hide an island in the one clip, and glints that play over it in the other.</summary>
    public static Box Air()
    {
        var clouds = Clouds.Select(static cloud =>
            new Picture(Sprites.Get("fx", "cloud")) { Opacity = 0.94f }.Sized(cloud.Width, cloud.Width).At(cloud.X, cloud.Y)).ToArray();
        var (bank, glints) = (new Box().Holding(clouds), Sparkles.Twinkles(380, 280));
        return new Box().Holding(bank, glints)
            .Carrying(new Animator(Clip.Loop(Closed, 7, Drift), new Clip(Opened, 1, _ => Overcast(false))) { Joints = clouds });

        void Overcast(bool isOn) => (bank.IsOn, glints.IsOn) = (isOn, !isOn);

        void Drift(float t)
        {
            Overcast(true);
            for (var i = 0; i < clouds.Length; i++)
                clouds[i].Offset += new Vector2(14 * Wave(t, shift: i * 0.37f), 4 * Wave(t, 2, i * 0.2f));
        }
    }

    private static Picture Drawn(string name) => new(Sprites.Get("map", name));
}

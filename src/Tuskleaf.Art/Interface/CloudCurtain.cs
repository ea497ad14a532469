/*
 * Draws two staggered columns of cloud over a blocking, screen-filling box. Close runs Cover
 * forwards and Open runs it backwards, so both share one pose function and meet in the same closed
 * picture.
 */
namespace Tuskleaf.Art;

/// <summary>Two banks of cloud that meet over the whole screen and part again.</summary>
public static class CloudCurtain
{
    public const string Close = "FXA_Clouds_close", Open = "FXA_Clouds_open";

    private const int Rows = 8;

    public static Box Build()
    {
        var sky = new Picture(new Plate(Sky)).Filling();
        var clouds = Enumerable.Range(0, Rows * 2).Select(static i =>
            new Picture(Sprites.Get("fx", "cloud")) { Tint = White.Mixed(Sky, i % 3 * 0.2f), Scale = new Vector3(Side(i), 1, 1) }
                .Sized(900, 560)).ToArray();
        return new Box().Filling().Blocking().Holding(sky).Holding(clouds)
            .Carrying(new Animator(new Clip(Close, 1, Cover), new Clip(Open, 1, t => Cover(1 - t))));

        void Cover(float closed)
        {
            // The sky fades in between 0.5 and 0.9, once the clouds have begun to meet, and hides
            // gaps between them.
            sky.Opacity = Between(closed, 0.5f, 0.9f);
            for (var i = 0; i < clouds.Length; i++)
            {
                // Starts are staggered from 0 to 0.24, yet all arrive at 1.
                var away = 1 - Smooth(Between(closed, i * 7 % 5 * 0.06f, 1));
                clouds[i].At(Side(i) * (230 + i * 5 % 3 * 50 + 800 * away), 1000 - i * 132);
            }
        }
    }

    private static int Side(int cloud) => cloud % 2 * 2 - 1;
}

/*
 * Checks when and on which thread a sprite made from a model gets its picture. ShowBall puts such
 * a sprite on the stage and installs a Darkroom as the graphics, which counts photographs and
 * needs no graphics card. Ordinary painting leaves the sculpting to another thread and takes the
 * photograph in a later frame, whereas Screen.Capture does both before it returns.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Tuskleaf.Tests;

public class ModelSpriteTests
{
    /// <summary>
    /// Only a failing test waits this long, since the spinning stops at the first photograph.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public void A_model_is_sculpted_on_another_thread_and_photographed_in_a_later_frame() => Play.Bare(static _ =>
    {
        var (darkroom, sculptedOn) = ShowBall();
        Assert.Equal(0, Painted(darkroom));

        // Each check paints another frame, and one of these takes the photograph once the
        // sculpting is done.
        Assert.True(SpinWait.SpinUntil(() => Painted(darkroom) > 0, Patience));
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(sculptedOn));
        // One more frame takes no second photograph, so the picture is kept.
        Assert.Equal(1, Painted(darkroom));
    });

    [Fact]
    public void A_capture_photographs_at_once() => Play.Bare(static _ =>
    {
        var (darkroom, sculptedOn) = ShowBall();
        using var photo = Screen.Capture(540);
        // The mesh was shaped once, on the thread that asked for the capture.
        Assert.Equal([Environment.CurrentManagedThreadId], sculptedOn);
        Assert.Single(darkroom.Photographs);
    });

    private static (Darkroom Graphics, ConcurrentBag<int> SculptedOn) ShowBall()
    {
        // A concurrent collection, because the clay function may add to it from another thread.
        var sculptedOn = new ConcurrentBag<int>();
        var sprite = new ModelSprite("ball", () => new Node().Holding(new Model(clay =>
        {
            sculptedOn.Add(Environment.CurrentManagedThreadId);
            clay.Ball(Colour.White, default, (1, 1, 1));
        })));
        var darkroom = new Darkroom();
        // Set before the sprite goes on the stage, so that its photographs end up in this
        // darkroom.
        Screen.Graphics = darkroom;
        Stage.Root.Add(new Canvas().Holding(new Picture(sprite).Sized(400, 400)));
        return (darkroom, sculptedOn);
    }

    private static int Painted(Darkroom darkroom)
    {
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        Screen.Paint(surface.Canvas, SKRect.Create(540, 960));
        return darkroom.Photographs.Count;
    }

    /// <summary>Develops every photograph as a blank square, and keeps count.</summary>
    private sealed class Darkroom : IGraphics
    {
        public List<SKSizeI> Photographs { get; } = [];

        public SKSurface CreateSurface(SKImageInfo info) => SKSurface.Create(info);

        /// <summary>
        /// Goes through Photograph, so drawn views are counted as well.
        /// </summary>
        public SKImage Draw(Shot shot, SKSizeI size) => Photograph(shot, size);

        public SKImage Photograph(Shot shot, SKSizeI size)
        {
            Photographs.Add(size);
            using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            // The snapshot stays usable after the surface is disposed of.
            return surface.Snapshot();
        }

        public void Rest()
        {
        }
    }
}

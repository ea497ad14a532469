/*
 * Emits, ages and paints particles entirely from Draw, with no update step. Each particle stores
 * only what it was born with, and PlaceAt works out its position from its age, so a skipped frame
 * does not alter its path. Draw first calls Emit to add those due since the last draw, then
 * removes the expired and paints the rest. Restart, which also runs when the box's live state
 * changes, empties the list and resets the clock marks that Emit reads.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tuskleaf.Engine;

/// <summary>
/// An emitter, on a canvas or on a <see cref="Billboard"/>. Particles are only for looking at, so they move when they
/// are drawn and use their own dice: neither the frame's logic nor the game's luck depends on them.
/// </summary>
public sealed class Particles(ParticleLook look) : Box
{
    private static readonly Random Dice = new(1);

    private readonly List<Particle> particles = [];
    private double startedAt;
    private double emittedUntil;
    private bool isBurstDue = true;

    public ParticleLook Look { get; set; } = look;

    /// <summary>Multiplies the colour of those born from now on.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>A part of the screen outside which no particle is drawn.</summary>
    public Area? ClipArea { get; set; }

    public void Restart()
    {
        particles.Clear();
        (startedAt, isBurstDue) = (Clock.PlayTime, true);
        // Back-dating by the longest life makes the first Emit fill in a full population: at 10 a
        // second and a longest life of 1.2, about 12 particles of mixed ages.
        emittedUntil = startedAt - (Look.IsUnderWay ? Look.Life.Max : 0);
    }

    protected internal override void Draw(Painter painter, SKRect area)
    {
        if (Look.Sprite is not { } sprite)
            return;

        var now = Clock.PlayTime;
        // Start includes the emitter's place at birth, and Draw subtracts its place now, so a
        // trailing particle stays put while the emitter moves. Without Trails or a camera both are
        // zero.
        var place = Look.Trails ? painter.Camera?.Flatten(WorldPosition) / Billboard.WorldUnitsPerUnit ?? default : default;
        Emit(now, place);
        particles.RemoveAll(static particle => Clock.PlayTime >= particle.BornAt + particle.Life);
        var box = Look.Size.Max;
        var shape = SKRect.Create(-box / 2, -box / 2, box, box).AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y));
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var age = (float)(now - particle.BornAt);
            var at = PlaceAt(particle, age) - place;
            // Only the particle's centre is tested, so one that straddles the border is drawn
            // whole.
            if (ClipArea is { } clip && !clip.Contains(Vector2.Transform(at, ToScreen)))
                continue;

            var t = age / particle.Life;
            painter.Target.Save();
            painter.Target.Translate(area.MidX + at.X, area.MidY - at.Y);
            // Phase gives each a head start of up to half a second's spin, so they do not turn in
            // step.
            painter.Target.RotateDegrees(particle.Spin * (age + particle.Phase / 2));
            painter.Target.Scale(particle.Size / box * float.Lerp(1, Look.Growth, t) * Ease.Out(Ease.Between(t, 0, 0.15f)));
            sprite.Draw(painter, shape, particle.Colour.Faded(1 - Ease.Between(t, 0.65f, 1)));
            painter.Target.Restore();
        }
    }

    protected override void OnLiveChanged() => Restart();

    private static float Roll((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Dice.NextSingle());

    private Vector2 PlaceAt(in Particle particle, float age)
    {
        // With drag the distance levels off: at Drag 2 it never exceeds half a second's travel at
        // the starting speed. Zero drag is split off to avoid dividing by zero.
        var travelled = Look.Drag > 0 ? (1 - MathF.Exp(-Look.Drag * age)) / Look.Drag : age;
        var wander = Look.Flutter * MathF.Sin(age * 2.5f + particle.Phase * MathF.Tau);
        return particle.Start + particle.Velocity * travelled + new Vector2(wander, -Look.Gravity * age * age / 2);
    }

    private void Emit(double now, Vector2 place)
    {
        for (var i = 0; isBurstDue && i < Look.Burst; i++)
            particles.Add(Born(startedAt, place));
        isBurstDue = false;
        if (Look.PerSecond <= 0)
            return;

        // Births are stamped with their due time, not the frame's, which keeps them evenly spaced
        // at any frame rate. The Max skips those that would already be dead after a long gap
        // without drawing.
        for (emittedUntil = Math.Max(emittedUntil, now - Look.Life.Max); emittedUntil <= now; emittedUntil += 1 / Look.PerSecond)
            particles.Add(Born(emittedUntil, place));
    }

    private Particle Born(double time, Vector2 place)
    {
        var (sin, cos) = float.SinCosPi(Roll(Look.Heading) / 180);
        return new Particle(
            time,
            Roll(Look.Life),
            place + Look.Spread * new Vector2(Roll((-0.5f, 0.5f)), Roll((-0.5f, 0.5f))),
            new Vector2(cos, sin) * Roll(Look.Speed),
            Roll(Look.Size),
            Roll((-Look.Spin, Look.Spin)),
            Dice.NextSingle(),
            Look.Colours[Dice.Next(Look.Colours.Length)] * Tint);
    }

    private readonly record struct Particle(
        double BornAt, float Life, Vector2 Start, Vector2 Velocity, float Size, float Spin, float Phase, Colour Colour);
}

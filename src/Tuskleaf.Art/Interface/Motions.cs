namespace Tuskleaf.Art;

/// <summary>Small movements for anything on the screen. Each answers a wrapper to place, and moves the thing inside it.</summary>
public static class Motions
{
    extension(Box box)
    {
        /// <summary>Springs up each time that it is switched on.</summary>
        public Box PoppingIn(float delay = 0) => box.Moving(new Clip("in", delay + 0.26f, t =>
        {
            var grown = Between(t, delay / (delay + 0.26f), 1);
            box.Scaled(float.Lerp(0.8f, 1, Pop(grown))).Opacity = Between(grown, 0, 0.3f);
        }));

        /// <summary>Jumps out of nothing with a twist, each time that it is switched on.</summary>
        public Box Springing(float delay = 0) => box.Moving(new Clip("in", delay + 0.4f, t =>
        {
            var grown = Between(t, delay / (delay + 0.4f), 1);
            box.Scaled(Pop(grown)).Angle += 14 * (1 - Pop(grown));
        }));

        public Box FadingIn() => box.Moving(new Clip("in", 0.2f, t => box.Opacity = t));

        public Box Bobbing(float height = 8, float seconds = 2) =>
            box.Moving(Clip.Loop("bob", seconds, t => box.Offset += new Vector2(0, height * Wave(t))));

        public Box Pulsing(float amount = 0.08f, float seconds = 1.2f) =>
            box.Moving(Clip.Loop("pulse", seconds, t => box.Scaled(1 + amount * Wave(t))));

        /// <summary>Gives a little shake every few seconds, to be noticed.</summary>
        public Box Wiggling() => box.Moving(Clip.Loop("wiggle", 2.4f, t => box.Angle += 9 * Wave(t, 8) * Hop(Between(t, 0, 0.35f))));

        public Box Spinning(float seconds = 14) => box.Moving(Clip.Loop("spin", seconds, t => box.Angle -= 360 * t));

        /// <summary>Plays a clip on the box. The wrapper takes over its place, and the box fills the wrapper.</summary>
        public Box Moving(Clip clip)
        {
            var wrapper = new Box { AnchorMin = box.AnchorMin, AnchorMax = box.AnchorMax, Pivot = box.Pivot, Offset = box.Offset, Size = box.Size };
            return wrapper.Holding(box.Filling()).Carrying(Animator.Playing(clip, box));
        }
    }
}

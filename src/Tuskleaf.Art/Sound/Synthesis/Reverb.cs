namespace Tuskleaf.Art;

/// <summary>A soft room: four delay lines that feed one another, behind two that smear each attack.</summary>
internal sealed class Reverb
{
    /// <summary>After this long, nothing of a sound is left in the room.</summary>
    public const float TailSeconds = 3;

    private const float Feedback = 0.82f;
    private const float Brightness = 0.55f;
    private const float Smear = 0.6f;

    // Prime lengths, so that the echoes never line up into a flutter.
    private readonly Delay early = new(229), late = new(613);
    private readonly Delay a = new(1327), b = new(1693), c = new(2053), d = new(2521);
    private float muffled;

    public float Pass(float input)
    {
        muffled += Brightness * (input - muffled);
        var smeared = late.Diffuse(early.Diffuse(muffled));
        var (p, q, r, s) = (a.Dulled(), b.Dulled(), c.Dulled(), d.Dulled());
        a.Push(smeared + (p + q + r + s) * (Feedback / 2));
        b.Push(smeared + (p - q + r - s) * (Feedback / 2));
        c.Push(smeared + (p + q - r - s) * (Feedback / 2));
        d.Push(smeared + (p - q - r + s) * (Feedback / 2));
        return (p - q + r + s) / 3;
    }

    private sealed class Delay(int length)
    {
        private readonly float[] line = new float[length];
        private int at;
        private float dulled;

        public float Dulled() => dulled += Brightness * (line[at] - dulled);

        public void Push(float sample)
        {
            // Without the floor a dying tail reaches numbers so small that the processor slows to a crawl.
            line[at] = MathF.Abs(sample) < 1e-12f ? 0 : sample;
            if (++at == line.Length)
                at = 0;
        }

        public float Diffuse(float input)
        {
            var delayed = line[at];
            var fed = input + Smear * delayed;
            Push(fed);
            return delayed - Smear * fed;
        }
    }
}

namespace Tuskleaf.Art;

/// <summary>Small things that a flying leaves behind: each swells, drifts off and dwindles, once in a round.</summary>
internal sealed class Slipstream : Node
{
    private const float GoldenAngle = 2.4f;

    private readonly Model[] motes;
    private readonly Vector3 from, to;
    private readonly float spread;

    /// <param name="spread">How far from the line between the two points they end up.</param>
    public Slipstream(int count, Xyz from, Xyz to, float spread, Action<Clay> sculpt)
    {
        var mesh = new Mesh(sculpt);
        (this.from, this.to, this.spread) = (from, to, spread);
        motes = [.. Enumerable.Range(0, count).Select(_ => Add(new Model(mesh)))];
    }

    public void Flow(float t)
    {
        // A picture taken off the stage is of the vehicle alone.
        Scale = IsLive ? Vector3.One : Vector3.Zero;
        for (var i = 0; i < motes.Length; i++)
        {
            var (age, (sin, cos)) = ((t + (float)i / motes.Length) % 1, MathF.SinCos(i * GoldenAngle));
            motes[i].Position = Vector3.Lerp(from, to, age) + new Vector3(cos, sin * 0.6f, 0) * spread * (0.3f + 0.7f * age);
            motes[i].Rotation = Angles.ToRotation(new Vector3(0, 50 * sin * age, 60 * cos * age));
            motes[i].Scale = new Vector3(Keys(age, (0, 0), (0.2, 1), (0.55, 0.9), (1, 0)));
        }
    }
}

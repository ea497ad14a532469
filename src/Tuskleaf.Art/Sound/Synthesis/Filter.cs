namespace Tuskleaf.Art;

/// <summary>A resonant band-pass filter that stays stable while it is swept.</summary>
internal struct Filter(float sharpness)
{
    private float slope;
    private float band;
    private float low;

    public void Tune(float hertz) => slope = MathF.Tan(MathF.PI * hertz / SoundClip.SampleRate);

    public float Pass(float input)
    {
        var output = (band + slope * (input - low)) / (1 + slope * (slope + 1 / sharpness));
        band = 2 * output - band;
        low += 2 * slope * output;
        return output / sharpness;
    }
}

using System.Globalization;
using SkiaSharp;

namespace Tuskleaf.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Clear => default;

    public static implicit operator SKColor(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; anything else gives white and answers false.</summary>
    public static bool TryParse(string? text, out Colour colour)
    {
        colour = White;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        colour = digits.Length == 6 ? Hex(value) : Hex(value >> 8).Faded((value & 255) / 255f);
        return true;
    }

    public Colour Faded(float opacity) => this with { A = A * opacity };

    public Colour Mixed(Colour other, float amount) => new(
        float.Lerp(R, other.R, amount), float.Lerp(G, other.G, amount), float.Lerp(B, other.B, amount), float.Lerp(A, other.A, amount));

    public Colour Lighter(float amount) => Mixed(White with { A = A }, amount);

    /// <summary>Towards a warm shadow rather than black, which keeps pastels from going grey.</summary>
    public Colour Darker(float amount) => Mixed(this * new Colour(0.35f, 0.2f, 0.25f), amount);
}

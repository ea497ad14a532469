/*
 * Holds the shared colours as fixed values, each made from a red, green and blue hex number. The
 * scenes use them by bare name and derive their shades with Lighter, Darker and Mixed, so changing
 * one value also shifts the shades made from it wherever they appear.
 */
namespace Tuskleaf.Art;

/// <summary>The game's colours. Models and screens take these, or a lighter, darker or mixed form of them.</summary>
public static class Palette
{
    public static readonly Colour Ink = Colour.Hex(0x5E3B25);
    public static readonly Colour SoftInk = Colour.Hex(0x94704F);
    /// <summary>
    /// The dance floor's tiles are sculpted in this and get their colours from a changing tint.
    /// </summary>
    public static readonly Colour White = Colour.Hex(0xFFFFFF);
    public static readonly Colour Cream = Colour.Hex(0xFFF7E4);
    public static readonly Colour Biscuit = Colour.Hex(0xF6E5C1);
    public static readonly Colour Tan = Colour.Hex(0xDDBB88);
    /// <summary>
    /// The beach mixes this into its target rings and paint splashes, so they change along with the
    /// ground.
    /// </summary>
    public static readonly Colour Sand = Colour.Hex(0xF7E0AA);
    public static readonly Colour Wood = Colour.Hex(0xD39A5F);
    public static readonly Colour Bark = Colour.Hex(0x96623C);
    public static readonly Colour Gold = Colour.Hex(0xFBC846);
    public static readonly Colour Amber = Colour.Hex(0xE09A2B);
    public static readonly Colour Orange = Colour.Hex(0xF79A4D);
    public static readonly Colour Coral = Colour.Hex(0xF2705F);
    public static readonly Colour Cherry = Colour.Hex(0xD64545);
    public static readonly Colour Pink = Colour.Hex(0xF9AEBB);
    public static readonly Colour Lilac = Colour.Hex(0xB9A0E3);
    public static readonly Colour Plum = Colour.Hex(0x7A5A9E);
    /// <summary>
    /// The dance audience is mixed towards this row by row, from 35% to 95%, so it sets how dark
    /// the nearest heads are.
    /// </summary>
    public static readonly Colour Night = Colour.Hex(0x39386B);
    public static readonly Colour Blue = Colour.Hex(0x5B9FDB);
    public static readonly Colour Water = Colour.Hex(0x7FD3E0);
    public static readonly Colour Sky = Colour.Hex(0xC4EAF0);
    public static readonly Colour Teal = Colour.Hex(0x4BA7A0);
    public static readonly Colour Mint = Colour.Hex(0xB5E6C3);
    public static readonly Colour Grass = Colour.Hex(0xA8D26C);
    /// <summary>
    /// The orchard's great crowns mix this with Pine or Grass to tell one from another.
    /// </summary>
    public static readonly Colour Leaf = Colour.Hex(0x6DB857);
    public static readonly Colour Olive = Colour.Hex(0x9CAB3B);
    public static readonly Colour Moss = Colour.Hex(0x679528);
    public static readonly Colour Pine = Colour.Hex(0x3F8A56);
    public static readonly Colour Snow = Colour.Hex(0xF3F8FD);
    public static readonly Colour Stone = Colour.Hex(0xBDB6AE);
    public static readonly Colour Slate = Colour.Hex(0x7C8494);
    public static readonly Colour Charcoal = Colour.Hex(0x3B3740);
}

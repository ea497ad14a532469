namespace Tuskleaf.Game;

/// <summary>How the kinds of prize are told apart. A prize keeps its colour from its capsule to its card.</summary>
internal static class GachaKinds
{
    public static Colour ColourOf(AssetEnum kind) => kind switch
    {
        AssetEnum.Skin => Palette.Pink,
        AssetEnum.Flying => Palette.Water,
        AssetEnum.Accessory => Palette.Grass,
        _ => Palette.Gold,
    };

    public static string GetTitle(AssetEnum kind) => kind switch
    {
        AssetEnum.Skin => expressions.w_skin,
        AssetEnum.Flying => expressions.w_flying,
        AssetEnum.Accessory => expressions.w_accessory,
        _ => "",
    };
}

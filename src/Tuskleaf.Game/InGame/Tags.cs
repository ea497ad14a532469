namespace Tuskleaf.Game;

/// <summary>What a tap on the land can hit.</summary>
public static class Tags
{
    public const string Panda = "Panda", FurnitureBubble = "FurnitureBubble", FurnitureMenu1 = "FurnitureMenu1", Furniture = "Furniture";
}

namespace Tuskleaf.Game;

/// <summary>What a tap on the land can hit, and what a mini-game's flying things can touch.</summary>
public static class Tags
{
    public const string Panda = "Panda", FurnitureBubble = "FurnitureBubble", FurnitureMenu1 = "FurnitureMenu1", Furniture = "Furniture";
    public const string Player = "Player", Floor = "Floor";
}

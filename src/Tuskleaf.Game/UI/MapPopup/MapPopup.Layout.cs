namespace Tuskleaf.Game;

public sealed partial class MapPopup
{
    public MapPopup()
    {
        maps = [new MapSlot(1).At(-205, -460), new MapSlot(2).At(205, -160), new MapSlot(3).At(-205, 160), new MapSlot(4).At(205, 460)];

        // The far islands first, so that the near ones overlap them.
        Kit.Sheet(this, "t_menu_map", Kit.SheetHeight, [MapScenery.Sea(), .. Enumerable.Reverse(maps)]);
    }
}

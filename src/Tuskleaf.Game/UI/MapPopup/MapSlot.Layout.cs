/*
 * Builds an island as a single button that holds the picture, effect, lock, panda marker and name
 * plate, filling the fields while the tree is nested.
 */
namespace Tuskleaf.Game;

public sealed partial class MapSlot
{
    public MapSlot(int regionId)
    {
        this.regionId = regionId;
        // Region ids start at 1 and the island pictures at 0, so region 1 takes entry 0 and region
        // 4 entry 3.
        btnMove = new ButtonObject(new Button().Sized(400, 400).Holding(
        [
            island = new Picture(MapIslands.All[regionId - 1]).Sized(500, 420),
            effect = new Effecter(MapScenery.Air()),
            lockObject = Kit.Icon("lock", 104).At(0, -72),
            pandaMark = new Box().At(0, -62).Holding(
                Kit.Panda("bao", "wave", 170).Springing(0.2f),
                Kit.Icon("pin", 96).At(0, 112).Bobbing(8, 1.2f)),
            namePlate = new Picture().Sized(350, 84).CentredOn(Anchor.Bottom, y: 22).Holding(
                txtRegionName = Kit.Text().Inset(16, 4, 16, Plates.ButtonEdge + 2)),
        ]));
        txtRegionName.Wraps = false;
        btnMove.Node.Attach(this);
    }
}

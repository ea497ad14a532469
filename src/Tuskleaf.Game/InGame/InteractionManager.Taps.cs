namespace Tuskleaf.Game;

public sealed partial class InteractionManager
{
    /// <summary>Where things overlap, a tap goes to the last of these.</summary>
    private static readonly string?[] Ranking = [Tags.Furniture, Tags.FurnitureMenu1, Tags.FurnitureBubble, Tags.Panda];

    public void OnPointerClick(PointerState pointer)
    {
        if (!IsOn || IsCovered || Camera.Main is not { } camera || GameManager.game is not GS_Vellmoor land)
            return;

        // The hits come nearest last, and the sort keeps equals in their order.
        var choice = Collider.Cast(camera.RayThrough(pointer.Position)).OrderBy(static hit => Array.IndexOf(Ranking, hit.Tag)).LastOrDefault();
        switch (choice?.Tag)
        {
            case Tags.Panda:
                land.manageUI?.OnClickPanda(choice.GetAbove<PandaObject>()!);
                break;
            case Tags.FurnitureBubble:
                choice.GetAbove<FurnitureBubble>()!.OnClick();
                break;
            case Tags.FurnitureMenu1:
                land.CallThePanda();
                break;
            case Tags.Furniture:
                land.OpenFurnitureMenu(choice.GetAbove<FurnitureObject>()!.id);
                break;
            default:
                land.HideFurnitureMenu();
                break;
        }
    }
}

namespace Tuskleaf.Game;

// PENDING
public static class FurniturePopup
{
    public static bool OnBuyFurniture(int furnitureId)
    {
        SideJobManager.Instance.PauseJob();
        SideJobManager.Instance.InsertJob(0, new SideJob_FocusNewFurniture(furnitureId));
        SideJobManager.Instance.ResumeJob();
        return true;
    }
}

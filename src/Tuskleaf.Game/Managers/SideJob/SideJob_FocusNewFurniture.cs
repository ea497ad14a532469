namespace Tuskleaf.Game;

/// <summary>Has the land reveal a furniture that has just been bought.</summary>
public sealed class SideJob_FocusNewFurniture(int furnitureId) : SideJob
{
    /// <summary>The land that is playing this job's reveal, which pausing the queue does not stop.</summary>
    private GS_Vellmoor? revealing;

    public override bool MayQueueTwice => true;

    protected override void Job()
    {
        if (GameManager.game is not GS_Vellmoor land)
        {
            OnFinishJob();
            return;
        }

        if (revealing == land)
            return;

        revealing = land;
        land.PlayFurnitureOpenEffect(furnitureId, () =>
        {
            revealing = null;
            OnFinishJob();
        });
    }
}

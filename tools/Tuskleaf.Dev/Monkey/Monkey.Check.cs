/*
 * Makes sure that the game can still be played: no number in the save is negative, and the land
 * can be reached with its jobs ended. Check first clears the faults that Act may have set, then
 * leaves one screen after another until both conditions hold, or throws when the patience runs
 * out.
 */
namespace Tuskleaf.Dev;

internal sealed partial class Monkey
{
    private const float Patience = 180;

    /// <summary>The tutorial may wait for the player for ever; every other job must end once the screens are closed.</summary>
    private static bool AreJobsDone => SideJobManager.GetInstance() is { currentJob: null or SideJob_Tutorial } jobs && !jobs.IsPause();

    private bool IsOnLand => GameManager.game is GS_Vellmoor { UI: { interactionMgr.IsOn: true } hud }
        && PopupManager.Instance.GetOpenPopupCount() == 0 && player.CanReach(hud.GetFurnitureIconTrs());

    private void Check()
    {
        Holdings.CheckCounts();
        Array.ForEach(Services, static service => service.Fault = Fault.None);
        for (var giveUpAt = Clock.PlayTime + Patience; !IsOnLand || !AreJobsDone; player.Wait(0.6f))
        {
            if (Clock.PlayTime > giveUpAt)
            {
                throw new PlayException($"The land cannot be reached. Job: {SideJobManager.GetInstance()?.currentJob}; "
                    + $"screens: {string.Join(", ", PopupManager.Instance.OpenPopups)}; in front: {HitTest.At(Screen.Area.Centre)}.");
            }

            // Once on the land, only the jobs are waited for, as another tap could open a screen
            // again.
            if (!IsOnLand)
                player.TapAt(player.FindWayOut() is { } wayOut ? Noted($"leave by {wayOut}", wayOut.ScreenArea.Centre) : AnyControl("try"));
        }
    }
}

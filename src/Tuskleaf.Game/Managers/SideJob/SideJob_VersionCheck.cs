namespace Tuskleaf.Game;

/// <summary>Asks for the latest version once more. A required update never ends the job: only the store is left.</summary>
public sealed class SideJob_VersionCheck : SideJob
{
    protected override void Job()
    {
        if (VersionChecker.status == VersionChecker.VersionStatus.NotVerified)
            VersionChecker.CheckVersionStatus();

        if (VersionChecker.status == VersionChecker.VersionStatus.NeedUpgrade_Force)
            FinishAfter(ShowPopup<VersionConfirmPopup>(PopupEnum.VersionConfirmPopup, static prompt => prompt.Show(isForce: true, null)));
        else
            OnFinishJob();
    }
}

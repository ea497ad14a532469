namespace Tuskleaf.Game;

/// <summary>Runs an action, whose owner says when its work is over.</summary>
public sealed class SideJob_Action : SideJob
{
    private Action? job;

    public void SetAction(Action? job) => this.job = job;

    public void OnFinish() => OnFinishJob();

    protected override void Job() => (job ?? OnFinishJob).Invoke();
}

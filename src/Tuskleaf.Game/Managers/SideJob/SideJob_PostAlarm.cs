namespace Tuskleaf.Game;

/// <summary>Shows a toast, and lasts as long as it does.</summary>
/// <param name="type">A <see cref="PostAlarm.Style"/> value; anything lower is the ordinary style.</param>
public sealed class SideJob_PostAlarm(string msg, int type) : SideJob
{
    private const float Seconds = 5;

    protected override void Job()
    {
        var toasts = PostAlarmManager.GetInstance();
        switch ((PostAlarm.Style)type)
        {
            case <= PostAlarm.Style.Ordinary:
                toasts?.Create(msg, Seconds);
                break;
            case PostAlarm.Style.Pretty:
                toasts?.CreatePretty(msg, Seconds);
                break;
            case PostAlarm.Style.Small:
                toasts?.CreateSmall(msg, Seconds);
                break;
        }

        Manager.After(Wait.Seconds(Seconds), OnFinishJob);
    }
}

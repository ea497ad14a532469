namespace Tuskleaf.Game;

public sealed partial class GS_Vellmoor
{
    private const float OpeningGap = 40, OpeningSpeed = 1.4f, OpeningEndGap = 0.1f, OpeningPause = 0.5f;
    private const float ToastSeconds = 5, NoticeSeconds = 10;

    private static bool isFirstPlay = true;

    /// <summary>The camera size at which the opening comes to rest.</summary>
    public static float RestingSize => InteractionManager.zoomMax - 10;

    private IEnumerable<Wait> IShowLogo()
    {
        SetInteraction(false);
        UI?.SetEntireUI(false);
        UI?.PlayLogo(null);
        for (var gap = OpeningGap; gap >= OpeningEndGap; gap -= gap * Clock.Delta * OpeningSpeed)
        {
            View.SetSize(RestingSize + gap);
            yield return Wait.Frame;
        }

        View.SetSize(RestingSize);
        yield return Wait.Seconds(OpeningPause);

        if (LoginManager.status == LoginManager.LoginStatus.RegisterUser)
            PostAlarmManager.Instance.CreatePretty(expressions.m_welcome_panda_world, ToastSeconds);

        PostAlarmManager.Instance.Create(GetLocalizedText(PlayerStorage.GetInstance().LoadNotice), NoticeSeconds);

        // No sooner, or a quick purchase would have touch switched on in the middle of its reveal.
        UI?.SetEntireUI(true);
        OnFinishShowLogo();
    }

    private void OnFinishShowLogo()
    {
        SetInteraction(true);
        RefreshFurnitureEmptyBubbles();
        SideJobManager.Instance.StartJob();
    }
}

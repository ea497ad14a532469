namespace Tuskleaf.Game;

/// <summary>A button that opens one screen.</summary>
public sealed class PopupOpener : Component
{
    /// <summary>The button is named after its screen.</summary>
    public PopupOpener(PopupEnum type, Button button)
    {
        SetType(type);
        button.Named($"open{type}").Attach(this);
        if (!button.HasListeners)
            button.Clicked += OnClick;
    }

    /// <summary>None for a screen that is not there yet.</summary>
    public PopupEnum type { get; private set; }

    public void SetType(PopupEnum type) => this.type = type;

    private void OnClick()
    {
        if (type == PopupEnum.None)
        {
            PostAlarmManager.Toast(expressions.m_preparing);
            return;
        }

        SoundManager.GetInstance()?.PlayClickSound();
        PopupManager.Instance.OpenPopup(type);
    }
}

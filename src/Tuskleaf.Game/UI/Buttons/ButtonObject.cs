namespace Tuskleaf.Game;

/// <summary>A button of the game: it ignores double clicks, plays the click sound and calls its handler.</summary>
public class ButtonObject : Component
{
    private double lastClickTs = double.NegativeInfinity;
    private float delay = 0.5f;
    private bool clickSoundOn = true;
    private Action? clickHandler;

    public ButtonObject(Button button, Label? caption = null)
    {
        (btn, txtButton) = (button, caption);
        button.Attach(this);
    }

    public Button btn { get; }

    public Label? txtButton { get; }

    public void SetClickCallback(Action? handler) => clickHandler = handler;

    /// <summary>Adds a handler beside those there are, but never twice.</summary>
    public void AddClickCallback(Action handler) => clickHandler = clickHandler - handler + handler;

    public void RemoveClickCallback(Action handler) => clickHandler -= handler;

    /// <summary>How long after a click further ones are ignored.</summary>
    public void SetDelay(float seconds) => delay = seconds;

    public void SetSound(bool on) => clickSoundOn = on;

    public void SetEnable(bool isOn) => btn.IsEnabled = isOn;

    public void SetTitle(string text)
    {
        txtButton?.Get<LocalizedTextUI>()?.RemoveKey();
        txtButton?.Text = text;
    }

    /// <summary>Shows the button with this caption and this handler alone.</summary>
    public void Offer(string title, Action? handler)
    {
        Node.IsOn = true;
        SetTitle(title);
        SetClickCallback(handler);
    }

    public void SetBackground(Sprite? sprite) => btn.Sprite = sprite ?? btn.Sprite;

    public void SetTextColor(Colour colour) => txtButton?.Colour = colour;

    protected sealed override void Wake() => RegisterClickListener();

    /// <summary>A listener that the layout has put on the button itself takes the click over.</summary>
    protected virtual void RegisterClickListener()
    {
        if (!btn.HasListeners)
            btn.Clicked += OnClick;
    }

    protected virtual void OnClick()
    {
        if (Clock.PlayTime - lastClickTs < delay)
            return;

        lastClickTs = Clock.PlayTime;
        if (clickSoundOn)
            SoundManager.GetInstance()?.PlayClickSound();
        clickHandler?.Invoke();
    }
}

namespace Tuskleaf.Game;

/// <summary>The button of one language. It bears the name that its own speakers know it by, whatever the game is set to.</summary>
public sealed class LanguageSlot : Component
{
    private readonly Button background = new Button().Sized(426, 112);
    private readonly Picture tick = Kit.Icon("check", 60).Pinned(Anchor.Left, 22, 6);
    private Action<LanguageSlot>? handler;

    public LanguageSlot(Language language, string name)
    {
        var title = Kit.Text(size: 40).Inset(84, 6, 84, 14);
        (this.language, title.Text) = (language, name);
        background.Holding(tick, title).Attach(this);
        background.Clicked += OnClick;
    }

    public Language language { get; }

    public void SetHandler(Action<LanguageSlot>? handler) => this.handler = handler;

    public void SetBackground(Sprite? sprite) => background.Sprite = sprite;

    public void SetSelected(bool isOn)
    {
        SetBackground(isOn ? Plates.SelectedTab : Plates.UnselectedTab);
        tick.IsOn = isOn;
    }

    private void OnClick()
    {
        SoundManager.GetInstance()?.PlayClickSound();
        handler?.Invoke(this);
    }
}

/*
 * Builds one tab from a button, a title and an alarm badge, and hands each tap to the handler
 * given to Init. A tap does not alter the tab's look here: the receiver decides, and calls
 * SetSelected on the tabs it wants changed. A subclass may pass its own picture, and SetBackground
 * then changes that picture while the button keeps its plate.
 */
namespace Tuskleaf.Game;

/// <summary>A tab. It reports every tap; a <see cref="TabRow{T}"/> decides which one is selected.</summary>
public class CategorySlot : Component
{
    private readonly Box alarmObj = Kit.Badge();
    private Action<CategorySlot>? handler;

    public CategorySlot()
        : this(new Button(Plates.UnselectedTab).Sized(220, TabRow.Height), Kit.Text(size: 34).Inset(12, 6, 12, 14))
    {
    }

    /// <param name="background">What <see cref="SetBackground"/> changes, where that is not the button itself.</param>
    protected CategorySlot(Button button, Label title, Picture? background = null)
    {
        (this.background, txtTitle) = (background ?? button, title);
        // Without a picture of its own, background is the button itself, which must not become its
        // own child.
        if (background is not null)
            button.Add(background);
        button.Holding(title, alarmObj).Attach(this);
        button.Clicked += OnClick;
    }

    public Label txtTitle { get; }

    public int key { get; private set; }

    protected Picture background { get; }

    public void Init(int key, Action<CategorySlot>? handler)
    {
        (this.key, this.handler) = (key, handler);
        Node.IsOn = true;
    }

    public virtual void SetSelected(bool isOn) => SetBackground(isOn ? Plates.SelectedTab : Plates.UnselectedTab);

    public void SetTitle(string text) => txtTitle.Text = text;

    public void SetBackground(Sprite? sprite) => background.Sprite = sprite;

    public void SetAlarm(bool isOn) => alarmObj.IsOn = isOn;

    public Vector2 GetPos() => this.Box.Offset;

    public void SetPos(Vector2 position) => this.Box.Offset = position;

    public void SetSize(Vector2 size) => this.Box.Size = size;

    public void SetHeight(float height) => SetSize(this.Box.Size with { Y = height });

    private void OnClick()
    {
        SoundManager.GetInstance()?.PlayClickSound();
        // Passes the tab along, so one handler can serve a whole row and tell the tabs apart by
        // key.
        handler?.Invoke(this);
    }
}

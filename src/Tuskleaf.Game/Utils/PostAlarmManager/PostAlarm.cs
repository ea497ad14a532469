/*
 * Takes a toast from its showing to its return to the pool. Show fills and raises it and sets a
 * timer for InActive, which fades it out, switches it off and hands it back to PostAlarmManager.
 */
namespace Tuskleaf.Game;

/// <summary>One toast.</summary>
public sealed partial class PostAlarm : Component
{
    private const string fadeInAnim = "fadeIn", fadeOutAnim = "fadeOut";
    private const float LeavingSeconds = 1;

    private readonly Label txtMsg;
    private readonly Effecter? effect;
    private readonly Animator anim;

    public enum Style
    {
        Ordinary = 1,
        Pretty = 2,
        Small = 3,
    }

    public Style type { get; private set; }

    public void SetType(Style type) => this.type = type;

    public void Show(string msg, float ts)
    {
        txtMsg.Text = msg;
        effect?.Show(force: true);
        Node.IsOn = true;
        Node.BringToFront();
        anim.Play(fadeInAnim);
        After(Wait.Seconds(ts), InActive);
    }

    /// <summary>Starts to leave.</summary>
    public void InActive()
    {
        // Cancels the timer from Show, which would otherwise make a toast dismissed early leave
        // twice.
        StopRoutines();
        anim.Play(fadeOutAnim);
        // Outlasts the 0.25-second fade-out. The toast counts as out until then: shown for 4
        // seconds, it holds its place for 5.
        After(Wait.Seconds(LeavingSeconds), () =>
        {
            effect?.InActive();
            Node.IsOn = false;
            PostAlarmManager.GetInstance()?.Return(this);
        });
    }
}

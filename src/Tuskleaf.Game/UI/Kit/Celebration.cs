namespace Tuskleaf.Game;

/// <summary>
/// What a screen cheers with. It belongs to the top screen alone: once another screen covers this one, which is
/// mostly the reward that this one gave, it is put away until the screen opens again, so that two never cheer at once.
/// </summary>
public sealed class Celebration(Popup screen, params Box[] pieces) : Component
{
    private bool isCheering;

    protected override void SwitchedOn() => Cheer(true);

    protected override void Step(float dt)
    {
        if (isCheering && PopupManager.Instance.OpenPopups is [.., var top] && top != screen)
            Cheer(false);
    }

    private void Cheer(bool on)
    {
        isCheering = on;
        foreach (var piece in pieces)
            piece.IsOn = on;
    }
}

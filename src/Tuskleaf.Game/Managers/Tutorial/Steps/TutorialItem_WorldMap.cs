namespace Tuskleaf.Game;

/// <summary>Points at the map after a while, and ends when it is next opened.</summary>
public sealed class TutorialItem_WorldMap : TutorialItem
{
    private const float Pause = 10;

    protected override void Job() => Run(IWait());

    private IEnumerable<Wait> IWait()
    {
        yield return Wait.Seconds(Pause);
        FinishOnOpening(PopupEnum.MapPopup);
        yield return Wait.For(Follow(new Aim(land?.UI?.GetWorldMapIconTrs(), 25, 25)));
    }
}

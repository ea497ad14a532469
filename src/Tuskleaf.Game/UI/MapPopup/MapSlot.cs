/*
 * Gives the map popup the switches for one island: Initialize wires the click and the name once,
 * and the other methods change lock, marker and effect independently of one another.
 */
namespace Tuskleaf.Game;

/// <summary>One region's island on the map.</summary>
public sealed partial class MapSlot : Component
{
    private const string anim_closed = MapScenery.Closed, anim_opened = MapScenery.Opened;

    private readonly int regionId;
    private readonly Label txtRegionName;
    private readonly Picture island, namePlate;
    private readonly ButtonObject btnMove;
    private readonly Box lockObject, pandaMark;
    private readonly Effecter effect;

    public int RegionID => regionId;

    public void Initialize(Action<int> handler)
    {
        // The popup shares one handler among the islands; the id passed here tells it which was
        // tapped.
        btnMove.SetClickCallback(() => handler(regionId));
        if (VellmoorCSVContainer.GetInstance().regions.TryGetValue(regionId, out var row))
            txtRegionName.Text = GetLocalizedText(row.name);
    }

    /// <summary>
    /// Sets the lock icon, island tint and name plate in one go, so that they cannot disagree; the
    /// click is not blocked here.
    /// </summary>
    public void SetLock(bool isOn) => (lockObject.IsOn, island.Tint, namePlate.Sprite) =
        isOn ? (true, Palette.Sky.Mixed(Palette.Slate, 0.3f), Plates.GreyButton) : (false, Palette.White, Plates.Button(Tone.Gold));

    public void SetMark(bool isOn) => pandaMark.IsOn = isOn;

    public void PlayOpenedAnim() => effect.Show(anim_opened);

    public void PlayClosedAnim() => effect.Show(anim_closed);

    public void InactiveAnimations() => effect.InActive();
}

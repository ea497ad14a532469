/*
 * Shows selection by size and by an extra plate rather than by the background sprite, because the
 * background here is the picture that fills the tab.
 */
namespace Tuskleaf.Game;

/// <summary>A tab with a panda's face and name, which grows when it is selected.</summary>
public sealed class PandaCategorySlot : CategorySlot
{
    public static readonly Vector2 unselectSize = new(150, 200), selectSize = new(200, 250);

    private readonly Picture selectEff = new Picture(Plates.SelectedTab).Filling().Off();
    private readonly Picture lockObj = Kit.Icon("lock", 56).Pinned(Anchor.TopLeft, -6, 6).Off();

    public PandaCategorySlot()
        : base(new Button(Plates.UnselectedTab), Kit.Text(size: Kit.Small).Sized(140, 76).Pinned(Anchor.Bottom, y: 10),
            new Picture().Inset(12, 12, 12, 80))
    {
        Node.Holding(selectEff, lockObj);
        // The plate fills the whole tab, so left in front it would cover the picture and the name.
        selectEff.SendToBack();
    }

    public override void SetSelected(bool isOn)
    {
        // The base method is not called, as it would put a tab plate in place of the picture.
        SetSize(isOn ? selectSize : unselectSize);
        SetSelectEffect(isOn);
    }

    public void SetLock(bool isOn) => (lockObj.IsOn, background.Opacity) = (isOn, isOn ? 0.5f : 1);

    public void SetSelectEffect(bool isOn) => selectEff.IsOn = isOn;
}

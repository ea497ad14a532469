namespace Tuskleaf.Game;

/// <summary>The button that calls a panda, shown at a free furniture that has been tapped.</summary>
public sealed class FurnitureMenu : Component
{
    /// <summary>Straight towards the camera: the same place on the screen, but in front of the furniture.</summary>
    private static readonly Vector3 Lift = new(0, 70, 100);

    private readonly KeptInView inView;

    public FurnitureMenu()
    {
        var button = new Picture(Plates.Button(Tone.Gold)).Sized(270, 116).At(0, -80)
            .Holding(Kit.Amount(Kit.Icon("call", 68), Kit.Text("w_call", Kit.Large), 240).At(0, Plates.ButtonEdge / 2));
        WorldSign.Tappable(Tags.FurnitureMenu1, button.PoppingIn()).Carrying(inView = new KeptInView(button)).Attach(this);
    }

    /// <summary>0 while it is closed.</summary>
    public int furnitureId { get; private set; }

    public void Show(int furnitureId, Vector3 pos)
    {
        // Off first, so that it pops in afresh when it moves on to another furniture.
        Close();
        (this.furnitureId, Node.IsOn) = (furnitureId, true);
        inView.Place(pos + Lift);
    }

    public void Close() => (furnitureId, Node.IsOn) = (0, false);
}

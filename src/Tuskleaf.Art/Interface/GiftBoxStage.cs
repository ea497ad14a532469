/*
 * Stages the opening of a gift box as one 3D view with a burst of sparkles laid over it. Present
 * hands the two box models their meshes and starts the idle loop, so it has to come before Unwrap,
 * which plays the opening clip. Both clips pose the same nodes from a time that runs from 0 to 1,
 * and both report through SetOpen whether the box is open. The clip's sound cues leave through
 * Sounded.
 */
namespace Tuskleaf.Art;

/// <summary>A gift box on a rug between two pandas. It rattles, throws off its lid, and draws back to make room for what was in it.</summary>
public sealed class GiftBoxStage : Component
{
    /// <summary>From the first rattle until the contents come out.</summary>
    public const float UnwrapSeconds = 1.2f;

    private const string Idle = "UI_boxIdle", Open = "UI_boxOpen";
    private const float PopsAt = 0.5f;

    private readonly Model imgTop = new(), imgBottom = new();
    private readonly Node scene, box;
    private readonly PandaRig[] pandas = [Pandas.Build("bao"), Pandas.Build("mochi")];
    private readonly Box burst = new Box().Holding(Sparkles.StarBurst(420), Sparkles.Confetti(240)).Off();
    private readonly ModelView view;
    private readonly Animator boxAnim;

    public GiftBoxStage()
    {
        scene = new Node().Holding(
            new Model(Rug),
            pandas[0].Placed(-23, 0, -9).Turned(y: 22).Scaled(1.05f),
            pandas[1].Placed(23, 0, -9).Turned(y: -22).Scaled(1.05f),
            new Node().Placed(0, 0, 9).Turned(y: -16).Holding(box = new Node().Holding(imgBottom, imgTop)));
        view = new ModelView((0, 13, 0), 41, scene);
        view.Camera.Pitch = 22;
        // The clip lasts 1.3 seconds, so the pop at 0.5 comes after 0.65 seconds, and
        // UnwrapSeconds falls at about 0.92, when the lid has nearly finished its flight.
        var opening = new Clip(Open, UnwrapSeconds + 0.1f, Burst) { Cues = [(0.02f, "creak"), (PopsAt, "pop")] };
        boxAnim = new Animator(Clip.Loop(Idle, 2.4f, Fidget), opening) { Joints = [scene, box, imgTop] };
        boxAnim.Cued += key => Sounded?.Invoke(key);
        new Box().Clipping(34).Holding(view.Filling(), burst).Carrying(boxAnim).Attach(this);
    }

    /// <summary>Asks for a sound by its key.</summary>
    public event Action<string>? Sounded;

    /// <summary>Where on the screen things come out of the open box.</summary>
    public Vector2 Mouth => Vector2.Transform(new Vector2(0, -330), view.ToScreen);

    public void Present(BoxSprite look)
    {
        (imgTop.Mesh, imgBottom.Mesh) = (look.top, look.bottom);
        boxAnim.Play(Idle);
    }

    public void Unwrap() => boxAnim.Play(Open);

    private static void Rug(Clay clay)
    {
        using var fine = clay.Fine(1.5);
        clay.Drum(Coral, (0, -1.6, 0), 33, 1.5);
        clay.Patch(Cream, 0, 29.5, 29.5, Pink.Lighter(0.3f));
        clay.Around(28, i => clay.Ball(i % 2 == 0 ? White : Pink, (0, -0.8, 33), (2.4, 1.3, 1.8)));
        clay.Shadow((0, 0, 9), 18, 17, 0.25);
        clay.Mirrored(() => clay.Shadow((22, 0, -8), 9, 8));
    }

    /// <summary>Something inside wants to get out.</summary>
    private void Fidget(float t)
    {
        // The box rests for the first 60% of the loop, then hops and tilts from about 1.44 to 2.28
        // seconds. The lid hops further on top of the box's own hop, so it seems to come loose.
        var hop = Hop(Between(t, 0.6f, 0.95f), 2);
        box.Move(y: 1.6f * hop);
        box.Turn(z: 3 * Wave(Between(t, 0.6f, 0.95f)));
        imgTop.Move(y: 1.2f * hop);
        SetOpen(false);
    }

    private void Burst(float t)
    {
        // The rattle grows until the pop and then drops to 0, just as the lid's flight starts. The
        // scene draws back only from 0.72, while the lid is still in the air.
        var (rattle, flown, back) = (t < PopsAt ? t / PopsAt : 0, Between(t, PopsAt, 0.95f), Smooth(Between(t, 0.72f, 1)));
        // Width gives way to height: at -0.24 the box is 0.76 tall and 1.12 wide, and at 0.2 it is
        // 1.2 tall and 0.9 wide.
        var stretch = Keys(t, (0.25, 0), (PopsAt - 0.03, -0.24), (PopsAt + 0.05, 0.2), (0.68, -0.06), (0.8, 0));
        box.Scale = new Vector3(1 - stretch / 2, 1 + stretch, 1 - stretch / 2);
        box.Turn(z: 9 * rattle * Wave(t, 9));
        imgTop.Move(26 * flown, 1.5f * rattle * Hop(t, 14) + 95 * flown * (1.6f - 0.6f * flown));
        imgTop.Turn(y: 200 * flown, z: -30 * flown);
        // The lid shrinks to nothing over the last fifth of its flight.
        imgTop.Scaled(1 - Between(flown, 0.8f, 1));
        scene.Scaled(1 - 0.46f * back).Move(y: -23 * back);
        SetOpen(t >= PopsAt);
    }

    private void SetOpen(bool isOpen)
    {
        // Clips call this at each step, so only a change may pass, or the pandas would be told to
        // start their move again and again.
        if (burst.IsOn == isOpen)
            return;

        burst.IsOn = isOpen;
        foreach (var panda in pandas)
            panda.Animator.Play(isOpen ? "cheer" : PandaMoves.Seat);
    }
}

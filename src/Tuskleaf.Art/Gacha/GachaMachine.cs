namespace Tuskleaf.Art;

/// <summary>The lucky-draw machine between two pandas. Its crank turns, its capsules tumble, and those that were won roll out.</summary>
public sealed partial class GachaMachine : IOnStage
{
    private const string Resting = "rest", Turning = "turn";
    private const int MostPrizes = 10;
    private const float TurnSeconds = 2.1f, Cranked = 0.5f, FirstDrop = 0.36f, DropsApart = 0.04f, Rolling = 0.26f;

    private static readonly Colour[] Stock = [Pink, Water, Gold, Grass, Lilac, Orange, Coral];

    private readonly Model cabinet = new(Cabinet), crank = new Model(Crank) { Position = Axle }, lights = new(Lights);
    private readonly Model[] heap = [.. Heap().Select(static (place, i) => Capsule(Stock[i % Stock.Length], place, i))];
    private readonly Model[] prizes = [.. Enumerable.Range(0, MostPrizes).Select(static _ => Capsule(White, default, 0).Off())];
    private readonly PandaRig[] pandas = [Pandas.Build("bao", "wave"), Pandas.Build("mochi")];
    private readonly ModelView view;

    public GachaMachine()
    {
        var rest = Clip.Loop(Resting, 3, Rest);
        var turn = new Clip(Turning, TurnSeconds, Turn) { Next = Resting, Cues = [(0.01f, "creak"), (0.25f, "creak"), (0.45f, "pop")] };
        Animator = new Animator(rest, turn) { Opening = Resting, Joints = [cabinet, crank, lights, .. heap] };
        view = new ModelView((0, 29, 0), 44,
            new Model(Dais),
            cabinet.Holding(crank, lights, new Node { Position = GlobeCentre }.Holding(heap), new Model(Globe)),
            new Node(nameof(prizes)).Holding(prizes),
            pandas[0].Placed(-26, 0, 5).Turned(y: 20),
            pandas[1].Placed(26, 0, 7).Turned(y: -24)).Carrying(Animator);
        view.Camera.Pitch = 17;
    }

    /// <summary>Its cues name the sounds to play.</summary>
    public Animator Animator { get; }

    /// <summary>A turn also ends when the machine is switched off.</summary>
    public bool IsTurning => Animator.IsPlaying(Turning);

    public Node Node => view;

    public bool IsDestroyed => view.IsDestroyed;

    /// <summary>Turns the crank, and lets out a capsule of each colour for as many as there is room for.</summary>
    public void Dispense(IReadOnlyList<Colour> colours)
    {
        foreach (var (index, prize) in prizes.Index())
            (prize.IsOn, LidOf(prize).Tint) = (index < colours.Count, colours.ElementAtOrDefault(index));
        Animator.Play(Turning);
    }

    /// <summary>The first lies in the middle, and the others fan out to either side in two rows.</summary>
    private static Vector3 RestingPlace(int index)
    {
        var step = (index + 1) / 2;
        return new Vector3(step * (index % 2 == 0 ? -4.7f : 4.7f), CapsuleRadius, (step % 2 == 0 ? 30 : 23.5f) - 0.12f * step * step);
    }

    private void Rest(float t)
    {
        crank.Turn(z: 10 * Wave(t, 6) * Hop(Between(t, 0, 0.3f)));
        lights.Turn(y: 360f / Bulbs * (int)(t * 6));
        pandas[0].Animator.Continue("wave");
        pandas[1].Animator.Continue(PandaMoves.Seat);
        foreach (var prize in prizes)
            prize.Off();
    }

    private void Turn(float t)
    {
        var (cranked, shake) = (Smooth(Between(t, 0, Cranked)), Hop(Between(t, 0, Cranked + 0.08f)));
        var squash = 0.025f * shake * Wave(t, 11) + 0.05f * Hop(Between(t, FirstDrop - 0.06f, FirstDrop + 0.06f));
        crank.Turn(z: -720 * cranked);
        cabinet.Turn(z: 2.2f * shake * Wave(t, 7));
        cabinet.Scale = new Vector3(1 + squash, 1 - squash, 1);
        lights.Turn(y: 360f / Bulbs * (int)(t * 24));
        foreach (var panda in pandas)
            panda.Animator.Continue("cheer");

        var stirred = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Tau * cranked);
        for (var i = 0; i < heap.Length; i++)
        {
            var tossed = Vector3.Transform(heap[i].Position, stirred) + Vector3.UnitY * (3 + i * 0.4f) * shake * Hop(t + i * 0.37f, 7);
            heap[i].Position = tossed * Math.Min(1, (GlobeRadius - CapsuleRadius - 0.3f) / tossed.Length());
            heap[i].Turn(x: 360 * cranked, z: 360 * cranked * (i % 3 - 1));
        }

        for (var i = 0; i < prizes.Length; i++)
            Roll(prizes[i], RestingPlace(i), Between(t - i * DropsApart, FirstDrop, FirstDrop + Rolling));
    }

    private static void Roll(Model prize, Vector3 end, float t)
    {
        var bounce = t < 0.35f ? (Mouth.Y - end.Y) * (1 - t * t / (0.35f * 0.35f)) : 9 * (1 - t) * Hop(Between(t, 0.35f, 1), 2);
        var (ahead, aside) = (Out(t), Smooth(Between(t, 0.15f, 1)));
        prize.Position = new Vector3(end.X * aside, end.Y + bounce, float.Lerp(Mouth.Z, end.Z, ahead));
        prize.Rotation = Angles.ToRotation(new Vector3(360 * ahead, 0, -end.X * 1.5f * aside));
        prize.Scaled(Out(Between(t, 0, 0.15f)));
    }
}

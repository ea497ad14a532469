namespace Tuskleaf.Game;

/// <summary>A window in which a panda plays on one furniture, round after round.</summary>
public sealed class FurnitureShowcase : Component
{
    private const int FirstPanda = 1;

    private readonly Dictionary<int, Animator> models = [];
    private readonly PandaObject panda = new();
    private readonly Picture window;
    private readonly ModelView view;
    private FurnitureCSV? csv;

    /// <summary>The seconds left of this round.</summary>
    private float ts;

    public FurnitureShowcase(float width, float height)
    {
        view = new ModelView(0, 1, panda.Off());
        view.Camera.Pitch = 24;
        window = Kit.Spotlight(width, height, new Box().Filling(6).Clipping(34).Holding(view.Filling()));
        window.Attach(this);
    }

    public void Show(FurnitureCSV row)
    {
        if (Regions.Furniture.FirstOrDefault(design => design.Key == row.iconName) is not { } design)
            return;

        if (!models.ContainsKey(row.id))
            models[row.id] = view.World.Add(design.Build());
        foreach (var (id, model) in models)
            model.Node.IsOn = id == row.id;

        (csv, ts, window.Sprite) = (row, 0, Plates.Backdrop(Regions.AccentOf(row.regionId)));
        panda.SetPandaId(FirstPanda);

        // Framed by the room that it takes, since neither it nor the panda keeps still.
        var height = Math.Max(design.Size.Y, 30);
        (view.Camera.Position, view.Camera.Size) = (Vector3.UnitY * height * 0.44f, height * 0.5f + 9);
    }

    protected override void SwitchedOn() => ts = 0;

    protected override void Step(float dt)
    {
        if (csv is null || (ts -= dt) > 0)
            return;

        panda.Node.IsOn = true;
        ts = panda.PlayAnimation(csv.animName);
        models[csv.id].Play(csv.furnitureAnimName);
    }
}

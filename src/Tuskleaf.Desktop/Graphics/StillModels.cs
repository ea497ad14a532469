namespace Tuskleaf.Desktop;

/// <summary>
/// Which models of one view have stood still. Their steady solid parts are drawn once into a layer with their depths,
/// which is copied under the rest in each frame until the camera or one of them moves. Much of a land stands still, and
/// a software renderer spends most of a frame on its triangles.
/// </summary>
internal sealed class StillModels
{
    /// <summary>About a second: a panda that pauses in its walk is not worth drawing apart.</summary>
    private const int FramesToSettle = 60;

    /// <summary>Fewer indices than this cost more to copy than to draw.</summary>
    private const int LeastIndices = 6_000;

    private readonly HashSet<(Mesh, Matrix4x4, Colour)> held = [];
    private readonly List<bool> holds = [];
    private Dictionary<(Mesh, Matrix4x4, Colour), int> standing = [], stood = [];
    private (Matrix4x4, Vector3, Colour, Colour) view;
    /// <summary>Whether the layer holds the model of the shot at this index, which is then left out of the solid pass.</summary>
    public bool Holds(int model) => holds[model];

    /// <summary>
    /// Works out which models of the shot the layer holds, and answers whether it must be drawn again before it is
    /// copied, or null when it is of no use in this frame.
    /// </summary>
    public bool? Prepare(Shot shot)
    {
        var lastView = view;
        view = (shot.ViewProjection, shot.TowardsViewer, shot.Light, shot.Background);
        var (isWhole, fresh, still) = (view == lastView && held.Count > 0, 0, 0);
        Count(shot.Models, ref fresh, ref still);
        foreach (var model in held)
            isWhole &= standing.ContainsKey(model);

        if (isWhole && fresh < LeastIndices)
        {
            for (var i = 0; i < holds.Count; i++)
                holds[i] &= held.Contains(shot.Models[i]);

            return false;
        }

        held.Clear();
        var isWorthIt = view == lastView && still >= LeastIndices;
        for (var i = 0; i < holds.Count; i++)
        {
            if (holds[i] &= isWorthIt)
                held.Add(shot.Models[i]);
        }

        return isWorthIt ? true : null;
    }

    /// <summary>Counts how long each model has stood as it is, and the indices of those that stand still.</summary>
    private void Count(List<(Mesh Mesh, Matrix4x4 World, Colour Tint)> models, ref int fresh, ref int still)
    {
        (standing, stood) = (stood, standing);
        standing.Clear();
        holds.Clear();
        foreach (var model in models)
        {
            var frames = standing[model] = stood.GetValueOrDefault(model) + 1;
            var steady = model.Mesh.Geometry.SteadyIndices;
            var isStill = frames > FramesToSettle && model.Tint.A >= 1 && steady > 0;
            holds.Add(isStill);
            if (isStill)
            {
                still += steady;
                fresh += held.Contains(model) ? 0 : steady;
            }
        }
    }
}

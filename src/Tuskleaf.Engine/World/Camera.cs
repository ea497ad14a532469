namespace Tuskleaf.Engine;

/// <summary>An orthographic view along −z, pitched down. It sees what is behind it as well, so only its line of sight matters.</summary>
public sealed class Camera() : Node(nameof(Camera))
{
    /// <summary>How far the camera sees, forwards and back.</summary>
    public const float Range = 1000;

    /// <summary>The camera that draws behind the canvases, while it is live.</summary>
    public static Camera? Main
    {
        get => field is { IsLive: true } ? field : null;
        set;
    }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 95;

    /// <summary>Degrees below the horizon.</summary>
    public float Pitch { get; set; } = 35;

    public Colour Background { get; set; }

    /// <summary>The colour of daylight; what glows keeps its own.</summary>
    public Colour Light { get; set; } = Colour.White;

    /// <summary>One bit for each render layer that is drawn.</summary>
    public int Layers { get; set; } = ~0;

    public Vector3 Forward => new(0, -float.SinPi(Pitch / 180), -float.CosPi(Pitch / 180));

    public Vector3 Up => new(0, float.CosPi(Pitch / 180), -float.SinPi(Pitch / 180));

    /// <summary>Where a point is on the screen, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 ToViewport(Vector3 point) => ToScreen(point) / Screen.Area.Size;

    public Vector2 ToScreen(Vector3 point) => Screen.Area.Centre + Flatten(point - WorldPosition) * (Screen.Height / 2f / Size);

    public Ray RayThrough(Vector2 screenPoint)
    {
        var across = (screenPoint - Screen.Area.Centre) * (Size / (Screen.Height / 2f));
        return new Ray(WorldPosition + Vector3.UnitX * across.X + Up * across.Y - Forward * Range, Forward);
    }

    /// <summary>How a movement in the world looks from here.</summary>
    public Vector2 Flatten(Vector3 movement) => new(movement.X, Vector3.Dot(movement, Up));

    /// <summary>Moves and zooms so that the solid parts of a tree just fill the view.</summary>
    public void Frame(Node subject, float aspect)
    {
        var shot = new Shot();
        shot.Gather(subject, this, aspect);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (mesh, world, _) in shot.Models)
        {
            foreach (var vertex in mesh.Geometry.Vertices)
            {
                if (!vertex.IsSolid)
                    continue;

                var seen = Flatten(Vector3.Transform(vertex.Position, world));
                (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
            }
        }

        WorldPosition = (Vector3.UnitX * (min.X + max.X) + Up * (min.Y + max.Y)) / 2;
        Size = Math.Max(max.Y - min.Y, (max.X - min.X) / aspect) * 0.52f;
    }

    internal Matrix4x4 ViewProjection(float aspect) =>
        Matrix4x4.CreateLookTo(WorldPosition, Forward, Up) * Matrix4x4.CreateScale(1 / (Size * aspect), 1 / Size, -1 / Range);
}

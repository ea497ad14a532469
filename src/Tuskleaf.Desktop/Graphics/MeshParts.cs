namespace Tuskleaf.Desktop;

/// <summary>The kinds of triangle in a mesh, which are drawn in different passes.</summary>
[Flags]
internal enum MeshParts
{
    None = 0,
    Steady = 1,
    Swaying = 2,
    Solid = Steady | Swaying,
    SeeThrough = 4,
    All = Solid | SeeThrough,
}

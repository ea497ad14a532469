namespace Tuskleaf.Engine;

/// <summary>What a box inherits from those above it when it is drawn.</summary>
/// <param name="Matrix">From the box's own space to pixels.</param>
public record struct Look(Matrix3x2 Matrix, float Opacity = 1, bool IsGrey = false);

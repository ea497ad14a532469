namespace Tuskleaf.Engine;

/// <summary>A node, or a component standing for its node, so that a layout can place and nest both alike.</summary>
public interface IOnStage
{
    Node Node { get; }

    bool IsDestroyed { get; }
}

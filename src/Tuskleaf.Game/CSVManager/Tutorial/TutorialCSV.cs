namespace Tuskleaf.Game;

/// <summary>A step of the tutorial. Steps run in the order of their ids.</summary>
public sealed record TutorialCSV
{
    public int id { get; init; }

    /// <summary>The kind of step.</summary>
    public int tutorialKey { get; init; }

    /// <summary>The furniture that must be owned before it starts; 0 for none.</summary>
    public int openFurnitureId { get; init; }

    /// <summary>What it points at: a furniture, panda, product or the like, by its kind.</summary>
    public int arg { get; init; }

    public float delayTs { get; init; }
}

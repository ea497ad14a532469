/*
 * Holds the tutorial's steps by number, filled by the one load that StartLoads begins.
 */
namespace Tuskleaf.Game;

/// <summary>The steps of the tutorial.</summary>
public sealed class TutorialCSVContainer() : CSVContainer<TutorialCSVContainer>("tutorial", "tutorials")
{
    public OrderedDictionary<int, TutorialCSV> tutorial { get; } = [];

    /// <summary>
    /// An id without a step gives null instead of throwing.
    /// </summary>
    public TutorialCSV? GetTutorial(int id) => tutorial.GetValueOrDefault(id);

    protected override void StartLoads() => Load("tutorialItems", tutorial);
}

/*
 * Holds the passes by number and their steps in one list per passId, so a step is found through
 * its pass first.
 */
namespace Tuskleaf.Game;

/// <summary>The passes and their steps.</summary>
public sealed class PassCSVContainer() : CSVContainer<PassCSVContainer>("passes", "passes")
{
    public OrderedDictionary<int, PassCSV> pass { get; } = [];
    public OrderedDictionary<int, List<PassStepCSV>> steps { get; } = [];

    /// <summary>
    /// Null if the pass has no steps or none with this id.
    /// </summary>
    public PassStepCSV? GetStepCSV(int passId, int stepId) => steps.GetValueOrDefault(passId)?.Find(step => step.id == stepId);

    protected override void StartLoads()
    {
        Load("passes", pass);
        LoadGrouped("passSteps", steps, key: "passId");
    }
}

namespace Tuskleaf.Game;

/// <summary>How a panda reacts to taps: with one effect for the first few, and with a hidden one after them.</summary>
public sealed record PandaEffectCSV
{
    public int id { get; init; }
    public int pandaId { get; init; }
    public string effectName { get; init; } = "";
    public int maxCount { get; init; }
    public string hiddenEffectName { get; init; } = "";
}

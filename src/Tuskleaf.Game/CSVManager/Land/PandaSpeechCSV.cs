namespace Tuskleaf.Game;

/// <summary>A line that a panda may say with a tap reaction.</summary>
public sealed record PandaSpeechCSV
{
    public int effectId { get; init; }
    public bool isHidden { get; init; }
    public string speech { get; init; } = "";
}

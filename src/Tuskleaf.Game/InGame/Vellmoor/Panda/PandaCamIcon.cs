namespace Tuskleaf.Game;

/// <summary>Marks the icon of a camera that follows a panda. The close-up does without one.</summary>
public sealed class PandaCamIcon : Component;

namespace Tuskleaf.Game;

/// <summary>A level on a dark lozenge, which hides while there is none to show.</summary>
public sealed class LevelChip : Component
{
    private readonly Label txtLevel;

    public LevelChip(float width, float height, float textSize = Kit.Small) =>
        Kit.Chip(txtLevel = Kit.Text(size: textSize), width, height).Attach(this);

    public void Show(string text) => (txtLevel.Text, Node.IsOn) = (text, text.Length > 0);
}

/*
 * Draws one arrow in its cell and stamps a verdict on it when it is pressed. The popup calls Show
 * for a new arrow, SetNext when its turn comes, ShowEffect on the press and SetClear after a hit.
 * Show sets the direction, tint and cell afresh.
 */
using static Tuskleaf.Game.CamMiniGamePopup;

namespace Tuskleaf.Game;

/// <summary>One arrow of the row to dance.</summary>
public sealed class DirectionObject : Component
{
    private const string effectSuccess = "FXA_CamMiniGame_O", effectFail = "FXA_CamMiniGame_X";

    private static readonly Colour Cleared = new(0, 0, 0, 0.5f);

    private readonly Picture dirImage = Kit.Icon(100);
    private readonly Picture cell = Kit.Well(116, 136);
    private readonly Effecter effect;

    public DirectionObject()
    {
        var (mark, stars) = (Kit.Icon(96), Sparkles.StarBurst(110));
        var verdict = new Animator(Stamp(effectSuccess, Sprites.Get("ui", "check")), Stamp(effectFail, Sprites.Get("miniGame", "miss")));
        effect = new Effecter(new Box().Holding(stars, mark).Carrying(verdict));
        cell.Holding(dirImage, effect).PoppingIn().Attach(this);

        // One mark serves both verdicts, so each clip sets the sprite and the stars itself while
        // the mark shrinks from twice its size. Only success has stars.
        Clip Stamp(string name, Sprite? sprite) =>
            new(name, 0.3f, t => (mark.Scaled(float.Lerp(2, 1, Ease.Pop(t))).Sprite, stars.IsOn) = (sprite, name == effectSuccess));
    }

    public DirectionEnum Direction { get; private set; }

    public static Sprite? SpriteOf(DirectionEnum dir) => Sprites.Get("miniGame", $"step{dir}");

    public void Show(DirectionEnum dir)
    {
        (Direction, dirImage.Sprite, dirImage.Tint, cell.Sprite) = (dir, SpriteOf(dir), Colour.White, Plates.Well);
        // Puts away a verdict that may be left from the arrow shown before.
        effect.InActive();
    }

    /// <summary>Marks it as the one to press now.</summary>
    public void SetNext() => cell.Sprite = Plates.ChosenCard;

    public void ShowEffect(bool success) => effect.Show(success ? effectSuccess : effectFail);

    /// <summary>
    /// The plain well also takes back the highlight that SetNext gave the cell.
    /// </summary>
    public void SetClear() => (dirImage.Tint, cell.Sprite) = (Cleared, Plates.Well);
}

/*
 * Moves one falling object and reports what it runs into. Init stores the two handlers, SetType
 * picks the look and the size, and Show places the object and switches it on, after which
 * FixedStep lowers it. It does not put itself away on a touch: that is left to the handler.
 */
namespace Tuskleaf.Game;

/// <summary>Something that falls in the apple game.</summary>
public sealed class PoopObject : Component
{
    private const float PoopSize = 80, AppleSize = 120, Leeway = 10;

    private readonly Mover rect = new();
    private readonly Picture img = new();
    private readonly Particles glints = Sparkles.Twinkles(AppleSize, AppleSize);
    private readonly Trigger coll = new();
    private Action<PoopObject>? onTouchPlayer, onTouchFloor;

    public PoopObject()
    {
        var rocking = img.Filling(-6).Moving(Clip.Loop("rock", 1.3f, t => img.Angle += 10 * Ease.Wave(t)));
        rect.Holding(rocking, glints).Carrying(coll).Attach(this);
        // Until Init has run both handlers are null, and a touch then passes without effect, as
        // does one with another tag.
        coll.Touched += other => (other.Tag switch { Tags.Floor => onTouchFloor, Tags.Player => onTouchPlayer, _ => null })?.Invoke(this);
    }

    public enum Kind
    {
        Poop = 1,
        Apple = 2,
        GoldenApple = 3,
    }

    public Kind type { get; private set; }

    /// <summary>Units a second.</summary>
    public float speed { get; private set; }

    public static Sprite? SpriteOf(Kind kind) => Sprites.Get("miniGame", $"falling{kind}");

    public void Init(Action<PoopObject> hit, Action<PoopObject> floor) => (onTouchPlayer, onTouchFloor) = (hit, floor);

    /// <summary>Answers the width that it now has.</summary>
    public float SetType(Kind kind)
    {
        // The collider's edge lies 10 units inside the picture's, so pictures may overlap a little
        // before a touch counts: a poop's radius is 80 / 2 - 10 = 30, an apple's 120 / 2 - 10 =
        // 50.
        var width = kind == Kind.Poop ? PoopSize : AppleSize;
        (type, img.Sprite, glints.IsOn) = (kind, SpriteOf(kind), kind == Kind.GoldenApple);
        (rect.Size, coll.Radius) = (new Vector2(width), width / 2 - Leeway);
        return width;
    }

    public void Show(float x, float y, float speed) => (rect.Offset, this.speed, rect.IsOn) = (new Vector2(x, y), speed, true);

    protected override void FixedStep(float dt) => rect.Advance(new Vector2(0, -speed * dt));
}

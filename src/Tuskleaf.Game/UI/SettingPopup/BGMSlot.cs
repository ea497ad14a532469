/*
 * Draws one row of the music list: a record, a title and a mark that is either a play sign or a
 * set of beating bars. Show gives the row its id, title and tap handler, and SetPlaying switches
 * the mark. Step reads that mark and keeps no flag of its own, so the record turns just while the
 * bars are on.
 */
namespace Tuskleaf.Game;

/// <summary>One piece of music, as a record that turns while it is the chosen one.</summary>
public sealed class BGMSlot : Component
{
    private const float DegreesPerSecond = 120;

    private static readonly Plate playBG = Plates.Button(Tone.Green), notPlayBG = Plates.SelectedTab;
    private static readonly Colour[] Labels = [Palette.Grass, Palette.Water, Palette.Lilac, Palette.Coral, Palette.Gold, Palette.Pink];

    private readonly Button btnChange = new Button().Sized(Kit.SheetWidth, 154);
    private readonly Picture btnBackground = new Picture().Sized(150, 104).Pinned(Anchor.Right, -26, 3);
    private readonly Picture record = Kit.Icon("record", 128).CentredOn(Anchor.Left, 88, 3), recordLabel = Kit.Icon(76);
    private readonly Picture playMark = Kit.Icon("play", 58).At(0, 6);
    private readonly Box playingMark = Flow.Row(6, Beat(0), Beat(1), Beat(2), Beat(3)).At(0, 6);
    private readonly Label txtName = Kit.Text(size: 40).Aligned(Anchor.Left).Inset(180, 10, 190, 16);
    private Action<int>? handler;

    public BGMSlot()
    {
        record.Holding(recordLabel.Holding(Kit.Icon("pandas", 56)));
        btnChange.Holding(record, txtName, btnBackground.Holding(playMark, playingMark)).Attach(this);
        // Subscribed once, and reads handler and id at the time of the tap. A slot shown again for
        // another row thus neither fires twice nor reports its old id.
        btnChange.Clicked += () => handler?.Invoke(id);
    }

    public int id { get; private set; }

    public void Show(int id, string title, Action<int> handler)
    {
        (this.id, txtName.Text, Node.IsOn) = (id, title, true);
        SetHandler(handler);
        // Ids from 1 walk through the six colours and start over: 1 gives index 0, and 7 gives 6 %
        // 6 = 0. Abs keeps the index from going negative for id 0.
        recordLabel.Sprite = new Plate(Labels[Math.Abs(id - 1) % Labels.Length], 99);
    }

    public void SetHandler(Action<int>? handler) => this.handler = handler;

    public void SetPlaying(bool isOn)
    {
        SetBackground(isOn ? notPlayBG : playBG);
        (btnChange.Sprite, playingMark.IsOn, playMark.IsOn) = (isOn ? Plates.ChosenCard : Plates.Card, isOn, !isOn);
    }

    public void SetBackground(Sprite? sprite) => btnBackground.Sprite = sprite;

    public float GetHeight() => btnChange.Size.Y;

    public Vector2 GetPos() => btnChange.Offset;

    public void SetPos(Vector2 position) => btnChange.Offset = position;

    protected override void Step(float dt) => record.Angle = playingMark.IsOn ? (record.Angle - DegreesPerSecond * dt) % 360 : 0;

    private static Box Beat(int index)
    {
        var bar = new Picture(Plates.DarkPill).Sized(16, 56);
        // The lengths run from 0.6 to 0.99, so the four bars drift out of step.
        return bar.Moving(Clip.Loop("beat", 0.6f + 0.13f * index, t => bar.Inset(top: 36 * Ease.Hop(t))));
    }
}

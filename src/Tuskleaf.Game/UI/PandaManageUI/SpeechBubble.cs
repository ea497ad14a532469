/*
 * Shows a face and a line of text until its time runs out, then hides and calls the handler given
 * to Active, by which PandaManageUI returns the bubble to its pool. Step does the counting, and
 * SetYPos changes only the height, so that bubbles can be stacked.
 */
namespace Tuskleaf.Game;

/// <summary>One line of a panda's, beside its face. It is as wide as its words, and goes when its time is up.</summary>
public sealed class SpeechBubble : Component
{
    private const float Height = 124, FaceSize = 112, Padding = 32;

    private readonly Label txtSpeech = Kit.Text();
    private readonly Picture imgIcon = Kit.Icon(FaceSize);
    private readonly Box rect;
    private float remainTs;
    private Action? inactiveHandler;

    public SpeechBubble()
    {
        var plate = Kit.Speech(point: 34).Filling();
        plate.Floats = true;
        // The empty boxes at both ends make the row's gap of 32 fall on either side of the words
        // as well.
        var words = Flow.Row(Padding, plate, new Box(), txtSpeech.Hugging(800, 100), new Box());
        var line = new Box().Holding(Flow.Row(26, imgIcon, words).Pinned(Anchor.Left));
        rect = new Box().Sized(FaceSize, Height).Pinned(Anchor.BottomLeft).Holding(line.Filling().PoppingIn());
        rect.Attach(this);
    }

    public void Active(float duration, Action? handler) => (remainTs, inactiveHandler, rect.IsOn) = (duration, handler, true);

    public void SetIcon(Sprite? sprite) => (imgIcon.Sprite, imgIcon.IsOn) = (sprite, sprite is not null);

    public void SetText(string text) => txtSpeech.Text = text;

    public float GetHeight() => rect.Size.Y;

    public void SetYPos(float y) => rect.Offset = rect.Offset with { Y = y };

    protected override void Step(float dt)
    {
        // The step that uses up the time still returns, so the bubble goes on the step after it. A
        // duration of 0 ends on the first step.
        if (remainTs > 0)
        {
            remainTs -= dt;
            return;
        }

        rect.IsOn = false;
        inactiveHandler?.Invoke();
    }
}

/*
 * Builds the card that mission and achievement rows share, and leaves it to derived classes to
 * supply the data. Describe sets the name, pictures, reward and claim handler, while ShowProgress
 * works out State and dresses the button, glow and card to match. MissionPanel reads State to
 * group the rows, and cuts a running receive effect short before it reloads.
 */
namespace Tuskleaf.Game;

/// <summary>The row of a mission or an achievement: what to do, how much of it is done, and the reward.</summary>
public abstract class MissionSlot : Component
{
    public const float Width = 884;

    protected const float TextLeft = 172, TextWidth = 440;

    /// <summary>
    /// Short colours the count while it is below the target, Reached from the target on, collected
    /// or not.
    /// </summary>
    private static readonly Colour Short = Colour.Hex(0xBC160A), Reached = Colour.Hex(0x92FB60);

    private readonly Picture rect = Kit.Card(Width, 176), icon = Kit.Icon(132), prize = Kit.Icon(130);
    private readonly Label txtName = Kit.Text();
    private readonly PayButtonObject btnReceive = Kit.PayButton("w_receive", 224, 128);
    private readonly Effecter receiveEffect;
    private readonly Box receivableEff = Kit.ClaimGlow();

    protected MissionSlot()
    {
        (txtName.Wraps, progress.txtCount.FontSize) = (false, Kit.Body);
        receiveEffect = Kit.ReceiveEffect(200);
        // The clip takes its length from the effect, so the prize's rise and fade end together
        // with it.
        receiveEffect.Node.Add(prize.Moving(new Clip("rise", receiveEffect.GetSec(), Rise)));
        rect.Holding(
            icon.Pinned(Anchor.Left, 22, 4),
            txtName.Aligned(Anchor.Left).Sized(TextWidth, 56).Pinned(Anchor.TopLeft, TextLeft, -22),
            progress.Pinned(Anchor.BottomLeft, TextLeft, 36),
            btnReceive.Holding(receivableEff, receiveEffect).Pinned(Anchor.Right, -24, 4)).Attach(this);
    }

    public int id { get; private set; }

    /// <summary>
    /// Reads Receivable, the enum's zero value, until ShowProgress has run.
    /// </summary>
    public MissionState State { get; private set; }

    protected Tally progress { get; } = new(TextWidth, 54);

    public void PlayReceiveEffect(Action finish) => receiveEffect.Show(finish: finish);

    public void EndReceiveEffect() => receiveEffect.InActive();

    public virtual void SetReceiveButton(bool isOn) => btnReceive.Node.IsOn = isOn;

    public void SetReceivableEff(bool isOn) => receivableEff.IsOn = isOn;

    public float GetHeight() => rect.Size.Y;

    public void SetPos(float x, float y) => rect.At(x, y);

    protected void Describe(int missionId, string name, string iconName, Asset reward, Action handler)
    {
        (id, txtName.Text, icon.Sprite) = (missionId, GetLocalizedText(name), AssetManager.GetMissionIcon(iconName));
        prize.Sprite = AssetManager.GetAssetIcon(reward);
        btnReceive.SetPrice(reward);
        btnReceive.SetClickCallback(handler);
    }

    protected void ShowProgress(long value, long target, bool isFinished)
    {
        // isFinished outranks the numbers: a collected mission at 5 of 5 is Finished, an
        // uncollected one Receivable, and one at 4 of 5 Ongoing.
        State = isFinished ? MissionState.Finished : value >= target ? MissionState.Receivable : MissionState.Ongoing;
        progress.Show(value, target);
        (progress.txtCount.Colour, progress.txtCount.Outline) = value >= target ? (Reached, Palette.Ink) : (Short, Palette.Cream);

        var isReceivable = State == MissionState.Receivable;
        // An ongoing row keeps its button, in grey; only a finished one loses it. The call is
        // virtual, so a derived row can add to this.
        SetReceiveButton(!isFinished);
        SetReceivableEff(isReceivable);
        btnReceive.SetBackground(isReceivable ? Plates.Button(Tone.Green) : Plates.GreyButton);
        rect.Sprite = isReceivable ? Plates.ChosenCard : Plates.Card;
    }

    /// <summary>
    /// The prize pops up to size in the first 0.4 of the clip, climbs by 70 over its whole length
    /// and fades from 0.75 on.
    /// </summary>
    private void Rise(float t) => prize.Scaled(Ease.Pop(Ease.Between(t, 0, 0.4f))).At(0, 70 * Ease.Out(t)).Opacity = 1 - Ease.Between(t, 0.75f, 1);
}

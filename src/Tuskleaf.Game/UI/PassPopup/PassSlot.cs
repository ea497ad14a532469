/*
 * Holds the display state of one reward cell in the pass list. Init binds a step and a click
 * handler and resets the effect; the popup then sets the text, lock, cover and marks, none of
 * which changes another. The rules for claiming stay with the popup, and a click only passes the
 * stored step to the handler.
 */
namespace Tuskleaf.Game;

/// <summary>One reward of a step of a pass.</summary>
public sealed partial class PassSlot : Component
{
    private readonly Label txtName, txtReward;
    private readonly Picture imgReward;
    private readonly Box receivedMark, lockObj, missionNotClearObj, receivableEff;
    private readonly Effecter receiveEffect;
    private Action<PassStepCSV>? handler;

    public PassStepCSV? csv { get; private set; }

    public void Init(PassStepCSV step, Action<PassStepCSV> handler)
    {
        (csv, this.handler, Node.IsOn) = (step, handler, true);
        // Ends an effect left over from an earlier step, so ShowReceiveEffect has to come after
        // Init.
        receiveEffect.InActive();
    }

    /// <summary>With none, the cell is left empty.</summary>
    public void SetReward(Asset? reward) => (imgReward.Sprite, txtReward.Text) =
        reward is { } shown ? (AssetManager.GetAssetIcon(shown), DataFormatConverter.GetUnitExpression(shown.count)) : (null, "");

    public void SetTitle(string text) => txtName.Text = text;

    public void SetLockObj(bool isOn) => lockObj.IsOn = isOn;

    public void SetCoverImage(bool isOn) => missionNotClearObj.IsOn = isOn;

    public void SetReceivableEff(bool isOn) => receivableEff.IsOn = isOn;

    public void SetReceivedMark(bool isOn) => receivedMark.IsOn = isOn;

    public void ShowReceiveEffect() => receiveEffect.Show();

    public Vector2 GetPos() => this.Box.Offset;

    public void SetPos(Vector2 position) => this.Box.Offset = position;

    public float GetHeight() => this.Box.Size.Y;

    /// <summary>
    /// Before Init there is no handler and a click does nothing. Init sets both fields together, so
    /// csv is set whenever the handler runs.
    /// </summary>
    private void OnClick() => handler?.Invoke(csv!);
}

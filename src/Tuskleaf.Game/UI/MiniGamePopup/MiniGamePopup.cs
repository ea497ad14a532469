namespace Tuskleaf.Game;

/// <summary>What the mini-games share: a ready panel, a round that costs a ticket and is paid once, and a result panel.</summary>
public abstract partial class MiniGamePopup : Popup
{
    private readonly MiniGameEnum game;
    private readonly Box readyPanel = new Box().Filling();
    private readonly Effecter winEffect, loseEffect;
    private Action? startHandler;

    protected Box gamePanel { get; } = new Box().Filling();

    protected MiniGameResultPanel resultPanel { get; }

    public Box GetReadyButton() => btnStart.Box;

    /// <summary>The handler runs once, right after the next round has started, however often it was added.</summary>
    public void AddPlayGameHandler(Action handler) => startHandler = startHandler - handler + handler;

    public void RemovePlayGameHandler(Action handler) => startHandler -= handler;

    public override void Init()
    {
        InitTickets();
        resultPanel.Init(ClickXButton, OpenReadyPanel);
        base.Init();
    }

    public override void Open()
    {
        base.Open();
        PopupManager.Instance.ClosePopup(PopupEnum.Menu_Game);
        OpenReadyPanel();
    }

    /// <summary>A round that is still running is forfeited; one that has finished is paid, though its result is never seen.</summary>
    public override void Close()
    {
        if (isPlaying)
            EndRound();
        PayRound();
        base.Close();
    }

    /// <summary>Clears away whatever the last round left.</summary>
    protected abstract void ClearField();

    private void OpenReadyPanel()
    {
        StopRoutines();
        winEffect.InActive();
        loseEffect.InActive();
        resultPanel.Close();
        ClearField();
        (gamePanel.IsOn, readyPanel.IsOn, btnClose!.Node.IsOn) = (false, true, true);
        RefreshButtons();
    }
}

namespace Tuskleaf.Game;

public abstract partial class MiniGamePopup
{
    private string saveBgmKey = "";
    private List<Asset> rewards = [];
    private bool isWon;

    public bool isPlaying { get; private set; }

    /// <summary>From the finish of a round until its rewards are given.</summary>
    protected bool isUnpaid { get; private set; }

    /// <summary>Otherwise a lost round has its result at once.</summary>
    protected virtual bool WaitsForLoseEffect => false;

    private Effecter FinishEffect => isWon ? winEffect : loseEffect;

    /// <summary>Sets a round up, and runs its routine on this screen.</summary>
    protected abstract void StartRound();

    /// <summary>What the round has earned as it stands.</summary>
    protected abstract List<Asset> GetRewards();

    protected abstract void ShowScore();

    /// <summary>Acts out the end of the round.</summary>
    protected abstract void OnFinish(bool win);

    protected void FinishGame(bool win)
    {
        if (!isPlaying)
            return;

        EndRound();
        (isWon, isUnpaid) = (win, true);
        SoundManager.Instance.PlaySFX(win ? SoundEnum.miniGameWin : SoundEnum.miniGameLose);
        FinishEffect.Show();
        OnFinish(win);
        if (win || WaitsForLoseEffect)
            After(Wait.Until(() => !FinishEffect.IsOn), OpenResultPanel);
        else
            OpenResultPanel();
    }

    protected void PayRound()
    {
        if (!isUnpaid)
            return;

        (isUnpaid, rewards) = (false, GetRewards());
        PlayerStorage.GetInstance().Gain(rewards);
        PlayerStorage.DB<MiniGameDB>().IncrPlayCount(game);
    }

    private void StartGame()
    {
        saveBgmKey = SoundManager.Instance.GetCurrentBGM();
        SoundManager.Instance.PlayBGM(nameof(SoundEnum.bgm_miniGame));
        (gamePanel.IsOn, readyPanel.IsOn, isPlaying) = (true, false, true);
        StartRound();
        Interlocked.Exchange(ref startHandler, null)?.Invoke();
    }

    private void EndRound()
    {
        SoundManager.Instance.PlayBGM(saveBgmKey);
        StopRoutines();
        isPlaying = false;
    }

    private void OpenResultPanel()
    {
        PayRound();
        ShowScore();
        btnClose!.Off();
        resultPanel.Open(isWon, rewards, entrance: Wait.Until(() => !FinishEffect.IsOn));
    }
}

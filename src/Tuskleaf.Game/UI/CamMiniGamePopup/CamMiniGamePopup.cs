/*
 * Takes the player's steps and turns the outcome into a score and a reward. StartRound starts the
 * first wave and the timer; each press is then compared with the arrow at dirIndex and either
 * moves the row on or loses the game. OnFinish must set cleared before it calls PayRound, because
 * GetRewards and ShowScore work from that field.
 */
namespace Tuskleaf.Game;

/// <summary>The dance game: repeat each row of arrows before its time runs out. It pays by the waves cleared.</summary>
public sealed partial class CamMiniGamePopup : MiniGamePopup
{
    private const float PressGuard = 0.1f;

    private readonly Animator dancingPanda;
    private readonly ButtonObject btnUp, btnRight, btnDown, btnLeft, btnQuit;
    private readonly ItemSlot rewardPreview, bestPreview;
    private readonly CamMiniResultPanel result;
    private int cleared;

    /// <summary>
    /// The names matter as well as the values: they are played as the panda's clips and complete
    /// the sprite names in DirectionObject.SpriteOf.
    /// </summary>
    public enum DirectionEnum
    {
        Up = 0,
        Right = 1,
        Down = 2,
        Left = 3,
    }

    protected override bool WaitsForLoseEffect => true;

    public override PopupEnum GetPopupEnum() => PopupEnum.CamMiniGamePopup;

    public override void Init()
    {
        Connect(btnUp, DirectionEnum.Up, SoundEnum.auditionMiniUp);
        Connect(btnRight, DirectionEnum.Right, SoundEnum.auditionMiniRight);
        Connect(btnDown, DirectionEnum.Down, SoundEnum.auditionMiniDown);
        Connect(btnLeft, DirectionEnum.Left, SoundEnum.auditionMiniLeft);
        btnQuit.SetClickCallback(() => FinishGame(win: false));
        rewardPreview.Show(Asset.Item(ItemEnum.Cash, 0));
        bestPreview.Show(GiveRewards(LIMIT_TS_LIST.Length).FirstOrDefault());
        base.Init();
    }

    protected override void ClearField() => dancingPanda.Play(Dancers.Groove);

    protected override void StartRound()
    {
        StartWave(1);
        Run(RunTimer());
    }

    protected override void OnFinish(bool win)
    {
        // The wave in play counts only on a win: losing in wave 3 leaves 2 cleared, and losing in
        // wave 1 leaves 0.
        cleared = win ? wave : wave - 1;
        dancingPanda.Play(win ? Dancers.Cheer : Dancers.Fall);
        PayRound();
    }

    protected override List<Asset> GetRewards() => GiveRewards(cleared);

    protected override void ShowScore() => result.ShowWaves(cleared, LIMIT_TS_LIST.Length);

    private static List<Asset> GiveRewards(int cleared)
    {
        var rows = MiniGameCSVContainer.GetInstance().camGames;
        // A count without a row of its own gets the last row, so the table needs at least one.
        return (rows.Find(row => row.winStageCount == cleared) ?? rows[^1]).GetRewards();
    }

    private void Connect(ButtonObject button, DirectionEnum dir, SoundEnum note)
    {
        // The usual half second would swallow quick repeats of the same arrow. Each button keeps
        // its own time, so a different arrow can follow at once.
        button.SetDelay(PressGuard);
        // The arrow's own note is played in place of the click sound.
        button.SetSound(false);
        button.SetClickCallback(() => OnClickDirection(dir, note));
    }

    private void OnClickDirection(DirectionEnum dir, SoundEnum note)
    {
        if (!isPlaying)
            return;

        SoundManager.Instance.PlaySFX(note);
        dancingPanda.Play(dir.ToString());
        var asked = directionImages[dirIndex];
        // Shown before the game can finish, so that a wrong press gets its mark too.
        asked.ShowEffect(dir == asked.Direction);
        if (dir != asked.Direction)
        {
            FinishGame(win: false);
            return;
        }

        asked.SetClear();
        // After the very last arrow dirIndex stays one past the row, so no press may get beyond
        // the isPlaying check until a new wave resets it.
        if (++dirIndex < directionImages.Count)
            directionImages[dirIndex].SetNext();
        else
            GoNextWave();
    }
}

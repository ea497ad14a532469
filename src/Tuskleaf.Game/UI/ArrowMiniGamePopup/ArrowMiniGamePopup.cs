/*
 * Runs a round of the arrow game. StartRound places the figure and starts PlayRound, which counts
 * the timer down frame by frame and sends out waves; the round is won when the time is up and lost
 * when an arrow touches the figure. Score and rewards both come from Survived. Arrows go back to
 * the pool on a hit, on leaving the field or through ClearField.
 */
namespace Tuskleaf.Game;

/// <summary>The arrow game: keep out of the way of waves of arrows. It pays by the seconds survived.</summary>
public sealed partial class ArrowMiniGamePopup : MiniGamePopup
{
    private const float PLAY_TS = 30, FirstWaveAfter = 2, WaveEvery = 3, FastWavesUntil = 10;
    private const int ArrowsInWave = 3;

    /// <summary>How far from the centre the arrows start.</summary>
    private const float mapRatio = 1000;

    private readonly ObjectPool<ArrowObject> arrows = new();
    private readonly ItemSlot_Detail rewardPreview, paintPreview;
    private readonly RoundClock clock = new();
    private readonly Splashes drips = new("drop", 80, 8), splat = new("drop", 190, 22);
    private readonly Label txtSurvived;
    private float timer;

    /// <summary>
    /// The last frame can take the timer below zero, and the clamp keeps the result at 30 at most.
    /// A timer of 12.5 gives 17.5.
    /// </summary>
    private float Survived => PLAY_TS - Math.Max(0, timer);

    public override PopupEnum GetPopupEnum() => PopupEnum.ArrowMiniGamePopup;

    public override void Init()
    {
        rewardPreview.Show(Asset.Item(ItemEnum.Cash, 0));
        paintPreview.Show(Asset.Item(ItemEnum.Paint, 0));
        base.Init();
    }

    protected override void ClearField() => arrows.ReturnAll();

    protected override void StartRound()
    {
        // Comes first, since the waves hand the bounds set here to their arrows.
        ResetFigure();
        Run(PlayRound());
    }

    protected override void OnFinish(bool win)
    {
        Face(-Vector2.UnitY);
        playerAnim.Play(win ? Runner.Cheer : Runner.Dead);
    }

    protected override List<Asset> GetRewards() => MiniGameCSVContainer.GetInstance().GetArrowRewards(Survived)?.GetRewards() ?? [];

    protected override void ShowScore() => txtSurvived.Text = $"{Calculator.Roundf(Survived, 1):0.0}";

    private IEnumerable<Wait> PlayRound()
    {
        timer = PLAY_TS;
        for (var nextWave = FirstWaveAfter; timer > 0;)
        {
            clock.ShowSeconds(timer);
            clock.ShowShare(timer / PLAY_TS);
            yield return Wait.EndOfFrame;
            timer -= Clock.Delta;
            // The first wave comes after 2 seconds and the others 3 apart, at about 2, 5, 8 and so
            // on up to 29.
            if ((nextWave -= Clock.Delta) < 0)
            {
                nextWave = WaveEvery;
                CreateArrows();
            }
        }

        clock.ShowSeconds(null);
        clock.ShowShare(0);
        FinishGame(win: true);
    }

    private void CreateArrows()
    {
        SoundManager.Instance.PlaySFX(SoundEnum.arrowMiniShoot);
        // Drawn once, so the arrows of a wave fly equally fast. Times ArrowObject's base of 150,
        // that is 300 to 375 a second in the first ten seconds and 225 to 300 afterwards.
        var speed = Survived < FastWavesUntil ? Chance.Float(2, 2.5f) : Chance.Float(1.5f, 2);
        for (var i = 0; i < ArrowsInWave; i++)
        {
            arrows.CreateNewItem(arrow =>
            {
                arrow!.SetBound(bounds);
                arrow.Init(OnTouchPlayer, OnExitRange);
                // Only the direction of the random point counts: (0.3, 0.4) becomes (600, 800), on
                // a circle of radius 1000 round the centre.
                arrow.Show(new Vector2(Chance.Float(-1, 1), Chance.Float(-1, 1)).Direction * mapRatio, speed);
            });
        }
    }

    private void OnTouchPlayer(ArrowObject arrow)
    {
        // Arrows may still touch the figure once the round is over, and would finish it a second
        // time.
        if (!isPlaying)
            return;

        splat.Show(playerObj.Offset, arrow.Colour);
        arrows.Return(arrow);
        FinishGame(win: false);
    }

    private void OnExitRange(ArrowObject arrow)
    {
        // The place and colour are read before the arrow goes back, as the pool may hand it out
        // again.
        drips.Show(arrow.Box.Offset, arrow.Colour);
        arrows.Return(arrow);
    }
}

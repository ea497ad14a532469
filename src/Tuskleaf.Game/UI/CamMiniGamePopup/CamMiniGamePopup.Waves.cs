/*
 * Runs the waves of a round: draws the arrows, announces the wave and counts its time down.
 * StartWave resets the fields that RunTimer reads on each frame, so the one timer started with the
 * round carries on into the next wave without a restart. Clearing the last wave wins the round,
 * and running out of time loses it.
 */
namespace Tuskleaf.Game;

public sealed partial class CamMiniGamePopup
{
    private const string WaveClip = "UI_cameraMinigame_round";
    private const float YellowAt = 0.4f, RedAt = 0.2f;

    /// <summary>
    /// Seconds for each wave. RowLengths is read with the same index, so both arrays must keep the
    /// same length.
    /// </summary>
    private static readonly float[] LIMIT_TS_LIST = [17, 12, 9, 9, 9];
    private static readonly int[] RowLengths = [4, 6, 8, 8, 8];

    private readonly RowList<DirectionObject> directionImages = new(Flow.Row(6), static () => new DirectionObject());
    private readonly Slider tsSlider;
    private readonly Animator waveAnim;
    private readonly Label txtWave = Kit.Title();
    private int wave = 1;
    private int dirIndex;
    private float remainTs;

    private float Limit => LIMIT_TS_LIST[wave - 1];

    private void GoNextWave()
    {
        if (wave == LIMIT_TS_LIST.Length)
            FinishGame(win: true);
        else
            StartWave(wave + 1);
    }

    private void StartWave(int number)
    {
        (wave, dirIndex) = (number, 0);
        // Limit is looked up by wave, so wave has to be set first.
        remainTs = Limit;
        CreateRandomDirs();
        PlayWaveAnim();
    }

    private void CreateRandomDirs()
    {
        // Each arrow is drawn on its own, so the same one can come several times running.
        var directions = Enumerable.Range(0, RowLengths[wave - 1]).Select(static _ => Chance.Pick(Enum.GetValues<DirectionEnum>()));

        // Emptied first, so that the whole row pops in afresh.
        directionImages.Clear();
        directionImages.Fill(directions, static (image, dir) => image.Show(dir));
        directionImages[0].SetNext();
    }

    private void PlayWaveAnim()
    {
        SoundManager.Instance.PlaySFX(SoundEnum.auditionMiniRound);
        txtWave.Text = string.Format(expressions.f_dance_round, wave, LIMIT_TS_LIST.Length);
        waveAnim.Play($"{WaveClip}{wave}");
    }

    private IEnumerable<Wait> RunTimer()
    {
        for (; remainTs > 0; remainTs -= Clock.Delta)
        {
            tsSlider.Value = remainTs / Limit;
            // In the first wave of 17 seconds the bar is green above 6.8 seconds left, yellow
            // above 3.4 and red from there on.
            tsSlider.Fill.Sprite = tsSlider.Value switch { > YellowAt => Plates.GreenFill, > RedAt => Plates.YellowFill, _ => Plates.RedFill };
            yield return Wait.EndOfFrame;
        }

        // The loop drew its last value while some time was left, so the bar is emptied here.
        tsSlider.Value = 0;
        FinishGame(win: false);
    }
}

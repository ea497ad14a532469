using static Tuskleaf.Game.CamMiniGamePopup;

namespace Tuskleaf.Dev;

public sealed partial class Player
{
    /// <summary>Goes to a mini-game and starts a round.</summary>
    public MiniGamePopup StartRound(PopupEnum game)
    {
        var screen = Open<MiniGamePopup>(game);
        Tap("btnStart");
        return screen;
    }

    /// <summary>The dance game's row of arrows.</summary>
    public List<DirectionEnum> ReadSteps() => [.. All<DirectionObject>().Select(static arrow => arrow.Direction)];

    public void Dance(params IEnumerable<DirectionEnum> steps)
    {
        foreach (var step in steps)
            Tap($"btn{step}");
    }

    public void DanceWaves(int count)
    {
        for (var i = 0; i < count; i++)
            Dance(ReadSteps());
    }

    /// <summary>Begins a row with a wrong step.</summary>
    public void Misstep() => Dance(ReadSteps()[0] == DirectionEnum.Up ? DirectionEnum.Down : DirectionEnum.Up);

    /// <summary>
    /// Plays a begun round of any mini-game well, until the win effect shows. Luck can hem in even a good player, so a lost
    /// round is followed by another. Answers how many were lost: each has cost its ticket and paid its prize.
    /// </summary>
    public int WinRound(MiniGamePopup game)
    {
        const int MostLosses = 2;
        for (var losses = 0; ; losses++)
        {
            PlayWell(game);
            if (Sees("winEffect"))
                return losses;
            if (losses == MostLosses)
                throw new PlayException($"{game.GetPopupEnum()} was lost {losses + 1} times running.");

            Tap("btnRetry");
            Tap("btnStart");
        }
    }

    /// <summary>The arrows or falling things of the game on top: quick enough to ask every frame.</summary>
    public List<T> InFlight<T>()
        where T : Component =>
        [.. Popups.OpenPopups[^1].Node.Tree().Where(static node => node.IsLive).SelectMany(static node => node.Components).OfType<T>()];

    private void PlayWell(MiniGamePopup game)
    {
        while (game.isPlaying)
        {
            if (game is CamMiniGamePopup)
                Dance(ReadSteps());
            else if (game is ArrowMiniGamePopup)
                DodgeArrows(() => !game.isPlaying);
            else
                CatchApples(() => !game.isPlaying);
        }
    }
}

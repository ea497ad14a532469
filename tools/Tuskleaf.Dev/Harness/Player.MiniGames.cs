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

    /// <summary>Plays a running round of any mini-game well, to its end.</summary>
    public void WinRound(MiniGamePopup game)
    {
        if (game is CamMiniGamePopup)
        {
            while (game.isPlaying)
                Dance(ReadSteps());
        }
        else if (game is ArrowMiniGamePopup)
        {
            DodgeArrows(() => !game.isPlaying);
        }
        else
        {
            CatchApples(() => !game.isPlaying);
        }

        if (!Sees("winEffect"))
            throw new PlayException($"{game.GetPopupEnum()} was lost.");
    }

    /// <summary>The arrows or falling things of the game on top: quick enough to ask every frame.</summary>
    public List<T> InFlight<T>()
        where T : Component =>
        [.. Popups.OpenPopups[^1].Node.Tree().Where(static node => node.IsLive).SelectMany(static node => node.Components).OfType<T>()];
}

namespace Tuskleaf.Dev;

internal sealed partial class Regular
{
    private const float RoundFrame = 1 / 15f, LongestRound = 60;

    private readonly Queue<PopupEnum> games = new([PopupEnum.ArrowMiniGamePopup, PopupEnum.PoopMiniGamePopup, PopupEnum.CamMiniGamePopup]);

    /// <summary>One round of each a visit, won or lost. The tickets have always recharged since the last.</summary>
    private void PlayMiniGame()
    {
        if (TimeLeft < LongestRound || !games.TryDequeue(out var next))
            return;

        var game = player.StartRound(next);
        player.FrameSeconds = RoundFrame;
        if (game is ArrowMiniGamePopup)
            player.DodgeArrows(() => !game.isPlaying);
        else if (game is PoopMiniGamePopup)
            player.CatchApples(() => !game.isPlaying);
        else
            player.WinRound(game);
        player.FrameSeconds = Frame;
    }
}

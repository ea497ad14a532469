/*
 * Makes the state for a game mode and attaches it to the given node.
 */
namespace Tuskleaf.Game;

/// <summary>Makes game states.</summary>
public static class GameFactory
{
    public static GameState? CreateGame(GameStateEnum type, Node parent)
    {
        if (type == GameStateEnum.Vellmoor)
            return parent.Attach(new GS_Vellmoor());

        // None asks for no game, so it gives null without a warning.
        if (type != GameStateEnum.None)
            Log.Warning("GameState not exist.");

        return null;
    }
}

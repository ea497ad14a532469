namespace Tuskleaf.Game;

/// <summary>What is played in the land scene.</summary>
public abstract class GameState : Component
{
    public abstract void Load(Action<bool> callback);

    public abstract void Play();

    public abstract void Pause(bool pause);

    public abstract void Quit();

    public virtual (int pandaId, int furnitureId) GetCamFocusInfo() => default;
}

namespace Tuskleaf.Game;

// PENDING
public static class GameManager
{
    public static GS_Vellmoor? game => null;
}

// PENDING
public sealed class GS_Vellmoor
{
    public void PlayFurnitureOpenEffect(int furnitureId, Action? finishHandler) => finishHandler?.Invoke();
}

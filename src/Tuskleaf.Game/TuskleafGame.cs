namespace Tuskleaf.Game;

// PENDING
public static class TuskleafGame
{
    public static void Start() => Templates.Register();
}

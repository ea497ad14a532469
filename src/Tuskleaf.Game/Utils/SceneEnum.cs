namespace Tuskleaf.Game;

/// <summary>The scenes, by the names under which they are registered.</summary>
public enum SceneEnum
{
    Splash = 0,
    Title = 1,
    InGame = 2,
}

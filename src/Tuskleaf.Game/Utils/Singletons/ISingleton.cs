namespace Tuskleaf.Game;

/// <summary>Something that exists once and is set up once, perhaps over several frames.</summary>
public interface ISingleton
{
    bool IsInitialized();

    void Initialize(Action? CompleteCallback = null);
}

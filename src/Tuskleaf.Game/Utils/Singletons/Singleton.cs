namespace Tuskleaf.Game;

/// <summary>A plain object that is made on first use and lives for the rest of the run.</summary>
public abstract class Singleton<T> : ISingleton
    where T : Singleton<T>, new()
{
    private static T? instance;

    protected bool isInit;

    public static T GetInstance() => instance ??= new T();

    public bool IsInitialized() => isInit;

    public virtual void Initialize(Action? CompleteCallback = null)
    {
        CompleteCallback?.Invoke();
        isInit = true;
    }
}

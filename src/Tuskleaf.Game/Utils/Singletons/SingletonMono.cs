namespace Tuskleaf.Game;

/// <summary>A component of which only the newest counts: on waking, it destroys the one before it.</summary>
public abstract class SingletonMono<T> : Component, ISingleton
    where T : SingletonMono<T>
{
    protected bool isInit;

    /// <summary>The last one to wake, which may since have been destroyed.</summary>
    public static T? _instance { get; private set; }

    /// <summary>For callers that cannot run without the component.</summary>
    public static T Instance => GetInstance() ?? throw new InvalidOperationException($"No {typeof(T).Name} is on the stage.");

    public static T? GetInstance() => _instance.Alive();

    public bool IsInitialized() => isInit;

    public virtual void Initialize(Action? CompleteCallback = null)
    {
        CompleteCallback?.Invoke();
        isInit = true;
    }

    protected sealed override void Wake()
    {
        CreateInstance();
        OnAwake();
    }

    protected void CreateInstance()
    {
        if (_instance != this)
            _instance?.Destroy();
        _instance = (T)this;
    }

    /// <summary>Runs once this component is the registered one.</summary>
    protected virtual void OnAwake()
    {
    }
}

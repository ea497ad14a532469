namespace Tuskleaf.Game;

/// <summary>Initialises the player's state, the sound and the income together, and reports when all of them are done.</summary>
public sealed class SingletonManager : SingletonMono<SingletonManager>
{
    private const float SecondsBetweenLooks = 0.1f;

    private readonly List<ISingleton> singletons = [];

    /// <summary>From here on its node, and every service on it, outlives the title scene.</summary>
    public override void Initialize(Action? CompleteCallback = null)
    {
        Scenes.Keep(Node);
        base.Initialize(CompleteCallback);
    }

    public void InitSingletons(Action? CompleteCallback = null)
    {
        AddSingletons();
        Run(IInit(CompleteCallback));
    }

    private void AddSingletons() => singletons.AddRange([PlayerStorage.GetInstance(), SoundManager.Instance, IncomeManager.Instance]);

    private IEnumerable<Wait> IInit(Action? finHandler)
    {
        HashSet<ISingleton> waiting = [.. singletons];
        foreach (var singleton in singletons)
            singleton.Initialize(() => waiting.Remove(singleton));

        do
            yield return Wait.Seconds(SecondsBetweenLooks);
        while (waiting.Count > 0);

        isInit = true;
        finHandler?.Invoke();
    }
}

/*
 * Keeps one pool of toasts for each style and routes each message to the pool of its style. Waking
 * runs Initialize, which must fill the pools before anything is shown. A toast comes back by
 * itself through Return once it has faded, which frees a place under the limit.
 */
namespace Tuskleaf.Game;

/// <summary>Shows toasts: short messages that fade away by themselves. When five of a style are out, more are dropped.</summary>
public sealed class PostAlarmManager : SingletonMono<PostAlarmManager>
{
    public const int MAX = 5;
    public const float ResultSeconds = 4;

    private readonly Dictionary<PostAlarm.Style, ObjectPool<PostAlarm>> pools = [];

    public PostAlarmManager() => new Canvas().Ordered(CanvasOrder.Toasts).Attach(this);

    /// <summary>The ordinary report of a result or a refusal.</summary>
    public static void Toast(string? message) => GetInstance()?.Create(message, ResultSeconds);

    public override void Initialize(Action? CompleteCallback = null)
    {
        foreach (var style in Enum.GetValues<PostAlarm.Style>())
        {
            var pool = pools[style] = new ObjectPool<PostAlarm>();
            pool.Init(Template.Of(() => new PostAlarm(style)), Node);
            pool.SetMaxPoolCount(MAX);
        }

        // Comes last, so that the callback and the initialised flag find the pools ready.
        base.Initialize(CompleteCallback);
    }

    public void Create(string? message, float ts) => Show(PostAlarm.Style.Ordinary, message, ts);

    public void CreatePretty(string? msg, float ts, Action<PostAlarm>? handler = null) => Show(PostAlarm.Style.Pretty, msg, ts, handler);

    public void CreateSmall(string? msg, float ts) => Show(PostAlarm.Style.Small, msg, ts);

    public void Return(PostAlarm? alarm)
    {
        // The toast's type is the key to its pool, so it must not change while the toast is out.
        if (alarm is not null)
            pools.GetValueOrDefault(alarm.type)?.Return(alarm);
    }

    protected override void OnAwake() => Initialize();

    private void Show(PostAlarm.Style style, string? message, float seconds, Action<PostAlarm>? handler = null)
    {
        // Checking here for a full pool also spares the callback below the null that CreateNewItem
        // would hand it.
        if (string.IsNullOrEmpty(message) || pools[style].IsFull())
            return;

        pools[style].CreateNewItem(toast =>
        {
            toast!.SetType(style);
            toast.Show(message, seconds);
            handler?.Invoke(toast);
        });
    }
}

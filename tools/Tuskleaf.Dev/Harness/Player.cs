using System.Reflection;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Tuskleaf.Dev;

/// <summary>Someone at the controls of one run of the game, on a clock that moves only when they wait.</summary>
public sealed partial class Player
{
    private readonly List<string> expectedErrors = [];
    private readonly List<string> unexpectedErrors = [];

    internal Player(string folder, FakeTimeProvider time, int seed)
    {
        Clock.Source = Time = time;
        Engine.Device.Current = Device = new TestDevice(folder);
        Chance.Seed(seed);
        Log.Written += OnLog;
    }

    public TestDevice Device { get; }

    /// <summary>The wall clock. Moving it plays no frames, as when the machine sleeps or the player sets its date.</summary>
    public FakeTimeProvider Time { get; }

    public List<LogEntry> Logged { get; } = [];

    public float FrameSeconds { get; set; } = 1 / 30f;

    /// <summary>Draws the frame, when there is a window to draw it in.</summary>
    public Action? Draw { get; set; }

    /// <summary>Any other logged error fails the run.</summary>
    public void ExpectError(string containing) => expectedErrors.Add(containing);

    public bool HasLogged(string containing) => Logged.Exists(entry => entry.Message.Contains(containing));

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Stage.Frame(FrameSeconds, Draw);
            ThrowOnErrors();
        }
    }

    public void Wait(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds));

    public void WaitUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var giveUpAt = Clock.PlayTime + seconds; !condition(); Frames())
        {
            if (Clock.PlayTime > giveUpAt)
                throw new PlayException($"Waited {seconds} s in vain for: {what}");
        }
    }

    /// <summary>Ends the run as closing the window does. A script that ends without this is a killed process.</summary>
    public void Quit()
    {
        Stage.RaiseQuitting();
        ThrowOnErrors();
    }

    /// <summary>Where <see cref="Sandbox"/> enters the fresh copy of this assembly.</summary>
    internal static void Play(MethodInfo script, object? closure, string folder, FakeTimeProvider time, int seed, int opening)
    {
        var player = new Player(folder, time, seed);
        player.PlayThrough((Opening)opening);
        script.Invoke(closure, BindingFlags.DoNotWrapExceptions, null, [player], null);
        player.ThrowOnErrors();
    }

    private void OnLog(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Level == LogLevel.Error && !expectedErrors.Exists(entry.Message.Contains))
            unexpectedErrors.Add(entry.Message);
    }

    private void ThrowOnErrors()
    {
        if (unexpectedErrors.Count == 0)
            return;

        var errors = string.Join('\n', unexpectedErrors);
        unexpectedErrors.Clear();
        throw new PlayException($"The game logged an error: {errors}");
    }
}

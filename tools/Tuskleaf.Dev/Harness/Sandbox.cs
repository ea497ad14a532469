using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Microsoft.Extensions.Time.Testing;

namespace Tuskleaf.Dev;

/// <summary>
/// One player's folder and clock, and any number of runs of the game on them. The game keeps its state in statics, so
/// each run gets its own copy of our assemblies: clean state and true restarts, with no reset hooks in the game.
/// </summary>
public sealed class Sandbox(int seed = 1) : IDisposable
{
    private int runs;

    public string Folder { get; } = Directory.CreateTempSubdirectory("tuskleaf-").FullName;

    /// <summary>Starts at noon in Korea, hours away from either midnight.</summary>
    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2026, 3, 2, 3, 0, 0, TimeSpan.Zero));

    /// <summary>
    /// Plays a script in a process of its own, in effect. The script may capture locals of framework types, of our
    /// enums and of our serializable classes, and what it assigns to them is seen afterwards.
    /// </summary>
    public void Run(Action<Player> script, Opening opening = Opening.None)
    {
        var start = Stopwatch.GetTimestamp();
        var run = RunInFreshContext(script, opening);

        // What an unloaded copy frees lies mostly outside the heap, which alone tells the collector when to collect, so
        // without a word it would let many copies pile up.
        GC.Collect();
        RunMeter.Ended(run, Stopwatch.GetElapsedTime(start));
    }

    /// <summary>Collects until the runs' copies of the game are gone, or until a few collections have not been enough.</summary>
    /// <returns>How many are still loaded.</returns>
    public static int CountLoaded(IReadOnlyCollection<WeakReference> runs)
    {
        for (var collections = 0; collections < 10 && runs.Any(static run => run.IsAlive); collections++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        return runs.Count(static run => run.IsAlive);
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    // Apart, so that no local of the caller's keeps the copy loaded.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference RunInFreshContext(Action<Player> script, Opening opening)
    {
        var context = new FreshContext();
        try
        {
            var method = (MethodInfo)context.Mirror(script.Method.DeclaringType!).Module.ResolveMethod(script.Method.MetadataToken)!;
            var closure = method.IsStatic ? null : Closures.Copy(script.Target!, method.DeclaringType!);
            var play = context.Mirror(typeof(Player)).GetMethod(nameof(Player.Play), BindingFlags.Static | BindingFlags.NonPublic)!;
            play.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [method, closure, Folder, Time, seed + runs++, (int)opening], null);
            if (closure is not null)
                Closures.CopyInto(closure, script.Target!);
        }
        finally
        {
            context.Unload();
        }

        return new WeakReference(context);
    }

    private sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
    {
        // The tests' assertions remember the types that they have compared, and would keep every run's copy loaded.
        private const string Assertions = "xunit.v3.assert";

        public Type Mirror(Type type) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;

        protected override Assembly? Load(AssemblyName name) =>
            name.Name!.StartsWith(nameof(Tuskleaf), StringComparison.Ordinal) || name.Name == Assertions
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
                : null;
    }
}

using System.CommandLine;
using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;

namespace Tuskleaf.Dev;

/// <summary>A process for tests to kill: it does nothing but change the player's state and save it.</summary>
public static class SaveLoopCommand
{
    public const string Name = "save-loop";

    /// <summary>It ends by itself in case the test that started it has died first.</summary>
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(1);

    public static Command Create()
    {
        var folder = new Argument<string>("folder");
        var command = new Command(Name) { Hidden = true, Arguments = { folder } };
        command.SetAction(given => Run(given.GetRequiredValue(folder)));
        return command;
    }

    private static void Run(string folder)
    {
        var storage = new Player(folder, new FakeTimeProvider(DateTimeOffset.UtcNow), seed: 1).StartState();
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < Lifetime; storage.LocalBackUp())
            storage.Gain(Asset.Item(ItemEnum.Cash, 1));
    }
}

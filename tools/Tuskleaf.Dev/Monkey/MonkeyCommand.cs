using System.CommandLine;

namespace Tuskleaf.Dev;

/// <summary>Lets a monkey loose on the game, over many runs on one folder, and checks the save between them.</summary>
internal static class MonkeyCommand
{
    // Each run compiles the game afresh, which takes as long as a thousand steps or more. Runs of up to this many
    // restart the monkey about once in a thousand steps, at the cost of half its time or more.
    private const int LongestRun = 2_000;

    public static Command Create()
    {
        var steps = new Option<int>("--steps") { Description = "How many things to do.", DefaultValueFactory = _ => 10_000 };
        var seed = new Option<int>("--seed") { Description = "The same seed does the same things.", DefaultValueFactory = _ => Random.Shared.Next(1_000_000) };
        var command = new Command("monkey", "Play at random: a new player on odd seeds, a late one on even seeds.") { steps, seed };
        command.SetAction(given => Run(given.GetValue(steps), given.GetValue(seed)));
        return command;
    }

    private static int Run(int steps, int seed)
    {
        var (random, done) = (new Random(seed), 0);
        using var sandbox = new Sandbox(seed);
        try
        {
            for (var opening = seed % 2 == 0 ? Opening.LateGame : Opening.Game; done < steps; opening = Opening.Game)
            {
                var count = Math.Min(steps - done, random.Next(1, Math.Min(steps, LongestRun)));
                PlayAndReload(sandbox, opening, count, random.Next(), isKilled: random.Next(4) == 0);
                done += count;
                sandbox.Time.Advance(TimeSpan.FromMinutes(Math.Pow(2000, random.NextDouble())));
            }
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{exception}\nThe monkey failed with --seed {seed}, in the run after step {done}.");
            return 1;
        }

        Console.WriteLine($"The monkey took {steps} steps with --seed {seed}, and nothing broke.");
        return 0;
    }

    private static void PlayAndReload(Sandbox sandbox, Opening opening, int steps, int seed, bool isKilled)
    {
        string[] left = [], found = [];
        sandbox.Run(player =>
        {
            _ = (player.Backend, player.SignIn, player.Adverts);
            player.PlayThrough(opening);
            new Monkey(player, new Random(seed)).Play(steps);
            if (isKilled)
                return;

            Holdings.CatchUpWithClock();
            player.Quit();
            left = Holdings.Describe();
        });
        sandbox.Run(player =>
        {
            // Loading the tables takes frames, but the save is to be read at the very moment at which it was written.
            var leftAt = player.Time.GetUtcNow();
            player.LoadTables();
            player.Time.AdjustTime(leftAt);
            player.StartState();
            found = Holdings.Describe();
        });
        if (!isKilled && !left.SequenceEqual(found))
            throw new PlayException($"The reload lost:\n{string.Join('\n', left.Except(found))}\nand found:\n{string.Join('\n', found.Except(left))}");
    }
}

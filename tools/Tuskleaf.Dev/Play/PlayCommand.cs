/*
 * Sets up the play command and runs its visits, three a day. Each visit is a new run of the game
 * with a new Regular, while the sandbox and the diary carry over from one to the next. An
 * exception ends the play with exit code 1 and prints the seed and day; otherwise the summary is
 * printed and the code is 0.
 */
using System.CommandLine;

namespace Tuskleaf.Dev;

/// <summary>Measures the game's pace: a regular plays it from nothing, at noon, at tea time and at night.</summary>
internal static class PlayCommand
{
    private static readonly int[] VisitHours = [0, 5, 10];

    public static Command Create()
    {
        var days = new Option<int>("--days") { Description = "How many days to play.", DefaultValueFactory = _ => 21 };
        var seed = new Option<int>("--seed") { Description = "The same seed has the same luck.", DefaultValueFactory = _ => 1 };
        var command = new Command("play", "Play three 10-minute visits a day from nothing, and print the milestones.") { days, seed };
        command.SetAction(given => Run(given.GetValue(days), given.GetValue(seed)));
        return command;
    }

    private static int Run(int days, int seed)
    {
        using var sandbox = new Sandbox(seed);
        var (diary, start) = (new Diary(), sandbox.Time.GetUtcNow());
        try
        {
            for (diary.Day = 1; diary.Day <= days; diary.Day++)
            {
                foreach (var hour in VisitHours)
                {
                    // Counted from the start and not from the last visit, so the length of a visit
                    // cannot shift the next: the second visit of day 2 begins at hour 29.
                    sandbox.Time.SetUtcNow(start.AddDays(diary.Day - 1).AddHours(hour));
                    sandbox.Run(player => new Regular(player, diary).Visit());
                }
            }
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{exception}\nThe play failed with --seed {seed}, on day {diary.Day}.");
            return 1;
        }

        diary.PrintSummary();
        return 0;
    }
}

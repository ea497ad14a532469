/*
 * Gathers the verbs under one root command, has System.CommandLine parse the arguments and run the
 * verb they name, and returns its result as the exit code.
 */
using System.CommandLine;

namespace Tuskleaf.Dev;

/// <summary>The developer tools, one verb each.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        var tools = new RootCommand("Tuskleaf's developer tools.")
        {
            SheetCommand.Create(),
            TourCommand.Create(),
            PlayCommand.Create(),
            MonkeyCommand.Create(),
            BenchCommand.Create(),
            SaveLoopCommand.Create(),
        };
        return tools.Parse(arguments).Invoke();
    }
}

/*
 * Defines the sheet verb and carries it out. Create declares the arguments and binds them to Run,
 * which starts a player in a sandbox, shoots the matching sheets one after another and then writes
 * the matching sounds.
 */
using System.CommandLine;

namespace Tuskleaf.Dev;

/// <summary>Writes contact sheets of all the art, and every sound, to be looked over.</summary>
internal static class SheetCommand
{
    public static Command Create()
    {
        var output = new Argument<string>("OUT") { Description = "The folder to write into." };
        // The match is case-sensitive and takes any part of a name, so "skins" selects
        // skins-paired too.
        var only = new Option<string>("--only") { Description = "Only the sheets whose name contains this.", DefaultValueFactory = _ => "" };
        var command = new Command("sheet", "Write labelled contact sheets of the art, and every sound as a WAV.") { output, only };
        command.SetAction(given => Run(given.GetRequiredValue(output), given.GetRequiredValue(only)));
        return command;
    }

    private static void Run(string output, string only)
    {
        using var sandbox = new Sandbox();
        sandbox.Run(player =>
        {
            using var studio = new Studio(output);
            foreach (var (name, shoot) in new ArtSheets(player, studio).All.Where(sheet => sheet.Name.Contains(only)))
                shoot(name);
            // Sounds are matched with their folder in front, so "sounds/" selects all of them and
            // no sheet. The folder is made only once a sound matches; asking for it again does no
            // harm.
            foreach (var sound in SoundBank.All.Where(sound => $"sounds/{sound.Name}".Contains(only)))
                WavFile.Write(sound, Directory.CreateDirectory(Path.Combine(output, "sounds")).FullName);
        });
    }
}

/*
 * Plays the game in a real window and prints timing and memory figures, one per line. Run builds
 * the player and window, starts the game, then measures regions, screens, saving and peak memory
 * before the long soak. The measuring methods share the player's Draw and FrameSeconds:
 * MeasureLand puts both back, which MeasureScreens relies on, whereas Soak leaves the player
 * undrawn and in long frames, and so has to come last.
 */
using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;
using Tuskleaf.Desktop;
using static Tuskleaf.Dev.BenchCommand;

namespace Tuskleaf.Dev;

/// <summary>The figures that are taken from inside the game, with no limit on the frame rate.</summary>
internal sealed class Bench(Player player, GameWindow window)
{
    private const float PlayFrame = 1f / GameManager.FrameRate;
    private const int Samples = 600;
    private const int SoakRounds = 200;
    private const float SoakSeconds = 8 * 3600;

    private static int[] RegionIds => [.. VellmoorCSVContainer.GetInstance().regions.Keys];

    private static PopupEnum[] Screens => [.. Enum.GetValues<PopupEnum>().Except([PopupEnum.None])];

    private static double Megabytes => Environment.WorkingSet / 1e6;

    public static int Run(string folder)
    {
        // Game time stands still until the fake clock is advanced, but Times reads Stopwatch, so
        // the figures are in real time.
        var player = new Player(folder, new FakeTimeProvider(DateTimeOffset.UtcNow), seed: 1) { FrameSeconds = PlayFrame };
        using var window = new GameWindow(Screen.Width / 2, Screen.Height / 2);
        using var audio = AudioOutput.Open();
        player.Draw = window.Draw;
        player.StartGame();
        var bench = new Bench(player, window);
        bench.MeasureLand();
        bench.MeasureScreens();
        Report("save_ms", Median(PlayerStorage.GetInstance().LocalBackUp, 50));
        Report("rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);
        bench.Soak();
        return 0;
    }

    /// <summary>
    /// Takes the upper middle without averaging: of 600 samples, index 300, the 301st smallest. At
    /// least one sample is needed, or ElementAt throws.
    /// </summary>
    private static double Median(Action action, int samples) => Times(action, samples).Order().ElementAt(samples / 2);

    private static double[] Times(Action action, int samples)
    {
        var times = new double[samples];
        for (var i = 0; i < samples; i++)
        {
            var start = Stopwatch.GetTimestamp();
            action();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times;
    }

    private void Frame() => player.Frames();

    /// <summary>Each figure is that of the region where it is worst.</summary>
    private void MeasureLand()
    {
        var (frame, logic, bytes) = (0.0, 0.0, 0.0);
        foreach (var regionId in RegionIds)
        {
            player.CloseScreens();
            player.GoToRegion(regionId);

            // A minute in long frames, so that whatever is made on first sight has been.
            player.FrameSeconds = Clock.LongestFrame;
            player.Wait(60);
            player.FrameSeconds = PlayFrame;
            // The counter covers this thread alone; 6,000 bytes over the 600 frames would be
            // reported as 10.
            var before = GC.GetAllocatedBytesForCurrentThread();
            player.Frames(Samples);
            bytes = Math.Max(bytes, (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Samples);
            frame = Math.Max(frame, Median(Frame, Samples));
            // Without drawing, a frame costs only what the game's logic takes. The next region's
            // frame figure needs the window's Draw back.
            player.Draw = null;
            logic = Math.Max(logic, Median(Frame, Samples));
            player.Draw = window.Draw;
        }

        Report("frame_ms", frame);
        Report("logic_ms", logic);
        Report("alloc_bytes_per_frame", bytes);
    }

    private void MeasureScreens() => Report("popup_worst_ms", Screens.Max(screen =>
    {
        PopupManager.Instance.OpenPopup(screen);
        // The maximum keeps a single slow frame that a median would hide; the OpenPopup call
        // itself is not timed.
        var worst = Times(Frame, 45).Max();
        PopupManager.Instance.CloseAll();
        return worst;
    }));

    /// <summary>Most of the hours pass undrawn, in long frames; each change of region and each screen is drawn.</summary>
    private void Soak()
    {
        var before = Megabytes;
        player.FrameSeconds = Clock.LongestFrame;
        for (var round = 0; round < SoakRounds; round++)
        {
            player.Draw = window.Draw;
            // The remainder cycles through the regions: with 3 of them, round 4 takes index 1.
            player.GoToRegion(RegionIds[round % RegionIds.Length]);
            PopupManager.Instance.OpenPopup(Screens[round % Screens.Length]);
            player.Frames(20);
            PopupManager.Instance.CloseAll();
            player.Draw = null;
            // 28,800 s over 200 rounds gives 144 s of play in each.
            player.Wait(SoakSeconds / SoakRounds);
            player.CloseScreens();
        }

        Report("rss_growth_mb", Megabytes - before);
    }
}

namespace Tuskleaf.Dev;

internal static class TutorialStops
{
    /// <summary>Pictures the paw on each control that it visits; the first of a row has the row's plain name.</summary>
    public static void Lessons(Player player, Tour tour)
    {
        player.StartGame();
        player.FrameSeconds = 0.1f;
        var (pupil, seen) = (new Pupil(player), new List<(int Row, Box Control)>());
        pupil.Obeying += (row, control) =>
        {
            if (seen.Contains((row, control)))
                return;

            var earlier = seen.Count(each => each.Row == row);
            seen.Add((row, control));
            tour.Shoot(earlier == 0 ? $"Tutorial-{row}" : $"Tutorial-{row}-{earlier + 1}", after: 0);
        };
        pupil.LearnUntil(static () => Pupil.HasGraduated);
    }
}

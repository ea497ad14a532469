namespace Tuskleaf.Game;

/// <summary>The dance game's result, with a paw print for each wave: green if it was cleared.</summary>
public sealed class CamMiniResultPanel : MiniGameResultPanel
{
    private static readonly Colour colorRedPaw = Colour.Hex(0xDD4649), colorGreenPaw = Colour.Hex(0x97DD46);

    private readonly Label txtResult = Kit.Text(size: 76);
    private readonly RowList<Picture> resultPaws = new(Flow.Row(6), static () => Kit.Icon(108, Sprites.Get("miniGame", "paw")));

    public CamMiniResultPanel()
        : base("mochi") => Score.Add(Flow.Row(14, resultPaws, txtResult.Sized(160, 100)));

    public void ShowWaves(int success, int total)
    {
        txtResult.Text = $"{success}/{total}";
        resultPaws.Fill(Enumerable.Range(0, total), (paw, i) => paw.Tint = i < success ? colorGreenPaw : colorRedPaw);
    }
}

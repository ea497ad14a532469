namespace Tuskleaf.Game;

/// <summary>Keeps particles within a list's window, also those on a canvas of their own, which it cannot clip.</summary>
public sealed class ParticleMask(ScrollList? mask, params Particles?[] particles) : Component
{
    private bool isInit;

    public ScrollList? mask { get; private set; } = mask;

    public void Init()
    {
        if (isInit || mask is null)
            return;

        mask.Scrolled += Clip;
        isInit = true;
    }

    public void SetMaskAndInit(ScrollList list)
    {
        mask = list;
        Init();
    }

    protected override void Wake() => Init();

    private void Clip()
    {
        foreach (var emitter in particles)
            emitter?.ClipArea = mask?.ScreenArea;
    }
}

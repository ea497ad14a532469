namespace Tuskleaf.Game;

// PENDING
public sealed class PandaManageUI : Component
{
    public PandaManageUI() => new Canvas().Attach(this);

    public static int pandaId { get; private set; }

    public void Initialize(GS_Vellmoor land) { }

    public void OnClickPanda(PandaObject obj) { }
}

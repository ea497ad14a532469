namespace Tuskleaf.Game;

/// <summary>A pause of so many seconds between two jobs.</summary>
public sealed class SideJob_Delay(float ts) : SideJob
{
    protected override void Job() => Manager.After(Wait.Seconds(ts), OnFinishJob);
}

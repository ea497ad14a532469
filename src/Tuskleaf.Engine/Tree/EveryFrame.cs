namespace Tuskleaf.Engine;

/// <summary>Calls an action with the frame time while its node is live.</summary>
public sealed class EveryFrame(Action<float> step) : Component
{
    protected internal override void Step(float dt) => step(dt);
}

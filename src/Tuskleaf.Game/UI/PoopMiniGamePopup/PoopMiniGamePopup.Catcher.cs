/*
 * Moves the player left and right during a round, by the on-screen buttons or the keyboard. Each
 * fixed step turns the input into a side of -1, 0 or 1, checks it against the bound, then moves
 * and animates the player.
 */
namespace Tuskleaf.Game;

public sealed partial class PoopMiniGamePopup
{
    /// <summary>Units a fixed step.</summary>
    private const float playerSpeed = 20;

    private readonly ContinuousButtonObject btnLeft, btnRight;
    private readonly Mover playerRect;
    private readonly Animator playerAnim = Runner.Build("bao", walkTurn: -60);
    private PressDirection dir;

    private enum PressDirection
    {
        None = 0,
        Left = 1,
        Right = 2,
    }

    private float boundMaxX => (Globals.UIWidth - playerRect.Size.X) / 2 + 10;

    protected override void FixedStep(float dt)
    {
        if (!isPlaying)
            return;

        // Left is tested first, so it wins when both sides are held.
        var side = dir == PressDirection.Left || Input.IsHeld(Key.Left) ? -1 : dir == PressDirection.Right || Input.IsHeld(Key.Right) ? 1 : 0;
        // Multiplying by side stops only outward moves: beyond the right bound a side of 1 returns
        // here, while -1 makes the product negative and lets the player walk back.
        if (playerRect.Offset.X * side > boundMaxX)
            return;

        if (side != 0)
        {
            playerRect.Advance(new Vector2(side * playerSpeed, 0));
            playerRect.Scale = new Vector3(-side, 1, 1);
        }

        if (!playerAnim.IsPlaying(Runner.Eat))
            playerAnim.Continue(side == 0 ? Runner.Idle : Runner.Walk);
    }

    private void LetGo(PressDirection released)
    {
        // Letting go of left after the direction has become right must not stop the move to the
        // right.
        if (dir != released)
            return;

        SoundManager.Instance.PlaySFX(SoundEnum.appleMiniMove);
        dir = PressDirection.None;
    }
}

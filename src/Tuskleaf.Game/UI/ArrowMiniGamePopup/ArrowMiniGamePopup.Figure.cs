/*
 * Moves and turns the player's figure while a round is being played. Each fixed step reads the
 * keys or the stick, moves the figure if it stays within bounds, and picks its pose. ResetFigure
 * must run before the round, because it works out the bounds that the arrows are given too.
 */
namespace Tuskleaf.Game;

public sealed partial class ArrowMiniGamePopup
{
    private const float FigureSpeed = 400, SideMargin = 10;

    private readonly JoyStick joystick;
    private readonly Mover playerObj;
    private readonly Animator playerAnim = Runner.Build("maple");
    private readonly Box mapBackground;

    /// <summary>Where the figure's middle may be, from the centre of the screen. It is the arrows' field too.</summary>
    private Area bounds;

    public bool IsInBoundary(float x, float y) => bounds.Contains(new Vector2(x, y));

    protected override void FixedStep(float dt)
    {
        if (!isPlaying)
            return;

        var dir = ReadDirection();
        var move = dir * dt * FigureSpeed;
        // A step is taken whole or not at all: at a dt of 0.02 it is 8 long, so the figure stops
        // within 8 of the edge.
        if (bounds.Contains(playerObj.Offset + move))
            playerObj.Advance(move);

        Face(dir == Vector2.Zero ? -Vector2.UnitY : dir, eagerness: 0.35f);
        playerAnim.Continue(dir == Vector2.Zero ? Runner.Idle : Runner.Walk);
    }

    private void ResetFigure()
    {
        // Half the figure's size is kept free at each edge. A map of 1080 by 1220 leaves 1080 -
        // 130 - 20 = 930 by 1220 - 180 = 1040.
        var room = mapBackground.Extent - playerObj.Size - new Vector2(2 * SideMargin, 0);
        bounds = new Area(mapBackground.Offset - room / 2, room);
        playerObj.Offset = Vector2.Zero;
    }

    private Vector2 ReadDirection()
    {
        var keys = new Vector2(
            Input.IsHeld(Key.Left) ? -1 : Input.IsHeld(Key.Right) ? 1 : 0,
            Input.IsHeld(Key.Up) ? 1 : Input.IsHeld(Key.Down) ? -1 : 0);
        // Keys win over the stick, and Left and Up win over their opposites.
        return keys == Vector2.Zero && joystick.isDrag ? joystick.inputDir : keys.Direction;
    }

    private void Face(Vector2 dir, float eagerness = 1) =>
        playerAnim.Node.Rotation = Quaternion.Slerp(playerAnim.Node.Rotation, Angles.Facing(new Vector3(dir.X, 0, -dir.Y)), eagerness);
}

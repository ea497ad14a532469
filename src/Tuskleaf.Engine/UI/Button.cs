namespace Tuskleaf.Engine;

/// <summary>A picture that can be clicked. It swells under the pointer, sinks when pressed and greys when disabled.</summary>
public sealed class Button : Picture
{
    private const float Stiffness = 28;

    private bool isPressed;
    private float swell;

    public Button(Sprite? sprite = null)
        : base(sprite)
    {
        Pointer.Down += _ => isPressed = true;
        Pointer.Up += _ => isPressed = false;
        Pointer.Click += _ =>
        {
            if (IsEnabled)
                Clicked?.Invoke();
        };
    }

    public event Action? Clicked;

    public bool IsEnabled { get; set; } = true;

    public bool HasListeners => Clicked is not null;

    /// <summary>Off for a button that is only a surface to tap, such as a backdrop.</summary>
    public bool Moves { get; set; } = true;

    protected internal override void Dress(ref Look look)
    {
        look.IsGrey |= !IsEnabled;
        var wanted = !IsEnabled || !Moves ? 0 : isPressed ? -1 : Input.Hovered == this ? 0.5f : 0;
        swell = float.Lerp(swell, wanted, Math.Min(1, Clock.Delta * Stiffness));
        if (MathF.Abs(swell) < 0.01f)
            return;

        // Measured in units rather than as a ratio, so that a wide row moves as little as a small button.
        var area = Area;
        var scale = 1 + swell * 12 / Math.Max(160, Math.Max(area.Size.X, area.Size.Y));
        look.Matrix = Matrix3x2.CreateScale(scale, area.Centre) * Matrix3x2.CreateTranslation(0, swell * 5) * look.Matrix;
    }
}

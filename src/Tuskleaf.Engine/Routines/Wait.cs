namespace Tuskleaf.Engine;

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    public static Wait FixedStep => new() { Phase = Phase.FixedStep };

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { Phase = Phase.EndOfFrame };

    internal Phase Phase { get; private init; }

    internal float Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerable<Wait>? Inner { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Until the condition holds. It is tested at once, and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs another routine to its end, as part of this one.</summary>
    public static Wait For(IEnumerable<Wait> routine) => new() { Inner = routine };
}

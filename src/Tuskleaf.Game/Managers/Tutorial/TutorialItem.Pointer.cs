namespace Tuskleaf.Game;

public abstract partial class TutorialItem
{
    /// <summary>The pointer keeps this share of its control's width and height away from the edges.</summary>
    private const float Margin = 0.35f;

    private Effecter? focusEffect;

    /// <summary>Puts the pointer on a control. With none, it stays where it is.</summary>
    protected IEnumerable<Wait> PointAt(Aim aim)
    {
        if (aim.Control is null)
            yield break;

        // A pointer is destroyed along with the control that it sits on.
        if (focusEffect.Alive() is null)
            yield return Wait.For(CreateFocusEffect());
        if (focusEffect is not null && aim.Control.Alive()?.Node is Box control)
            RelocateEffect(focusEffect, control, new Vector2(aim.X, aim.Y));
    }

    /// <summary>Follows an aim that changes with what the player does, for as long as the condition holds.</summary>
    protected IEnumerable<Wait> Follow(Func<Aim> aim, Func<bool> condition)
    {
        for (var last = default(Aim); condition();)
        {
            if (aim() is var next && (next != last || focusEffect.Alive() is null))
                yield return Wait.For(PointAt(last = next));
            yield return Wait.Frame;
        }
    }

    /// <summary>Follows a control that stays the same until the step ends.</summary>
    protected IEnumerable<Wait> Follow(Aim aim) => Follow(() => aim, static () => true);

    private static void RelocateEffect(Effecter eff, Box trs, Vector2 anchoredPos)
    {
        trs.Add(eff).Box.Offset = Vector2.Clamp(anchoredPos, trs.Extent * Margin, trs.Extent * (1 - Margin));
        eff.Show();
    }

    private IEnumerable<Wait> CreateFocusEffect()
    {
        var hasArrived = false;
        AssetManager.CreateObject(ResourceEnum.Effects, EffectKeys.Focus, Node, created =>
        {
            (hasArrived, focusEffect) = (true, created?.Get<Effecter>());
            if (!isOn || IsEnding)
                created?.Destroy();
            else if (focusEffect is null)
                Fail("its pointer could not be made");
        });
        yield return Wait.Until(() => hasArrived);
    }

    /// <summary>A control, and where on it the pointer's fingertip goes, from its lower left corner.</summary>
    protected readonly record struct Aim(IOnStage? Control, float X = 50, float Y = 50);
}

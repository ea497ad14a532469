/*
 * Tints all particle systems under the look's node when shown, and in Wake gives them the sprite
 * that matches the current language.
 */
namespace Tuskleaf.Game;

/// <summary>Particles in a given colour, whose picture may be one for each language.</summary>
public sealed class Effecter_Language(IOnStage look, params Effecter_Language.MaterialMatch[] materials) : Effecter(look)
{
    private readonly List<Particles> particles = [.. look.Node.Tree().OfType<Particles>()];

    public void Show(Colour colour)
    {
        foreach (var emitter in particles)
            emitter.Tint = colour;
        Show(force: true);
    }

    protected override void Wake()
    {
        // Without an entry for the current language the last English one is taken; with neither,
        // the particles keep the sprite they have.
        var match = Array.Find(materials, static match => match.type == LocalizationSystem.language)
            ?? Array.FindLast(materials, static match => match.type == Language.english);
        if (match is not null)
            particles.ForEach(emitter => emitter.Look = emitter.Look with { Sprite = match.mat });
    }

    public sealed record MaterialMatch(Language type, Sprite? mat);
}

namespace Tuskleaf.Art;

/// <summary>A part of a skin that swings by itself, such as a bell or the end of a scarf. It is sculpted about its pivot.</summary>
/// <param name="swing">Degrees to either side, about each axis.</param>
internal sealed class LoosePiece(Xyz pivot, Xyz swing, float seconds, Action<Clay> sculpt)
{
    private readonly Mesh mesh = new(sculpt);

    public Model Build()
    {
        var model = new Model(mesh) { Position = pivot };
        var clip = Clip.Loop("swing", seconds, t => model.Turn(swing.X * Wave(t), swing.Y * Wave(t, shift: 0.2f), swing.Z * Wave(t)));
        model.Attach(Animator.Playing(clip, model));
        return model;
    }
}

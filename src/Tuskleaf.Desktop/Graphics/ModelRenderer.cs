/*
 * Draws a shot's 3D models into a target's framebuffers and then outlines them. Draw first resets
 * the shared OpenGL state, DrawModels fills target.Models with colour and depth, and DrawInk reads
 * both back to write target.Inked, so the two must run in that order. Solid parts go first with
 * depth writes on, see-through parts after them blended over. Where the target keeps a
 * StillModels, steady parts may come from a layer copied in instead of being drawn again. Mesh
 * buffers are made at first use and live until a Sweep finds them unused.
 */
using Silk.NET.OpenGL;

namespace Tuskleaf.Desktop;

/// <summary>Draws the models of a shot into a target.</summary>
internal sealed class ModelRenderer(GL gl) : IDisposable
{
    private const float InkWidth = 0.19f;
    private const double WindSpeed = 1.3;

    /// <summary>About five thousand triangles: fewer make the handing over cost more than it gains.</summary>
    private const int IndicesPerFlush = 15_000;

    private readonly ShaderProgram toon = new(gl, Shaders.ToonVertex, Shaders.ToonFragment);
    private readonly ShaderProgram ink = new(gl, Shaders.InkVertex, Shaders.InkFragment);
    private readonly RecentlyUsed<Mesh, MeshBuffers> meshes = new(mesh => new MeshBuffers(gl, mesh.Geometry));
    private readonly uint noVertices = gl.GenVertexArray();
    /// <summary>
    /// Counts what buffers.Draw has returned since the last flush, carried over from pass to pass
    /// and frame to frame.
    /// </summary>
    private int unflushed;

    public void Draw(Shot shot, RenderTarget target)
    {
        // Skia shares this context and leaves its own state behind.
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        // Clears obey the colour mask too, so a channel left masked would keep the last frame's
        // values.
        gl.ColorMask(true, true, true, true);
        gl.Viewport(0, 0, (uint)target.Size.Width, (uint)target.Size.Height);

        DrawModels(shot, target);
        DrawInk(shot, target);
        gl.BindVertexArray(0);
    }

    /// <summary>
    /// Frees the buffers of meshes that no Draw has looked up since the last Sweep, so two sweeps
    /// with no Draw between them free everything.
    /// </summary>
    public void Sweep() => meshes.Sweep();

    public void Dispose() => meshes.Dispose();

    private void DrawModels(Shot shot, RenderTarget target)
    {
        // The see-through pass of the frame before left depth writes off, and with them off the
        // clear below would not touch the depths.
        gl.DepthMask(true);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.Ccw);
        gl.Disable(EnableCap.Blend);

        toon.Use();
        toon.Set("viewProjection", shot.ViewProjection);
        gl.Uniform3(toon["towardsViewer"], shot.TowardsViewer);
        gl.Uniform3(toon["daylight"], shot.Light.R, shot.Light.G, shot.Light.B);
        // The sine in the shader repeats every Tau, so wrapping causes no jump and keeps the float
        // precise however long the game runs: 10 seconds give 13, which wraps to about 0.43.
        gl.Uniform1(toon["wind"], (float)(Clock.PlayTime * WindSpeed % Math.Tau));

        var still = target.Still;
        // True redraws the layer and copies it, false copies it as it is, and null, which also
        // covers a target without StillModels, clears Models so that all solid parts are drawn
        // directly. DrawPass binds no framebuffer, so it draws into whichever one this switch
        // leaves bound.
        switch (still?.Prepare(shot))
        {
            case true:
                Clear(target.StillLayer, shot.Background);
                DrawPass(shot, solid: true, still, intoLayer: true);
                target.StillLayer.CopyTo(target.Models);
                break;
            case false:
                target.StillLayer.CopyTo(target.Models);
                break;
            default:
                Clear(target.Models, shot.Background);
                still = null;
                break;
        }

        DrawPass(shot, solid: true, still);

        // See-through surfaces are tested against the solid depths but leave none, so they do not
        // hide one another and DrawInk finds no outline for them.
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // The toon shader has already multiplied its colour by alpha, hence One for the source.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        DrawPass(shot, solid: false);
    }

    private void Clear(Framebuffer framebuffer, Colour sky)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer.Name);
        // Colours are stored multiplied by alpha: a red of 0.8 at alpha 0.5 is cleared to 0.4.
        gl.ClearColor(sky.R * sky.A, sky.G * sky.A, sky.B * sky.A, sky.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Draws the solid or the see-through parts of the models: into a still layer if one is given, or over it.</summary>
    private void DrawPass(Shot shot, bool solid, StillModels? still = null, bool intoLayer = false)
    {
        // Holds goes by the index in shot.Models, so the list must stay as it was when Prepare saw
        // it.
        for (var i = 0; i < shot.Models.Count; i++)
        {
            var (mesh, world, tint) = shot.Models[i];
            // The lookup also marks the mesh as used, even if nothing of it is drawn in this pass,
            // which keeps a held model's buffers through a Sweep.
            var buffers = meshes[mesh];
            var parts = buffers.Has & PartsToDraw(solid, isFaded: tint.A < 1, isHeld: still?.Holds(i) == true, intoLayer);
            if (parts == MeshParts.None)
                continue;

            toon.Set("world", world);
            gl.Uniform4(toon["tint"], tint.R, tint.G, tint.B, tint.A);
            unflushed += buffers.Draw(world * shot.ViewProjection, parts);

            // A software renderer fills in what it has been handed on its own threads, while this one goes on with the rest.
            if (unflushed > IndicesPerFlush)
            {
                gl.Flush();
                unflushed = 0;
            }
        }
    }

    /// <summary>A faded model is blended whole; a still layer holds the steady parts of its models, and what sways is drawn over it.</summary>
    private static MeshParts PartsToDraw(bool solid, bool isFaded, bool isHeld, bool intoLayer) =>
        !solid ? (isFaded ? MeshParts.All : MeshParts.SeeThrough)
        : isFaded || (intoLayer && !isHeld) ? MeshParts.None
        : intoLayer ? MeshParts.Steady
        : isHeld ? MeshParts.Swaying
        : MeshParts.Solid;

    private void DrawInk(Shot shot, RenderTarget target)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Inked.Name);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);

        ink.Use();
        Bind("colours", 0, target.Models.Colours);
        Bind("depths", 1, target.Models.Depths);
        // InkWidth is in the units of shot.Height: 800 pixels for a height of 20 give 7.6, rounded
        // to 8. At zero the shader would compare each pixel with itself and find no lines.
        var width = Math.Max(1, (int)MathF.Round(InkWidth * target.Size.Height / shot.Height));
        gl.Uniform3(ink["lastPixelAndWidth"], target.Size.Width - 1, target.Size.Height - 1, width);
        gl.Uniform1(ink["depthRange"], 2 * Camera.Range);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void Bind(string sampler, int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // A sampler object left on the unit would override the texture's own settings.
        gl.BindSampler((uint)unit, 0);
        gl.Uniform1(ink[sampler], unit);
    }
}

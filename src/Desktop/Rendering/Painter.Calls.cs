/*
 * Turns each draw call of a pass into OpenGL state and one indexed draw. BeginPass has to run
 * before the calls of each pass, since it sets the matrix and forgets the current program. Draw
 * then binds the texture, chooses the program, fills its uniforms, sets the switches and draws the
 * mesh, making GPU copies and programs on first need. Texture unit 0 is left active between calls,
 * because binding a texture acts on the active unit.
 */
using Silk.NET.OpenGL;
using Texture = Zarvok2.Engine.Texture;

namespace Zarvok2.Desktop;

// One draw call: its shaders, their inputs and the switches of the pipeline.
internal sealed partial class Painter
{
    private const int DefeatMode = 1;
    private const int VictoryMode = 2;

    private static readonly Matrix4x4 UpsideDown = Matrix4x4.CreateScale(1, -1, 1);

    /// <summary>
    /// The key's second part tells whether the call has a texture; each pair is compiled on first
    /// use and kept.
    /// </summary>
    private readonly Dictionary<(Shading, bool), ShaderProgram> programs = [];
    private ShaderProgram? program;
    private Matrix4x4 worldToClip;

    private void BeginPass(in DrawPass pass, Canvas canvas)
    {
        // Vectors are rows here, so the flip applies after projection. It also reverses the
        // winding of triangles, which SetSwitches makes up for.
        worldToClip = canvas.IsTopFirst ? pass.ViewProjection * UpsideDown : pass.ViewProjection;
        // Light belongs to the pass but is stored in the program, so forgetting the program makes
        // Use send the light again.
        program = null;
    }

    private void Draw(in DrawCall call, in DrawPass pass, Canvas canvas)
    {
        if (call.Texture is not null && !Bind(call.Texture))
            return;
        var shaders = Use(call.Material.Shading, call.Texture is not null, pass);
        shaders.Set("toClip", call.Placement * worldToClip);
        shaders.Set("tint", call.Color.ToVector4());
        // All blends share one blend function, One and OneMinusSrcAlpha, under which an output
        // alpha of 0 adds to what is already there.
        shaders.Set("covering", call.Blend == Blend.Additive ? 0 : 1);
        shaders.Set("uvOffset", call.Material.TextureOffset);
        SetShadingInputs(shaders, call, pass);
        SetSwitches(call, canvas);
        (meshes.Find(call.Mesh) ?? meshes.Put(call.Mesh, new GpuMesh(gl, call.Mesh))).Draw(
            call.FirstIndex,
            call.IndexCount
        );
    }

    private ShaderProgram Use(Shading shading, bool textured, in DrawPass pass)
    {
        if (!programs.TryGetValue((shading, textured), out var wanted))
            programs[(shading, textured)] = wanted = new ShaderProgram(gl, shading, textured);
        if (wanted == program)
            return wanted;
        wanted.Use();
        if (shading == Shading.Lit)
            SetLight(wanted, pass.Lighting, pass.Forward);
        return program = wanted;
    }

    private static void SetLight(ShaderProgram shaders, Lighting lighting, Vector3 forward)
    {
        shaders.Set("forward", forward);
        shaders.Set("towardsKey", lighting.TowardsKey(forward));
        shaders.Set("keyLight", lighting.KeyLight);
        shaders.Set("keyWrap", Lighting.KeyWrap);
        shaders.Set("skyLight", lighting.SkyLight);
        shaders.Set("groundLight", lighting.GroundLight);
        shaders.Set("haze", lighting.Haze.ToVector4());
    }

    private void SetShadingInputs(ShaderProgram shaders, in DrawCall call, in DrawPass pass)
    {
        var material = call.Material;
        switch (material.Shading)
        {
            case Shading.Lit:
                shaders.Set("toWorldNormal", call.Placement.ForNormals());
                shaders.Set("rimLight", pass.Lighting.RimLight * material.Rim);
                // Multiplying by the transposed placement moves the plane into the mesh's own
                // space, so a dot product with an unplaced vertex gives its haze depth.
                shaders.Set("hazeDepth", Vector4.Transform(HazePlane(pass), Matrix4x4.Transpose(call.Placement)));
                break;
            case Shading.Blur:
                var stride = new Vector2(PixelOf(material.GetFloat("_Width")), PixelOf(material.GetFloat("_Height")));
                shaders.Set("stride", stride * material.GetFloat("_Factor", 1));
                break;
            case Shading.Mood:
                var (mode, progress) = (material.GetFloat("_ColorMode"), material.GetFloat("_ColorTick"));
                // At most one of the two is nonzero: mode 1 at progress 0.5 sends defeat 0.5 and
                // victory 0, and any mode other than 1 or 2 sends 0 for both.
                shaders.Set("defeat", mode == DefeatMode ? progress : 0);
                shaders.Set("victory", mode == VictoryMode ? progress : 0);
                break;
            case Shading.Composite:
                // Units 1 to 3 leave unit 0 to the call's own texture.
                var mask = BindInput(shaders, "mask", 1, material.GetTexture(material.Inputs?.Mask));
                var view = BindInput(shaders, "view", 2, material.GetTexture(material.Inputs?.View));
                var blurred = BindInput(shaders, "blurred", 3, material.GetTexture(material.Inputs?.Blurred));
                shaders.Set("given", new Vector3(mask, view, blurred));
                break;
        }
    }

    /// <summary>
    /// A missing or zero size gives no stride instead of an infinite one.
    /// </summary>
    private static float PixelOf(float pixels) => pixels > 0 ? 1 / pixels : 0;

    /// <summary>
    /// The dot product with a position (w of 1) is 0 at HazeStart and 1 at HazeEnd. With a unit
    /// Forward, a start of 10 and an end of 30, a point 20 ahead gives 0.5. The floor of 0.001
    /// avoids dividing by zero when both are equal.
    /// </summary>
    private static Vector4 HazePlane(in DrawPass pass) =>
        new Vector4(pass.Forward, -Vector3.Dot(pass.Eye, pass.Forward) - pass.Lighting.HazeStart)
        / MathF.Max(0.001f, pass.Lighting.HazeEnd - pass.Lighting.HazeStart);

    /// <summary>1 when there is a picture, 0 when not.</summary>
    private float BindInput(ShaderProgram shaders, string sampler, int unit, Texture? texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        var isGiven = texture is not null && Bind(texture);
        gl.ActiveTexture(TextureUnit.Texture0);
        shaders.SetUnit(sampler, isGiven ? unit : 0);
        return isGiven ? 1 : 0;
    }

    /// <summary>False for a render target that holds no picture.</summary>
    private bool Bind(Texture texture)
    {
        if (texture is RenderTarget target)
        {
            // A target is only looked up, never created here; its canvas comes from a pass that
            // draws to it.
            var canvas = target.IsReleased ? null : targets.Find(target);
            canvas?.BindAsTexture();
            return canvas is not null;
        }
        (textures.Find(texture) ?? textures.Put(texture, GpuTexture.CopyOf(gl, texture))).Bind(texture);
        return true;
    }

    private void SetSwitches(in DrawCall call, Canvas canvas)
    {
        var writesColor = call.Blend != Blend.DepthOnly;
        // This must come before the depth test is switched, because OpenGL writes no depth while
        // the test is off.
        canvas.HasDepth |= call.WritesDepth;
        Switch(EnableCap.DepthTest, canvas.HasDepth);
        Switch(EnableCap.Blend, !call.WritesDepth);
        Switch(EnableCap.CullFace, !call.Material.TwoSided);
        Switch(EnableCap.PolygonOffsetFill, call.Material.HugsSurface);
        gl.DepthMask(call.WritesDepth);
        gl.ColorMask(writesColor, writesColor, writesColor, writesColor);
        // A mirroring placement and a top-first canvas each reverse the winding, and together they
        // cancel out. Front faces are therefore clockwise when both or neither apply, and
        // counter-clockwise when just one does.
        gl.FrontFace(call.Placement.Mirrors() == canvas.IsTopFirst ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}

/*
 * Builds a frame as a list of passes, each holding a range of one shared list of calls. Build
 * collects the drawables once, then takes the cameras in depth order: effects before, the view
 * itself, effects after. Effects may call Blit or Clear on the list from their hooks, and those
 * passes land in order around the camera's own. The lists are reused, so a new Build replaces what
 * Passes and Calls showed before.
 */
namespace Zarvok2.Engine;

/// <summary>Everything that one frame shows, culled, sorted and batched, for a host to put on a screen.</summary>
public sealed class DrawList
{
    /// <summary>
    /// A blit's pass keeps the identity view, so this placement leads straight into clip space,
    /// which is 2 wide and 2 high.
    /// </summary>
    private static readonly Matrix4x4 FullScreen = Matrix4x4.CreateScale(2, 2, 1);

    private readonly List<DrawPass> passes = [];
    private readonly List<Camera> cameras = [];
    private readonly List<Drawable> drawables = [];
    /// <summary>
    /// Copies kept from frame to frame, one for each blit, so that changing a material after a blit
    /// does not alter the call already listed.
    /// </summary>
    private readonly List<Material> blitMaterials = [];
    private readonly CallBatcher batcher = new();
    private readonly DrawQueue queue = new();
    private int blits;

    public IReadOnlyList<DrawPass> Passes => passes;

    public ReadOnlySpan<DrawCall> Calls => batcher.Calls;

    /// <summary>Fills the list with what the enabled cameras see now.</summary>
    public DrawList Build()
    {
        Begin();
        cameras.Clear();
        // Cameras are copied into a list of their own, so a hook that enables or disables one does
        // not disturb the loop below.
        for (int i = 0; i < Camera.All.Count; i++)
            InsertByDepth(Camera.All[i]);
        foreach (var camera in cameras)
        {
            RunEffects(camera, static (effect, frame) => effect.BeforeRender(frame));
            AddView(camera, camera.Target);
            RunEffects(camera, static (effect, frame) => effect.AfterRender(frame));
        }
        return this;
    }

    /// <summary>Fills the list with one camera's plain view, drawn into a target.</summary>
    public DrawList Build(Camera camera, RenderTarget target)
    {
        Begin();
        var usualTarget = camera.Target;
        // The camera's aspect, and with it the projection, follows its target, so the target is
        // swapped while the view is built and then put back.
        camera.Target = target;
        Clear(target, camera.Background);
        AddView(camera, target);
        camera.Target = usualTarget;
        return this;
    }

    /// <summary>Wipes the colour and depth of a target, or of the screen for null.</summary>
    public void Clear(RenderTarget? target, Color color) => AddPass(new DrawPass(target, ClearMode.Color, color));

    /// <summary>Stretches a texture over a target, or over the screen for null, through the material as it is set now.</summary>
    public void Blit(Texture source, RenderTarget? target, Material material)
    {
        if (blits == blitMaterials.Count)
            blitMaterials.Add(new Material(material.Shading));
        var asSetNow = blitMaterials[blits++].CopyFrom(material);
        batcher.Add(new DrawCall(Mesh.Square, FullScreen, asSetNow, source, material.ShownColor));
        AddPass(new DrawPass(target, ClearMode.Depth, default));
    }

    private void Begin()
    {
        passes.Clear();
        batcher.Clear();
        blits = 0;
        Scenes.FindAll(drawables);
        drawables.RemoveAll(static drawable => !drawable.Enabled || !drawable.HasContent);
    }

    private void InsertByDepth(Camera camera)
    {
        // Cameras of equal depth keep the order they were enabled in: with depths 0, 5 listed,
        // another 5 goes last and a 3 goes between them.
        int index = cameras.Count;
        while (index > 0 && cameras[index - 1].Depth > camera.Depth)
            index--;
        cameras.Insert(index, camera);
    }

    private void RunEffects(Camera camera, Action<CameraEffect, DrawList> hook)
    {
        var components = camera.Owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // Caught for each effect, so one that throws is logged and the others still run.
            try
            {
                if (components[i] is CameraEffect { Enabled: true } effect)
                    hook(effect, this);
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }
    }

    private void AddView(Camera camera, RenderTarget? target)
    {
        // The queue must reach the batcher before AddPass, which claims the calls added since the
        // last pass.
        queue.Gather(camera, drawables);
        queue.SendTo(batcher);
        AddPass(
            new DrawPass(target, camera.Clear, camera.Background)
            {
                Scissor = camera.Scissor,
                ViewProjection = camera.ViewProjection,
                Eye = camera.Owner.Position,
                Forward = camera.Owner.Forward,
                Lighting = SceneLighting.For(camera),
            }
        );
    }

    private void AddPass(in DrawPass pass)
    {
        // The range is closed even when the target is released and the pass dropped; otherwise its
        // calls would fall to the next pass.
        var calls = batcher.EndPass();
        if (pass.Target is not { IsReleased: true })
            passes.Add(pass with { Calls = calls });
    }
}

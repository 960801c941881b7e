using System.Runtime.InteropServices;

namespace Zarvok2.Engine;

/// <summary>Gathers what one camera sees and puts it in drawing order.</summary>
internal sealed class DrawQueue
{
    private readonly List<DrawCall> calls = [];
    private readonly List<Place> places = [];
    private Vector3 eye,
        forward;
    private bool isFlat;
    private Frustum frustum;

    private enum Stage
    {
        Solid,
        Blended,
    }

    public Camera Camera { get; private set; } = null!;

    public void Gather(Camera camera, List<Drawable> drawables)
    {
        (Camera, eye, forward, isFlat) = (camera, camera.Owner.Position, camera.Owner.Forward, camera.IsFlat);
        calls.Clear();
        places.Clear();
        frustum = new Frustum(camera.ViewProjection);
        foreach (var drawable in drawables)
        {
            try
            {
                if (camera.Sees(drawable.Owner.Layer) && frustum.Touches(drawable.Bounds))
                    drawable.Draw(this);
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }
    }

    /// <summary>Whether a box in the world is within the camera's view.</summary>
    public bool Sees(in Bounds box) => frustum.Touches(box);

    public void Add(Drawable source, Mesh mesh, in Matrix4x4 placement, Material material, Texture? texture, Color tint)
    {
        var color = tint * material.ShownColor;
        if (mesh.Indices.Count == 0 || color.A <= 0 || texture is RenderTarget { IsReleased: true })
            return;

        var call = new DrawCall(mesh, placement, material, texture, color);
        if (call.Blend == Blend.Opaque && color.A < 1)
            call = call with { Blend = Blend.Alpha };
        places.Add(PlaceOf(source, call));
        calls.Add(call);
    }

    public void SendTo(CallBatcher output)
    {
        CollectionsMarshal.AsSpan(places).Sort();
        Place? lastSolid = null;
        foreach (var place in places)
        {
            var call = calls[place.Index];
            if (lastSolid is { } solid && Covers(place, solid))
                (call.ClearsDepth, lastSolid) = (true, null);

            // A fading model lays its depth down first, so that its far limbs do not show through its body.
            if (call.Blend != call.Material.Blend)
            {
                output.Add(call with { Blend = Blend.DepthOnly });
                call.ClearsDepth = false;
            }
            output.Add(call);
            if (call.Material.Blend is Blend.Opaque or Blend.DepthOnly)
                lastSolid = place;
        }
    }

    /// <summary>Whether a call must show in front of earlier solid things even where it lies behind them.</summary>
    private bool Covers(in Place place, in Place solid) =>
        place.Layer > solid.Layer || (isFlat && solid.Order != Place.First && place.Order > solid.Order);

    private Place PlaceOf(Drawable source, in DrawCall call)
    {
        float distance = Vector3.Dot(source.Owner.Position - eye, forward);
        if (!call.WritesDepth)
            return new Place(source.SortingRank, source.SortingOrder, Stage.Blended, -distance, calls.Count);

        // In the world, solid things go first whatever their order: decals and shadows are laid over them.
        int order = isFlat && call.Blend == Blend.Opaque ? source.SortingOrder : Place.First;
        float nearest = call.Blend == Blend.DepthOnly ? float.MinValue : distance + source.Bounds.Size.Length();
        return new Place(source.SortingRank, order, Stage.Solid, nearest, calls.Count);
    }

    /// <summary>Solid calls go small and near first, which spares hidden pixels; blended ones go far first.</summary>
    private readonly record struct Place(int Layer, int Order, Stage Stage, float Turn, int Index) : IComparable<Place>
    {
        public const int First = int.MinValue;

        public int CompareTo(Place other) =>
            (Layer, Order, (int)Stage, Turn, Index).CompareTo(
                (other.Layer, other.Order, (int)other.Stage, other.Turn, other.Index)
            );
    }
}

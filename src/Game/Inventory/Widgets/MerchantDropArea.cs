namespace Zarvok2.Inventory;

/// <summary>A drop target that can tell whether the pointer is over it.</summary>
public sealed class MerchantDropArea : Component
{
    private const float Reach = 100;

    public SceneObject? bodyObject { get; private set; }

    public bool Visible
    {
        get => Require<MeshRenderer>().Enabled;
        set => Require<MeshRenderer>().Enabled = value;
    }

    public void SetBody(SceneObject body) => bodyObject = body;

    public bool TryRaycast() =>
        Require<BoxCollider>().Raycast(Scenes.Require<Camera>(Shop.CameraName).ScreenRay(Input.Pointer), out _, Reach);
}

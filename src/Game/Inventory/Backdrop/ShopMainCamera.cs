namespace Zarvok2.Inventory;

/// <summary>Covers its camera's view with the blurred picture of the world map, if one has been kept.</summary>
public sealed class ShopMainCamera : CameraEffect
{
    protected override void OnAfterRender(DrawList frame)
    {
        if (GameData.Instance.GetScrnShot() is { } picture)
            frame.Blit(picture, Camera.Target, Material.Unlit);
    }
}

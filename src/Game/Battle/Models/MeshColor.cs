namespace Zarvok2.Battle;

/// <summary>Colours every mesh under an object, on request.</summary>
public sealed class MeshColor : Component
{
    public Color color = Color.White;
    public SceneObject? meshObject;

    public void UpdateColor()
    {
        if (meshObject.Exists())
            Utility.SetMeshColor(meshObject, color);
    }
}

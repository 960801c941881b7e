namespace Zarvok2.Ui;

/// <summary>The scrolling dashes from the upgrade menu's centre to its buttons and to the selected guild.</summary>
public sealed class UILine : LineMesh
{
    /// <summary>The length that one repeat of the dash texture covers.</summary>
    public float r = 0.3f;
    public List<SceneObject> nodes = [];

    private const int SortingOrder = 99;

    private Vector3? guildPos;

    public void SetGuildPos(Vector3 p) => guildPos = p;

    public override void UpdateMesh()
    {
        ClearMesh();
        foreach (var node in nodes)
            AddSpoke(node.Position);
        if (guildPos is { } guild)
            AddSpoke(guild);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Renderer.SortingOrder = SortingOrder;
    }

    // World offsets serve as local ones, so the object must be neither turned nor scaled.
    private void AddSpoke(Vector3 end) => AddSegment(Vector3.Zero, end - Owner.Position, Color32.White, r);
}

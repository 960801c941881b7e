namespace Zarvok2.Frontend;

/// <summary>One difficulty's flag in the launch dialog.</summary>
public sealed class Launch_MiniBanner : Component
{
    public SceneObject? enabledState;
    public SceneObject? disabledState;
    public Material disabledMaterial = null!;
    public BoxCollider? c;

    /// <summary>From 1 to 5.</summary>
    public int difficultyIndex;

    /// <summary>The defenders fall short here, so a tap leads to the warning first.</summary>
    public bool isRed;

    public void Toggle(bool bEnable)
    {
        enabledState?.Active = bEnable;
        disabledState?.Active = !bEnable;
        c?.Enabled = bEnable;
    }

    protected override void OnCreate() =>
        disabledState
            ?.GetAllInChildren<SpriteBase>(includeInactive: true)
            .ForEach(sprite => sprite.Material = disabledMaterial);
}

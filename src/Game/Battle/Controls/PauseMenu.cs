namespace Zarvok2.Battle;

/// <summary>The pause menu. It unrolls sideways over the paused battle and rolls up as the battle goes on.</summary>
public sealed class PauseMenu : Component
{
    /// <summary>Seconds.</summary>
    private const float stateLength = 0.3f;

    public SceneObject pauseBG = null!;

    private float stateElapsed;
    private Camera? mainCamera;
    private SceneObject? globalProjector;

    public bool isAnimating { get; private set; }

    /// <summary>False from the moment that the menu starts to close, when its buttons no longer count.</summary>
    public bool IsOpen { get; private set; }

    public void Call() => Animate(open: true);

    public void Remove()
    {
        Animate(open: false);
        BattleLogic.Instance.ResumeMap();
        Sound.UnpauseAll();
    }

    public void SetCameraActive(bool active)
    {
        // Remembered, because hidden objects can no longer be found.
        if (!mainCamera.Exists())
            mainCamera = Camera.Main;
        if (!globalProjector.Exists())
            globalProjector = Scenes.Find(ShadowProjectorManager.ObjectName);
        mainCamera?.Owner.Active = active;
        globalProjector?.Active = active;
    }

    protected override void OnUpdate()
    {
        if (!isAnimating)
            return;
        stateElapsed = MathF.Min(stateLength, stateElapsed + Clock.Delta);
        Unroll();
        if (stateElapsed < stateLength)
            return;
        isAnimating = false;
        Owner.Active = IsOpen;
    }

    private void Animate(bool open)
    {
        IsOpen = open;
        isAnimating = true;
        stateElapsed = 0;
        pauseBG.Active = open;
        Unroll();
    }

    private void Unroll()
    {
        float progress = Ease.CubicOut(stateElapsed, 0, 1, stateLength);
        Owner.LocalScale = new Vector3(IsOpen ? progress : 1 - progress, 1, 0);
    }
}

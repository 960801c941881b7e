namespace Zarvok2.Forces;

/// <summary>The dial over a tower or the castle that fills while a defender is on its way. It only shows the time.</summary>
public sealed class GuildTimer : Component
{
    public SceneObject displayObj = null!;
    public CircleSprite fillSprite = null!;
    public Vector3 guildPos;

    /// <summary>The countdown's length and the time gone, in milliseconds.</summary>
    public float timer;
    public float stateElapsed;
    public bool animating;

    public float cutOff => timer > 0 ? Math.Clamp(stateElapsed / timer, 0, 1) : 0;

    /// <summary>Makes an idle dial in the HUD for an owner that stands at that point.</summary>
    public static GuildTimer Create(Vector3 worldPos)
    {
        var dial = HudSpace.AddIndicator<GuildTimer>("Prefab/GuildSpawnIndicator");
        dial.guildPos = worldPos;
        dial.Remove();
        return dial;
    }

    public void Init(float timer) => InitPartial(timer, 0);

    public void InitPartial(float timer, float currentTime)
    {
        Owner.Active = true;
        this.timer = timer;
        stateElapsed = currentTime;
        animating = true;
        Show(true);
        fillSprite.SetOffset(cutOff);
        UpdatePosition();
    }

    public void Show(bool bShow) => displayObj.Active = animating && bShow;

    public void Pause(bool bPause)
    {
        // The player's pause hides the dial with the HUD; the host's hold only stops it.
        Show(!Zarvok2.IsPaused);
        Enabled = !bPause;
    }

    public void Remove()
    {
        timer = stateElapsed = 0;
        animating = false;
        displayObj.Active = false;
        Owner.Active = false;
    }

    public void UpdatePosition() => HudSpace.FloatOver(Owner, guildPos, HudSpace.Camera);

    protected override void OnUpdate()
    {
        if (!animating)
            return;
        fillSprite.SetOffset(cutOff);
        stateElapsed += Clock.Delta * 1000;
        if (stateElapsed >= timer)
            Remove();
    }

    // After the camera has moved, or the dial would trail behind its tower during a pan.
    protected override void OnLateUpdate() => UpdatePosition();
}

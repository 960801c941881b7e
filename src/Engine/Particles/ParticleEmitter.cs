namespace Zarvok2.Engine;

/// <summary>
/// Plays a particle effect. It keeps only a clock: where each particle is follows from its number and its age, and is
/// worked out when it is drawn. The controls also reach the emitters below this one, unless told not to.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private static uint plays;

    private readonly PoseHistory history = new();
    private ParticleMesh? mesh;
    private uint seed;
    private bool hasStarted;
    private float startedAt;
    private float? heldAge;
    private float stoppedAge;

    public ParticleEmitter() => Material = Material.Unlit;

    public ParticleEmitter(params ParticleLayer[] layers)
        : this() => Layers = layers;

    /// <summary>Drawn in order, the last on top.</summary>
    public ParticleLayer[] Layers { get; set; } = [];

    /// <summary>Seconds for which layers with a rate go on, and between the bursts of a loop.</summary>
    public float Duration { get; set; } = 1;
    public bool Loops { get; set; }

    /// <summary>Whether the effect starts whenever its object is shown.</summary>
    public bool PlaysWhenShown { get; set; }

    /// <summary>Seconds by which the effect starts ahead, so that weather and fires are already under way.</summary>
    public float HeadStart { get; set; }

    /// <summary>True from <see cref="Play"/> until the last particle has died, also while paused.</summary>
    public bool IsPlaying => hasStarted && Age < EndAge();

    public bool IsPaused => heldAge is not null && IsPlaying;

    public override Bounds LocalBounds
    {
        get
        {
            float reach = 0;
            foreach (var layer in Layers)
                reach = MathF.Max(reach, layer.Reach);
            float travelled = history.Count > 0 ? Vector3.Distance(history[0].Position, Owner.Position) : 0;
            return new Bounds(Owner.Position, new Vector3(2 * (reach * Owner.LocalToWorld.RoundScale() + travelled)));
        }
    }

    internal override bool HasContent => IsPlaying;

    protected override Matrix4x4 Placement => Matrix4x4.Identity;

    protected override Texture Picture => ParticlePictures.Sheet;

    private float Age => heldAge ?? Clock.Time - startedAt;

    private bool IsStopped => stoppedAge < float.PositiveInfinity;

    /// <summary>Starts the effect or resumes it from a pause. One that is under way just carries on.</summary>
    public void Play(bool withChildren = true) => Control(withChildren, 0, static (emitter, _) => emitter.PlayAlone());

    /// <summary>Starts the effect afresh, dropping its particles.</summary>
    public void Restart(bool withChildren = true) => Control(withChildren, 0, static (emitter, _) => emitter.Begin());

    public void Pause(bool withChildren = true) => Simulate(0, withChildren);

    /// <summary>Ends the births. The living particles finish their lives.</summary>
    public void Stop(bool withChildren = true) => Control(withChildren, 0, static (emitter, _) => emitter.StopAlone());

    /// <summary>Ends the effect at once.</summary>
    public void Clear(bool withChildren = true) =>
        Control(withChildren, 0, static (emitter, _) => emitter.hasStarted = false);

    /// <summary>Moves the effect on by hand and holds it there, out of reach of the game's clock.</summary>
    public void Simulate(float seconds, bool withChildren = true) =>
        Control(withChildren, seconds, static (emitter, step) => emitter.heldAge = emitter.Age + step);

    protected override void OnEnabled()
    {
        if (PlaysWhenShown)
            PlayAlone();
    }

    protected override void OnDisabled()
    {
        if (!Owner.ActiveInScene)
            hasStarted = false;
    }

    protected override void OnLateUpdate()
    {
        if (!hasStarted)
            return;
        hasStarted = IsPlaying;
        float longestLife = 0;
        foreach (var layer in Layers)
            if (layer.LeftBehind)
                longestLife = MathF.Max(longestLife, layer.Life.Max);
        if (longestLife > 0)
            history.Record(Age, Owner, longestLife);
    }

    protected override Mesh PrepareMesh(Camera camera)
    {
        mesh ??= new ParticleMesh(Owner, history);
        mesh.Begin(camera);
        for (int i = 0; i < Layers.Length; i++)
            mesh.AddLayer(Layers[i], BirthsOf(Layers[i]), Age, ParticleDice.Mix(seed, (uint)i));
        return mesh.Mesh;
    }

    private void PlayAlone()
    {
        if (!IsPlaying || (IsStopped && !IsPaused))
            Begin();
        else
            Resume();
    }

    private void StopAlone()
    {
        stoppedAge = MathF.Min(stoppedAge, Age);
        Resume();
    }

    private void Begin()
    {
        (hasStarted, startedAt, heldAge, stoppedAge) = (true, Clock.Time - HeadStart, null, float.PositiveInfinity);
        seed = ++plays;
        history.Clear();
    }

    private void Resume() => (startedAt, heldAge) = (Clock.Time - Age, null);

    private ParticleBirths BirthsOf(ParticleLayer layer) => new(layer, Duration, Loops, stoppedAge);

    private float EndAge()
    {
        float end = 0;
        foreach (var layer in Layers)
            end = MathF.Max(end, BirthsOf(layer).Last + layer.Life.Max);
        return end;
    }

    private void Control(bool withChildren, float argument, Action<ParticleEmitter, float> action)
    {
        action(this, argument);
        if (withChildren)
            ControlBelow(Owner, argument, action);
    }

    private static void ControlBelow(SceneObject parent, float argument, Action<ParticleEmitter, float> action)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (child.Get<ParticleEmitter>() is { } emitter)
                action(emitter, argument);
            ControlBelow(child, argument, action);
        }
    }
}

namespace Zarvok2.Engine;

/// <summary>Plays a <see cref="Film"/> once, from its own start. The soundtrack counts as sound effects.</summary>
public sealed class VideoPlayer : Component
{
    private const float SoundFadeSeconds = 0.9f;

    private readonly List<Voice> voices = [];

    /// <summary>The soundtrack's voices that the host's hold paused, and that its end lets go on.</summary>
    private List<Voice> held = [];
    private Film? film;
    private SceneObject? set;
    private Action<float>? pose;
    private Curtain? curtain;
    private float seconds;

    public event Action<VideoPlayer>? Started;

    /// <summary>Raised instead of <see cref="Started"/> when the film is missing or cannot be staged.</summary>
    public event Action<VideoPlayer>? Failed;

    /// <summary>The film's asset key.</summary>
    public string Address { get; set; } = "";

    /// <summary>Where the picture goes; null for the screen.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>
    /// False before the start, after the end and while paused. The last picture stays. A film that the host holds
    /// (minimised, or behind a close that asks first) still plays, standing still until the hold ends.
    /// </summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds of the film played so far.</summary>
    public float Seconds => seconds;

    /// <summary>At 0 the picture has faded to black.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Plays a film over the whole screen, and calls back when it has ended, failed or been touched away.</summary>
    public static void PlayFullScreen(string address, bool cancellable, Action returned)
    {
        var player = Scenes.Spawn("FullScreenVideo").Add(new VideoPlayer { Address = address });
        player.Failed += Return;
        player.Started += _ => player.StartRoutine(Watch());

        System.Collections.IEnumerator Watch()
        {
            yield return Wait.Until(() => !player.IsPlaying || (cancellable && Input.TouchCount > 0));
            Return(player);
        }

        void Return(VideoPlayer _)
        {
            player.Owner.Destroy();
            returned();
        }
    }

    public void Pause()
    {
        IsPlaying = false;
        foreach (var voice in voices)
            voice.Stop(SoundFadeSeconds);
    }

    protected override void OnStart()
    {
        Log.Guard(Prepare);
        IsPlaying = pose is not null;
        (IsPlaying ? Started : Failed)?.Invoke(this);
    }

    protected override void OnAppPause(bool paused)
    {
        foreach (var voice in held)
            voice.IsPaused = false;
        held = paused ? voices.FindAll(voice => voice.IsPlaying) : [];
        held.ForEach(voice => voice.IsPaused = true);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || GameLoop.IsPaused)
            return;
        seconds = MathF.Min(seconds + Clock.UnscaledDelta, film!.Length);
        pose!(seconds);
        while (voices.Count < film.Soundtrack.Count && film.Soundtrack[voices.Count].At <= seconds)
            voices.Add(Sound.Play(film.Soundtrack[voices.Count].Key));
        if (seconds >= film.Length)
            Pause();
    }

    protected override void OnLateUpdate() => curtain?.Darkness = 1 - Alpha;

    protected override void OnDestroyed()
    {
        Pause();
        set?.Destroy();
    }

    private void Prepare()
    {
        if ((film = Assets.Load<Film>(Address)) is null)
        {
            Log.Fault($"There is no video at {Address}.");
            return;
        }

        set = new SceneObject("Film");
        var staged = film.Stage(set);
        var cameras = set.GetAllInChildren<Camera>(includeInactive: true);
        var top = cameras.Max(camera => camera.Depth);
        cameras.Add(
            set.Child("Curtain")
                .Add(
                    new Camera
                    {
                        Depth = top + 1,
                        LayerMask = 0,
                        Clear = ClearMode.Nothing,
                    }
                )
        );
        curtain = cameras[^1].Owner.Add(new Curtain());
        cameras.ForEach(camera => camera.Target = Target);
        // A root of the player's scene, so that the pose of a screen that shows the film does not bend it.
        set.Enter(Owner).SetParent(null, keepWorldPose: false);
        staged(0);
        pose = staged;
    }

    private sealed class Curtain : CameraEffect
    {
        private readonly Texture black = Texture.Paint(1, 1, _ => Color.Black);
        private readonly Material cloth = new(Shading.Unlit);

        public float Darkness { get; set; }

        protected override void OnAfterRender(DrawList frame)
        {
            if (Darkness <= 0)
                return;
            cloth.Color = Color.White.WithAlpha(Darkness);
            frame.Blit(black, Camera.Target, cloth);
        }
    }
}

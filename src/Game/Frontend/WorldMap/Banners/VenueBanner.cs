namespace Zarvok2.Frontend;

/// <summary>The sign that floats over a venue: it shows whether the venue is open, its stars, and how hard it will be.</summary>
public sealed partial class VenueBanner : Component
{
    public const int StarCount = 5;

    private const string BossOpenSprite = "boss_sign_unlock";
    private const string BossLockedSprite = "boss3_sign";

    /// <summary>At this distance from the camera a banner has its natural size.</summary>
    private const float NaturalDistance = 4000;
    private const float GrowthPerDegreeOfZoom = 0.05f;
    private const float BobHeight = 0.15f;

    // Only the board is on every kind of banner; each kind sets those of the others that it shows.
    public SpriteBase banner = null!;
    public TextMesh textMesh = null!;

    /// <summary>The name again, on the back of the plate, which shows as the banner spins open; may be absent.</summary>
    public TextMesh? nameOnBack;
    public SceneObject? lockSprite;
    public SceneObject? lockGO;
    public SceneObject MaxDiffSprite = null!;
    public SpriteBase icon = null!;
    public SceneObject stars = null!;
    public SceneObject timeRelic = null!;
    public List<SceneObject> starList = [];
    public ClippedSprite starProgress = null!;
    public BannerNotif bannerNotif = null!;
    public TextMesh? diffScore;
    public WorldMapUI worldMapUI = null!;
    public SceneObject worldSpot = null!;
    public Camera? uiCamera;

    /// <summary>A template, copied onto the spot.</summary>
    public ParticleEmitter RelicFX_VanueSpot = null!;
    public Color iconColorLocked = Color.Bytes(104, 103, 103);
    public Color iconColorUnlocked = Color.Bytes(155, 207, 176);
    public Color iconColorHero = Color.Bytes(228, 229, 131);

    /// <summary>The step of the play order that a tap starts; -1 for none.</summary>
    public int queueIndex = -1;
    public BANNERDATA bannerData;

    private float animateScale = 1;
    private bool bRelicNotif;
    private long shownRelics = -1;

    /// <param name="difficultyIndex">The stars shown; -1 while the venue's opening is still to be played.</param>
    /// <param name="difficultyState">How far the defenders fall short of the next battle here.</param>
    /// <param name="unlockingMaxDiff">The map's completion is still to be played.</param>
    public record struct BANNERDATA(
        int venueIndex,
        bool unlocked,
        int difficultyIndex,
        int difficultyState,
        bool unlockingMaxDiff
    );

    public int venueIndex => bannerData.venueIndex;

    public MapList venue => (MapList)venueIndex;

    public string VenueName => Zarvok2.VenueList[venueIndex].NAME;

    public bool IsBattle => venue <= MapList.THE_VORL;

    /// <summary>Whether the last battle was lost here, and a time relic could collect its gains again.</summary>
    public bool OffersTimeRelic => Game.lastPlayData.WasLostAt(venue) && Game.IsMapUnlocked((int)MapList.RELIC_TEMPLE);

    /// <summary>The spot's place in pixels, and its depth.</summary>
    public Vector3 ScreenPos => Camera.Main.WorldToScreen(worldSpot.Position);

    /// <summary>During an animation a new severity is kept, and drawn with the next one.</summary>
    public int difficultyState
    {
        set
        {
            bannerData.difficultyState = value;
            if (fsm.State == STATE.IDLE)
                Sync();
        }
    }

    private static GameData Game => GameData.Instance;

    private Color OpenIconColor => venue == MapList.CASTLE ? iconColorHero : iconColorUnlocked;

    public static Color SeverityColor(int severity) =>
        severity switch
        {
            > Zarvok2.BannerOrange_Limit => Zarvok2.BannerColor_Red,
            > 0 => Zarvok2.BannerColor_Orange,
            _ => Zarvok2.BannerColor_Green,
        };

    public void Init(BANNERDATA data, SceneObject spot, Camera? uiCam)
    {
        (bannerData, worldSpot, uiCamera, lockedInfoTick) = (data, spot, uiCam, NotShown);
        if (venue == MapList.RELIC_TEMPLE)
        {
            bRelicNotif = data.unlocked;
            bannerNotif.Owner.Active = bRelicNotif && RelicTemple.TotalClaimable != 0;
        }
        Sync();
    }

    /// <summary>Redraws everything from <see cref="bannerData"/>.</summary>
    public void Sync()
    {
        var open = bannerData.unlocked;
        if (venue < MapList.THE_VORL)
            SyncCity(open);
        else if (venue == MapList.THE_VORL)
            SyncBoss(open);
        else
            icon.Color = open ? OpenIconColor : iconColorLocked;

        banner.Color = open && venue != MapList.THE_VORL ? SeverityColor(bannerData.difficultyState) : Color.White;
        worldSpot.GetInChildren<Sprite>()?.Color = banner.Color;
        lockSprite?.Active = !open;
        lockGO?.Active = !open;
    }

    public void PlayRelicVanueSpotFX() => RelicFX_VanueSpot.Instantiate(worldSpot).Owner.Active = true;

    /// <summary>Banners are hidden all at once, so this does nothing.</summary>
    public void FadeOut() { }

    protected override void OnUpdate()
    {
        if (bRelicNotif)
            CountRelics();
        StepLockedInfo();
        fsm.Update();
    }

    protected override void OnLateUpdate()
    {
        if (!worldSpot.Exists())
            return;
        var eye = Camera.Main;
        var nearness = NaturalDistance / Vector3.Distance(worldSpot.Position, eye.Owner.Position);
        var zoom = (WorldMapCameraControl.WideView - eye.FieldOfView) * GrowthPerDegreeOfZoom;
        var scale = (nearness * nearness + zoom) * animateScale;
        var bob = Vector3.Up * (scale * (MathF.Sin(Clock.Time % MathF.Tau) + 1) * BobHeight);
        Owner.Position = uiCamera.Exists() ? uiCamera.ScreenToWorld(ScreenPos) + bob : new Vector3(20, 0, 0);
        Owner.LocalScale = new Vector3(scale);
        PlaceLockedInfo();
    }

    private void SyncCity(bool open)
    {
        textMesh.Text = VenueName.ToUpperInvariant();
        nameOnBack?.Text = textMesh.Text;
        stars.Active = open;
        if (!open)
            return;

        diffScore?.Owner.Active = bannerData.difficultyState > 0;
        diffScore?.Text = $"{bannerData.difficultyState}";
        var won = bannerData.difficultyIndex;
        queueIndex = DifficultyQueue.QueueIndex(venueIndex + 1, won + 1);

        var crowned = won >= StarCount && !bannerData.unlockingMaxDiff;
        MaxDiffSprite.Active = crowned;
        stars.Active = starProgress.Owner.Active = !crowned;
        FillProgress(won);
        for (var i = 0; i < starList.Count; i++)
            starList[i].Active = i < won;
    }

    private void SyncBoss(bool open)
    {
        textMesh.Owner.Active = open;
        banner.SetSprite(open ? BossOpenSprite : BossLockedSprite);
        if (open)
            AimAtNextBattle();
    }

    private void FillProgress(int won) =>
        starProgress.ClipRect = new Rect(0, 0, 1, Maths.Clamp01((float)won / StarCount));

    private void AimAtNextBattle() =>
        queueIndex = DifficultyQueue.QueueIndex(venueIndex + 1, Math.Min(bannerData.difficultyIndex + 1, StarCount));

    /// <summary>The badge keeps its last number when the count drops to none.</summary>
    private void CountRelics()
    {
        long waiting = RelicTemple.TotalClaimable;
        if (waiting == 0 || waiting == shownRelics)
            return;
        shownRelics = waiting;
        bannerNotif.Owner.Active = true;
        bannerNotif.text = $"{waiting}";
    }
}

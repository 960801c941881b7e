/*
 * Runs the banner's unlock and star animations as states of fsm, which the component's update
 * drives. A public method such as Unlock picks a state, its enter method prepares the parts, and
 * its update method eases them by Elapsed, then writes bannerData and returns to IDLE. IDLE has no
 * callbacks and Sync is not called on the way back, so what the last step drew stays until the
 * next Sync. OnCreate must have run before a state is asked for.
 */
namespace Zarvok2.Frontend;

// The animations that show progress. Each brings the banner's data up to date at its end.
public sealed partial class VenueBanner
{
    public enum STATE
    {
        IDLE,
        UNLOCK,
        UNLOCK_DIFFICULTY,
        UNLOCK_HIGHEST,
        UNLOCK_VENUE,
        UNLOCK_BOSS,
    }

    public ParticleEmitter unlockBanner_FX = null!;
    public ParticleEmitter DiffUnlock_FX = null!;
    public ParticleEmitter MaxDiff_FX = null!;
    public ParticleEmitter VenueUnlock_FX = null!;

    private readonly SimpleFSM<STATE> fsm = new();
    /// <summary>
    /// Whether DiffUnlock_FX has been started in this run of UNLOCK_DIFFICULTY; the enter method
    /// clears it.
    /// </summary>
    private bool UnlockParticleplay;

    public STATE State => fsm.State;

    private float Elapsed => fsm.StateElapsed;

    protected override void OnCreate()
    {
        fsm.Initialize(
            new()
            {
                [STATE.IDLE] = new(),
                [STATE.UNLOCK] = new(UnlockEnter, UnlockUpdate),
                [STATE.UNLOCK_DIFFICULTY] = new(UnlockDiff_Enter, UnlockDiff_Update),
                [STATE.UNLOCK_HIGHEST] = new(UnlockHigh_Enter, UnlockHigh_Update),
                [STATE.UNLOCK_VENUE] = new(UnlockVenue_Enter, UnlockVenue_Update),
                [STATE.UNLOCK_BOSS] = new(UnlockBoss_Enter, UnlockBoss_Update),
            }
        );
        fsm.ChangeState(STATE.IDLE);
    }

    /// <summary>
    /// Relies on the order of MapList: values below THE_VORL are cities, values above it are places
    /// without battles, the same split that IsBattle and Sync use.
    /// </summary>
    public void Unlock() =>
        fsm.ChangeState(
            venue switch
            {
                < MapList.THE_VORL => STATE.UNLOCK,
                MapList.THE_VORL => STATE.UNLOCK_BOSS,
                _ => STATE.UNLOCK_VENUE,
            }
        );

    public void UnlockVanue() => fsm.ChangeState(STATE.UNLOCK_VENUE);

    public void IncDifficulty() => fsm.ChangeState(STATE.UNLOCK_DIFFICULTY);

    public void MaxDifficulty() => fsm.ChangeState(STATE.UNLOCK_HIGHEST);

    private void UnlockEnter()
    {
        // Sync keeps the stars off on a closed city, so they are turned on here, fully
        // transparent, for the update to fade in.
        stars.Active = true;
        Utility.SetMeshColor(stars, Color.White.WithAlpha(0));
    }

    /// <summary>The board spins twice one way and twice back, while it takes on its colour.</summary>
    private void UnlockUpdate()
    {
        const float Seconds = 1.4f;
        const float Half = Seconds / 2;
        var time = Math.Min(Elapsed, Seconds);
        // Runs from 0 to 1 and back to 0. At 0.35 s it is 0.125, a turn of 90 degrees; at 0.7 s it
        // is 1, two whole turns; at 1.4 s the board faces front again.
        var spin = time < Half ? Ease.CubicIn(time, 0, 1, Half) : Ease.CubicOut(time - Half, 1, -1, Half);
        Owner.LocalRotation = Quaternion.Euler(0, 720 * spin % 360, 0);

        var opened = Ease.CubicOut(time, 0, 1, Seconds);
        banner.Color = Color.Lerp(Color.White, SeverityColor(bannerData.difficultyState), opened);
        SetOpacity(lockSprite!, 1 - opened);
        Utility.SetMeshColor(stars, Color.White.WithAlpha(opened));
        if (Elapsed > 1)
            unlockBanner_FX.Play();
        if (Elapsed <= Seconds)
            return;

        banner.Color = SeverityColor(bannerData.difficultyState);
        lockSprite!.Active = false;
        // Turns the -1 of an unplayed opening into 0 stars. This must come before AimAtNextBattle,
        // which adds one: 0 aims at battle 1, while -1 would aim at 0.
        bannerData.difficultyIndex = Math.Max(0, bannerData.difficultyIndex);
        AimAtNextBattle();
        Sound.Play("SFX_LEVEL_UP");
        FinishOpening();
    }

    private void UnlockDiff_Enter()
    {
        // The count of stars before this win is also the index of the new one. With 2 stars won,
        // stars 0 and 1 are solid, star 2 starts transparent and the rest are off. The count must
        // be a valid index into starList.
        var newStar = bannerData.difficultyIndex;
        for (var i = 0; i < starList.Count; i++)
        {
            starList[i].Active = i <= newStar;
            SetOpacity(starList[i], i == newStar ? 0 : 1);
        }
        MoveSparkleTo(newStar);
        UnlockParticleplay = false;
    }

    private void UnlockDiff_Update()
    {
        const float Delay = 1;
        const float Seconds = 0.7f;
        // Negative during the opening pause, so the star begins to show at 1 s and the state ends
        // just after 1.7 s.
        var time = Elapsed - Delay;
        if (time <= 0)
            return;
        if (!UnlockParticleplay)
            DiffUnlock_FX.Play();
        UnlockParticleplay = true;
        SetOpacity(starList[bannerData.difficultyIndex], Ease.CubicOut(Math.Min(time, Seconds), 0, 1, Seconds));
        if (time <= Seconds)
            return;

        // Counted only now, because the fade above uses the old count as its index;
        // AimAtNextBattle needs the new one.
        bannerData.difficultyIndex++;
        AimAtNextBattle();
        fsm.ChangeState(STATE.IDLE);
        Sound.Play("SFX_PING");
    }

    private void UnlockHigh_Enter()
    {
        // The stars being active marks the counting phase; CountStars turns them off to hand over
        // to FadeEmblemIn.
        stars.Active = MaxDiffSprite.Active = true;
        starList.ForEach(star => star.Active = false);
        FillProgress(0);
        SetOpacity(MaxDiffSprite, 0);
    }

    private void UnlockHigh_Update()
    {
        if (stars.Active)
            CountStars();
        else
            FadeEmblemIn();
    }

    private void CountStars()
    {
        const float SecondsPerStar = 0.3f;
        // Rounding lights star 0 at once, star 1 from about 0.15 s, and reaches 5, the end of the
        // count, at about 1.35 s. The Active check below keeps a star from being lit again on
        // later frames.
        var star = Maths.RoundToInt(Elapsed / SecondsPerStar);
        if (star >= StarCount)
        {
            MaxDiff_FX.Play();
            Sound.Play("SFX_MAXDIFFUNLOCK");
            stars.Active = false;
        }
        else if (!starList[star].Active)
        {
            starList[star].Active = true;
            MoveSparkleTo(star);
            DiffUnlock_FX.Restart();
            FillProgress(star + 1);
            Sound.Play("SFX_PING");
        }
    }

    private void FadeEmblemIn()
    {
        const float HalfSeenAt = 1.8f;
        const float Seconds = 0.5f;
        var time = Elapsed - HalfSeenAt;
        // Before 1.8 s the time is negative and the curve drops steeply below 0.5, so the clamp
        // hides the emblem until about 1.67 s. It is half seen at 1.8 s and solid at 2.3 s.
        SetOpacity(MaxDiffSprite, Maths.Clamp01(Ease.CubicOut(time, 0.5f, 0.5f, Seconds)));
        if (time <= Seconds)
            return;
        // With this cleared, SyncCity shows the emblem instead of the stars once all five are won.
        bannerData.unlockingMaxDiff = false;
        fsm.ChangeState(STATE.IDLE);
    }

    private void UnlockVenue_Enter()
    {
        lockGO!.Active = true;
        lockGO.Require<LockIcon_Animator>().Unlock();
        VenueUnlock_FX.Play();
        Sound.Play("SFX_BONUS");
    }

    private void UnlockVenue_Update()
    {
        const float PopSeconds = 0.4f;
        const float Seconds = 0.6f;
        var opened = Ease.CubicOut(Math.Min(Elapsed, PopSeconds), 0, 1, PopSeconds);
        banner.Color = Color.Lerp(Color.White, Zarvok2.BannerColor_Green, opened);
        icon.Color = Color.Lerp(iconColorLocked, iconColorUnlocked, opened);
        // OnLateUpdate multiplies the banner's size by this, so the sign springs up from nothing.
        animateScale = Ease.ElasticOut(Math.Min(Elapsed, Seconds), 0, 1, PopSeconds);
        if (lockGO!.Require<LockIcon_Animator>().Unlocked)
            lockGO.Active = false;
        if (Elapsed <= Seconds)
            return;

        // The blend above ends on iconColorUnlocked, but CASTLE has a colour of its own, so the
        // final one is set here.
        icon.Color = OpenIconColor;
        // Setting bRelicNotif also makes OnUpdate call CountRelics from the next frame on.
        if (venue == MapList.RELIC_TEMPLE)
            bannerNotif.Owner.Active = bRelicNotif = true;
        FinishOpening();
    }

    private void UnlockBoss_Enter()
    {
        textMesh.Owner.Active = true;
        banner.SetSprite(BossOpenSprite);
        lockGO!.Require<BossLock_Animator>().Unlock();
        unlockBanner_FX.Play();
        Sound.Play("SFX_ALLIGATOR_DEAD");
    }

    private void UnlockBoss_Update()
    {
        // Two waits in turn: first for the lock's animation, then for the particles started on
        // entry. Until both are over the banner stays locked, and OnTap ignores it.
        if (!lockGO!.Require<BossLock_Animator>().Unlocked)
            return;
        lockGO.Active = false;
        if (unlockBanner_FX.IsPlaying)
            return;
        bannerData.unlocked = true;
        AimAtNextBattle();
        fsm.ChangeState(STATE.IDLE);
    }

    private void FinishOpening()
    {
        // Set before the tutorial is told, so whatever reacts to that finds the banner open and
        // idle.
        bannerData.unlocked = true;
        fsm.ChangeState(STATE.IDLE);
        WorldMap.TellTutorial("venue_unlocked", VenueName);
    }

    /// <summary>
    /// One emitter serves both star animations, so it is hung on the star in question and centred
    /// there.
    /// </summary>
    private void MoveSparkleTo(int star)
    {
        DiffUnlock_FX.Owner.SetParent(starList[star], keepWorldPose: false);
        DiffUnlock_FX.Owner.LocalPosition = Vector3.Zero;
    }

    /// <summary>
    /// Replaces the whole colour, so any tint on the part is lost to white.
    /// </summary>
    private static void SetOpacity(SceneObject part, float alpha) =>
        part.Require<SpriteBase>().Color = Color.White.WithAlpha(alpha);
}

namespace Zarvok2.Monsters;

// The breath run: a fast pass that sets the ground, and everyone on it, alight.
public sealed partial class RedDragon2
{
    private const float RunSpeedFactor = 3;
    private const float BreathLength = 100;
    private const float burnAOE = 3.5f;

    // The hero does not catch fire. It takes this damage, through all armour, at this interval in seconds.
    private const float heroBurnDmg = 250;
    private const float heroBurnPerSecond = 0.5f;

    // Ground fires come in batches of fewer than this many, at intervals in seconds.
    private const int landFireDensity = 6;
    private const float landLitIntervalMin = 0.1f;
    private const float landLitIntervalMax = 0.3f;

    /// <summary>A ground fire of full size has its origin this much less 1 below the ground.</summary>
    private const float LandFireSinking = 1.1f;

    /// <summary>Seconds into the run of each round at which the jaws open.</summary>
    private static readonly float[] macropyreDelay = [0.8f, 0.4f, 0.01f];

    public ParticleEmitter fireBreath = null!;

    /// <summary>The template of a ground fire, which removes itself when it has burnt out.</summary>
    public SceneObject litLandFire = null!;

    private Voice? fireSoundFX;
    private bool macropyreStarted;
    private bool burnStarted;
    private float heroBurnTick;
    private float landLitDelay;

    public override void Dying()
    {
        MacropyreExit();
        base.Dying();
    }

    protected override void PlayWalkClip()
    {
        if (!macropyreStarted)
            base.PlayWalkClip();
    }

    private void MacropyreBegin()
    {
        m_hunker = true;
        heroBurnTick = heroBurnPerSecond;
        landLitDelay = Rng.Range(landLitIntervalMin, landLitIntervalMax);
        thresholdState++;
        FlyPhase(RunSpeedFactor, fromStart: true);
    }

    private void MacropyreUpdate()
    {
        FlyOn();
        if (!macropyreStarted && fsm.StateElapsed > macropyreDelay[Round])
            OpenJaws();

        var breath = new Ray(fireBreath.Owner.Position, Owner.Forward - Owner.Up);
        if (burnStarted && Physics.Raycast(breath, out var ground, BreathLength, Layers.Mask(GameLayers.Land)))
        {
            BurnDefenders(ground.Point);
            LightGround(ground.Point);
            return;
        }
        if (burnStarted)
            StopFlames();
        if (PhaseTimeIsUp)
            fsm.ChangeState(DRAGON_STATE.REAPPEAR);
    }

    private void MacropyreExit()
    {
        macropyreStarted = burnStarted = false;
        StopFlames();
    }

    private void OpenJaws()
    {
        macropyreStarted = true;
        BlendUnlessPlaying("FireBreath");
        Sound.Play("SFX_DRAGON_FIRE_OPEN").Completed = MacropyreLoop;
    }

    /// <summary>The fire comes when the intake of breath has been heard to its end.</summary>
    private void MacropyreLoop()
    {
        if (!macropyreStarted || !this.Exists())
            return;
        burnStarted = true;
        fireSoundFX = Sound.Play("SFX_DRAGON_FIRE_LOOP");
        fireBreath.Play();
    }

    private void StopFlames()
    {
        fireSoundFX?.Stop(fadeSeconds: 0.5f);
        fireSoundFX = null;
        fireBreath.Stop();
    }

    private void BurnDefenders(Vector3 burnPos)
    {
        heroBurnTick -= Clock.Delta;
        foreach (var defender in Scan.Within(burnPos, burnAOE))
        {
            if (defender.defType != DefenderId.DEF_HERO)
                Ignite(defender);
            else if (heroBurnTick <= 0)
                defender.ApplyDmg(heroBurnDmg, defender.armor, alignment, this, DamageTypes.DMG_SWORD);
        }
        if (heroBurnTick <= 0)
            heroBurnTick += heroBurnPerSecond;
    }

    private static void Ignite(Defender defender)
    {
        if (defender.OnFire())
            return;
        var fire = new Ignited();
        fire.Set(null, defender, null);
        defender.ApplyDebuff(fire);
    }

    private void LightGround(Vector3 centre)
    {
        landLitDelay -= Clock.Delta;
        if (landLitDelay > 0)
            return;
        for (int left = Rng.Range(0, landFireDensity); left > 0; left--)
        {
            var place =
                centre + Owner.Right * Rng.Range(-burnAOE, burnAOE) + Owner.Forward * Rng.Range(-burnAOE, burnAOE);
            float scale = Rng.Range(0.3f, 0.8f);
            litLandFire
                .Instantiate(place.WithY(scale - LandFireSinking), litLandFire.Rotation, map.Owner)
                .Scaled(scale);
        }
        landLitDelay = Rng.Range(landLitIntervalMin, landLitIntervalMax);
    }
}

namespace Zarvok2.Monsters;

/// <summary>A golem of any make: its tread is heard and felt, and its blow hits everyone in front of it.</summary>
/// <param name="m_golemStepTickArray">Milliseconds into the walk clip at which a foot comes down.</param>
/// <param name="m_golemStepLoop">The walk clip's length in milliseconds.</param>
public abstract class HeavyWalker(float[] m_golemStepTickArray, float m_golemStepLoop) : Attacker
{
    private float m_golemStepTick;
    private int m_golemStepTickIndex;
    private int m_golemStepCount;

    public override void Strike(ParticleEmitter? hitEffect) => SplashStrike();

    public override void Moving(float fElapsed)
    {
        base.Moving(fElapsed);
        m_golemStepTick += walkSpd * fElapsed;
        SoundFootfall();

        int cycles = Maths.RoundToInt(m_golemStepTick / m_golemStepLoop);
        if (cycles == m_golemStepCount)
            return;
        m_golemStepCount = cycles;
        ShakeLightly();
    }

    protected override void PlayWalkClip()
    {
        Clips?.SetSpeed("walk", walkSpd);
        m_anim?.SetSpeed("Walk", walkSpd);
        if (Clips?.IsPlayingClip("walk") ?? m_anim?.IsPlayingClip("Walk") ?? false)
            return;
        m_golemStepTick = m_golemStepTickIndex = m_golemStepCount = 0;
        base.PlayWalkClip();
    }

    private void SoundFootfall()
    {
        float phase = Maths.Repeat(m_golemStepTick, m_golemStepLoop);
        int passed = 0;
        while (passed < m_golemStepTickArray.Length && phase > m_golemStepTickArray[passed])
            passed++;
        if (passed == 0 || passed == m_golemStepTickIndex)
            return;
        m_golemStepTickIndex = passed;
        Sound.Play("SFX_GOLEM_FOOT_STEP");
    }
}

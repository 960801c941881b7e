namespace Zarvok2.Monsters;

/// <summary>The boss of the last map.</summary>
public sealed class VorlGuardian2 : Attacker
{
    public void FootStepSound(int i) => Sound.Play("SFX_GOLEM_FOOT_STEP");

    public void BeginGolemState() { }

    public void JumpOut() { }
}

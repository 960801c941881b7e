namespace Zarvok2.Battle;

/// <summary>Passes the events of the guardian's clips from its model up to the boss.</summary>
public sealed class AnimationCatcher : Component
{
    private VorlGuardian2? Guardian =>
        GameData.Instance.LoadedLevelName == "HallOfKnowledge" ? null : GetInParents<VorlGuardian2>();

    public void FootStep(int i) => Guardian?.FootStepSound(i);

    public void Transformed() => Guardian?.BeginGolemState();

    public void Airborne() => Guardian?.JumpOut();
}

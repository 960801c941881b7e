/*
 * Opens the victory panel with the reward gold and sets off its fireworks one after another. Call
 * fills the queue with random start times, and OnUpdate compares its head with the time since
 * Call.
 */
namespace Zarvok2.BattleUi;

/// <summary>The victory panel, with its fireworks and the stage's reward.</summary>
public sealed class VictoryScreen : ResultPanel
{
    private static readonly Vector2 FireworkField = new(4.8f, 3.2f);

    public ParticleController[] victoryParticle = [];
    public TextMesh goldRewardText = null!;

    /// <summary>
    /// In order of start time, so only the head needs checking: firework 0 draws from 0.1 to 0.2 s,
    /// firework 1 from 0.2 to 0.3 s.
    /// </summary>
    private readonly Queue<(ParticleController Firework, float StartsAt)> unlit = [];
    private float fireworksTimeElapsed;

    protected override float OpeningSeconds => 0.3f;

    public void Call()
    {
        // The star just won did not help to win it.
        Open(GameData.Instance.GetStarsCollected() - 1);
        goldRewardText.Text = $"{BattleLogic.Instance.m_rewardGold}";
        fireworksTimeElapsed = 0;
        unlit.Clear();
        foreach (var (i, firework) in victoryParticle.Index())
            unlit.Enqueue((firework, Rng.Range(0.1f * (i + 1), 0.1f * (i + 2))));
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        fireworksTimeElapsed += Clock.Delta;
        // At most one is lit per update; after a long frame the others that are due follow in
        // later updates.
        if (unlit.TryPeek(out var next) && next.StartsAt <= fireworksTimeElapsed)
            Light(unlit.Dequeue().Firework);
    }

    protected override void PoseOpening(float seconds)
    {
        var scale = Ease.BackOut(seconds, 0, 1, OpeningSeconds);
        Owner.LocalScale = new Vector3(scale, scale, 0);
    }

    protected override void OfferWayOn(bool chestWaits)
    {
        var prompt = ResultScreenManager.ACTION_TEXT;
        prompt.Text = "TAP SCREEN TO CONTINUE";
        prompt.Owner.Active = true;
        // With no chest to come, the prompt is centred and keeps its height.
        if (!chestWaits)
            prompt.Owner.LocalPosition = new Vector3(0, prompt.Owner.LocalPosition.Y, 0);
    }

    private static void Light(ParticleController firework)
    {
        var place = FireworkField * new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        firework.Owner.LocalPosition = new Vector3(place, 0);
        firework.Play();
    }
}

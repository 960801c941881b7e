/*
 * Opens the class's page on a tap, while the button shrinks from 1.1 to its normal size.
 */
namespace Zarvok2.Hall;

/// <summary>Leads from a class's stat page to its info page.</summary>
public sealed class HallOfKnowledgeMoreInfoButton : Component
{
    private const float SettleSeconds = 0.2f;

    public HallOfKnowledge hallOfKnowledge = null!;
    public DefenderId defender;

    /// <summary>
    /// Starting at the full time keeps the button still until a tap sets this to zero.
    /// </summary>
    private float animElapsed = SettleSeconds;

    public void OnTap(UIItem item)
    {
        animElapsed = 0;
        hallOfKnowledge.OpenDefenderStatPage(defender);
    }

    protected override void OnUpdate()
    {
        if (animElapsed >= SettleSeconds)
            return;
        animElapsed = Math.Min(animElapsed + Clock.Delta, SettleSeconds);
        Owner.LocalScale = new Vector3(Ease.CubicOut(animElapsed, 1.1f, -0.1f, SettleSeconds));
    }
}

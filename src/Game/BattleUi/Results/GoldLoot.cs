namespace Zarvok2.BattleUi;

/// <summary>An amount of gold that pops out of the chest.</summary>
public sealed class GoldLoot : Component
{
    // The pop is the first part of an elastic curve one second long.
    private const float PopSeconds = 0.3f;

    public TextMesh goldText = null!;

    private float animElapsed = PopSeconds;

    public int gold { get; private set; }

    public void SetGold(int goldAmmout)
    {
        gold = goldAmmout;
        goldText.Text = $"{Utility.FormatCurrency(gold)}~";
    }

    public void Show()
    {
        animElapsed = 0;
        goldText.Owner.LocalScale = Vector3.Zero;
        Owner.Active = true;
    }

    protected override void OnUpdate()
    {
        if (animElapsed >= PopSeconds)
            return;
        animElapsed += Clock.Delta;
        goldText.Owner.LocalScale = new Vector3(animElapsed < PopSeconds ? Ease.ElasticOut(animElapsed, 0, 1, 1) : 1);
    }
}

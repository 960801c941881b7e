namespace Zarvok2.BattleUi;

/// <summary>The parts of a defender class's icon on a result panel: level, bar and experience gained.</summary>
public abstract class ExperienceIcon : Component
{
    protected const float PulseGrowth = 0.2f;

    public DefenderId characterID;
    public TextMesh _levelNumber = null!;
    public ClippedSprite _experienceBar = null!;
    public ParticleController levelUpParticle = null!;
    public TextMesh _experienceNumber = null!;

    /// <summary>Pulses at each level gained.</summary>
    public SceneObject icon = null!;

    protected void DisplayXP(float xp) =>
        _experienceNumber.Text = xp < 1000 ? $"+ {Maths.RoundToInt(xp)}" : $"+ {xp / 1000:F1}k";

    protected void ShowLevel(int level) => _levelNumber.Text = $"Lv. {level}";

    protected void FillBar(float share) => _experienceBar.ClipTopRight = new Vector2(share, 1);

    protected void ScaleIcon(float scale) => icon.LocalScale = new Vector3(scale, scale, 0);

    protected void Celebrate(int level)
    {
        ShowLevel(level);
        levelUpParticle.Play();
        Sound.Play("SFX_LEVEL_UP");
    }
}

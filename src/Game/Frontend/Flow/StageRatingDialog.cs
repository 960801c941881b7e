namespace Zarvok2.Frontend;

/// <summary>Asks for one to five stars. It keeps and sends nothing: a subscriber reads the rating.</summary>
public sealed class StageRatingDialog : Component
{
    public const int MostStars = 5;

    /// <summary>Half a star of the area's width, so that a touch anywhere on a star lights it.</summary>
    private const float HalfStar = 0.1f;

    public SceneObject SubmitButton = null!;
    public RatingControl StarRating = null!;

    public event Action<SceneObject>? OnFinish;

    public void Reset()
    {
        StarRating.Value = 0;
        SubmitButton.Active = false;
    }

    public void UpdateRating(ZV2UIStarRating sb)
    {
        StarRating.Value = Math.Clamp(Maths.RoundToInt((sb.Value + HalfStar) * MostStars), 1, MostStars);
        SubmitButton.Active = true;
    }

    public void SubmitRating() => OnFinish?.Invoke(Owner);

    protected override void OnStart() => SubmitButton.Active = false;
}

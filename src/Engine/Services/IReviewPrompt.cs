namespace Zarvok2.Engine;

/// <summary>Asks the player for a review. Each step answers with what went wrong, or null.</summary>
public interface IReviewPrompt
{
    void Request(Action<string?> answer);
    void Launch(Action<string?> answer);
}

/*
 * Lays out a single page with a card for each achievement and one last panel for two scores. Show
 * opens the sheet, counts what is earned for the title, and leaves the cards to AddCard and the
 * score lines to AddScore. Progress and scores come from the two functions the caller passes in,
 * asked while the page is being built.
 */
namespace Zarvok2.Content;

/// <summary>The local player's achievements and best scores, all on one page.</summary>
public static class AchievementsScreen
{
    private const float CardWidth = 336;
    private const float CardHeight = 74;

    /// <param name="percentOf">The progress of the achievement with that id.</param>
    public static void Show(string player, Func<string, float> percentOf, Func<string, long> scoreOn) =>
        ServiceScreens.Open(
            "Achievements",
            (sheet, close) =>
            {
                // percentOf works from 0 to 100, while AddCard takes a share, so 25 becomes 0.25
                // below. It is asked a second time for each card, and must answer alike both times
                // for the title to agree with the cards.
                var earned = Achievement.All.Count(achievement => percentOf(achievement.Id) >= 100);
                var window = sheet
                    .Window("Window", $"Achievements  {earned} / {Achievement.All.Count}", 1090, 580, close)
                    .Owner.Px(0, -14);
                var grid = window.Child("Cards").Px(0, -14);
                foreach (var achievement in Achievement.All)
                    AddCard(grid, achievement, percentOf(achievement.Id) / 100);

                var boards = grid.Panel(player, CardWidth, CardHeight, Skin.Wood).Owner;
                boards.Picture("Icon", "glyph_ranking", 44).Px(-130, 0);
                AddScore(boards, "Top earners", scoreOn(Achievement.TopEarners), y: 15);
                AddScore(boards, "Top demon slayers", scoreOn(Achievement.TopDemonSlayers), y: -14);
                // Seventeen cards and the score panel fill six rows of three. Further achievements
                // add rows to a window of fixed height.
                grid.AsGrid(3, CardWidth + 3, CardHeight + 4);
            }
        );

    /// <summary>
    /// A share of 1 or more counts as earned and brings the bright skin, the better frame and the
    /// check mark. Anything less shows a grey icon and a bar.
    /// </summary>
    private static void AddCard(SceneObject grid, Achievement achievement, float progress)
    {
        var card = grid.Panel(achievement.Name, CardWidth, CardHeight, progress >= 1 ? Skin.Card : Skin.Inset).Owner;
        var icon = card.ItemFrame("Frame", 60, progress >= 1 ? 5 : 0)
            .Px(-130, 0)
            .Owner.Picture("Icon", achievement.Icon, 46);
        card.Label("Title", achievement.Title, TextStyle.Strong.Sized(18), 185, pivot: Anchor.MiddleLeft).Px(-92, 21);
        card.Label("Goal", achievement.Description, TextStyle.Note.Sized(15), 250, 40, Anchor.UpperLeft).Px(-92, 9);
        if (progress >= 1)
            card.Picture("Earned", "check_mark", 30).Px(142, 19);
        else
        {
            // Each icon gets a material of its own, and only the picture turns grey, not its
            // frame.
            icon.Material = new Material(Shading.Greyscale);
            card.Bar("Progress", 60, 15, value: progress).Owner.Parent!.Px(128, 21);
        }
    }

    /// <summary>
    /// The board's text serves as both object name and caption. N0 groups the digits by the current
    /// culture, so 1234567 reads 1,234,567 in English.
    /// </summary>
    private static void AddScore(SceneObject card, string board, long score, float y)
    {
        card.Label(board, board, TextStyle.Light.Sized(17), pivot: Anchor.MiddleLeft).Px(-98, y);
        card.Label("Score", $"{score:N0}", TextStyle.Price.Sized(19), 105, pivot: Anchor.MiddleRight).Px(140, y);
    }
}

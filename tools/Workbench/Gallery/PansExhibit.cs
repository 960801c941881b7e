using Zarvok2.BattleUi;
using Zarvok2.Content;

namespace Zarvok2.Workbench;

/// <summary>
/// Every map from the four corners of its pan, zoomed out and zoomed in as close as the battle lets, at the size the
/// gallery is given: the edges of the land that a player can reach, with a sheet of the eight views for each map.
/// </summary>
public sealed class PansExhibit : Exhibit
{
    /// <summary>The closest zoom as a share of the widest field of view, as the battle's pinch allows.</summary>
    private const float Closest = 0.6f;

    public override void Show(Studio studio)
    {
        var game = Play.AtStep(DifficultyQueue.QueueCount - 1, studio.Options);
        foreach (int map in BattleMaps.Numbers)
        {
            game.EnterBattle($"{map}-1").UntilBattleRuns();
            game.Wait(1);
            var control = InteractionManager.Instance.stageCameraControl;
            float widest = control.camZoom.MaxFOV;
            var views = new List<Texture>();
            foreach (var (zoom, fieldOfView) in new[] { ("out", widest), ("in", widest * Closest) })
            {
                control.camZoom.SetNewFOV(fieldOfView);
                var (least, most) = (
                    new Vector2(control.MIN_PAN_X, control.MIN_PAN_Y),
                    new Vector2(control.MAX_PAN_X, control.MAX_PAN_Y)
                );
                // The camera's far z looks at the near field, and its x runs against the plan's.
                foreach (var (way, z) in new[] { ("far", least.Y), ("near", most.Y) })
                foreach (var (side, x) in new[] { ("left", most.X), ("right", least.X) })
                {
                    control.SetPos(new Vector2(x, z));
                    game.Step(2);
                    views.Add(game.Window.Capture());
                    studio.Save(views[^1], $"{map:00}-{zoom}-{way}-{side}");
                }
            }
            studio.Save(MapsExhibit.SideBySide(views, columns: 4), $"{map:00}");
        }
    }
}

/*
 * Sets up the scene behind the menu and returns the component that moves its camera. The sky and
 * castle come first, then the valley with camp, horde and bats, and last the camera, which the
 * sky's own camera is told to follow.
 */
namespace Zarvok2.Content;

/// <summary>What the title shows behind its buttons: the camp on the bluff, the castle, and the horde on its way.</summary>
public static class TitleDiorama
{
    /// <summary>How high over the valley's floor the camera comes to rest.</summary>
    private const float EyeHeight = 7.2f;
    private const float LaneWidth = 0.7f;

    public static MainMenuCamera AddTo(SceneObject scene)
    {
        var sky = Sky.AddTo(scene, Daytime.Evening);
        var citadel = Sky.AddCitadel(sky.Canvas);
        // The castle's target is where the sky placed it; its default lies 0.9 lower at 0.8 of the
        // scale.
        citadel.Add(
            new MainMenu_Castle
            {
                defaultPos = citadel.LocalPosition - Vector3.Up * 0.9f,
                targetPos = citadel.LocalPosition,
                defaultScale = 0.8f,
            }
        );

        // Sunk so that a camera at EndHeight is EyeHeight above the valley's origin.
        var valley = Valley.AddTo(scene).At(0, MainMenuCamera.EndHeight - EyeHeight, 0);
        Camp.AddTo(valley);
        AddHorde(valley);
        valley.Holding(Cast.Flock().At(15.5f, 7.4f, 56));

        var camera = Valley.AddCamera(scene, Daytime.Evening);
        camera.Owner.At(0, MainMenuCamera.StartHeight, 0).Turned(1.5f, 0, 0);
        sky.Camera.Owner.Add(new MainMenu_BackCam { followers = [camera] });
        return camera.Owner.Add(new MainMenuCamera());
    }

    private static void AddHorde(SceneObject valley)
    {
        var horde = valley.Child("Horde");
        // Each row gets its own lane along the highway: lane 2 keeps to the bends, lane 0 lies 1.4
        // to one side. Waypoint numbers start at 1.
        foreach (var (lane, row) in MainMenu_CritterSpawner.Rows.Index())
        foreach (var (index, bend) in ValleyFloor.Highway.Index())
            horde
                .Child(MainMenu_CritterSpawner.WaypointName(row, index + 1))
                .At(bend.X + (lane - 2) * LaneWidth, 0.06f, bend.Y);

        horde.Add(new MainMenu_CritterPool { m_critterPrefab = [.. Cast.Horde().Select(Marching)] });
        horde.Add(new MainMenu_CritterSpawner());

        static SceneObject Marching(SceneObject monster) =>
            monster.With(
                new MainMenu_Critter
                {
                    startScale = 1.45f,
                    endScale = 0.9f,
                    movespeed = 1.5f,
                }
            );
    }
}

/*
 * Builds one route for each letter in Rows, then releases critters from the pool onto randomly
 * chosen routes. The first nine are spread along their routes so that the scene starts populated;
 * later ones start at the beginning, one for each interval.
 */
namespace Zarvok2.Frontend;

/// <summary>Reads the title's five routes from their waypoints, and keeps critters walking them.</summary>
public sealed class MainMenu_CritterSpawner : Component
{
    public const string Rows = "abcde";
    public const int WaypointsPerRow = 7;

    private const int FirstCrowd = 9;

    /// <summary>Milliseconds between two critters.</summary>
    public float m_crittedDuration = 3000;

    private List<Vector3>?[] m_critterPath = [];
    private float m_critterElapsed;

    public static string WaypointName(char row, int number) => $"Waypoint {row}{number}";

    protected override void OnStart()
    {
        m_critterPath = [.. Rows.Select(ReadRoute)];
        for (var i = 0; i < FirstCrowd; i++)
            Release(ninths: i);
    }

    protected override void OnUpdate()
    {
        m_critterElapsed += Clock.Delta * 1000;
        if (m_critterElapsed < m_crittedDuration)
            return;
        // Subtracting keeps the excess: 3010 against 3000 carries 10 milliseconds into the next
        // wait.
        m_critterElapsed -= m_crittedDuration;
        Release(ninths: 0);
    }

    /// <summary>
    /// Waypoints missing from the scene are left out, so a route may rest on fewer than seven.
    /// </summary>
    private static List<Vector3>? ReadRoute(char row)
    {
        List<Vector3> points =
        [
            .. Enumerable
                .Range(1, WaypointsPerRow)
                .Select(number => Scenes.Find(WaypointName(row, number)))
                .OfType<SceneObject>()
                .Select(waypoint => waypoint.Position),
        ];
        Utility.CatmullRom(points, out var route, points.Count * 100);
        return route;
    }

    private void Release(int ninths)
    {
        // A null or empty route releases nothing this time.
        if (m_critterPath[Rng.Range(0, Rows.Length)] is not [_, ..] route)
            return;
        var critter = MainMenu_CritterPool.Instance.GetRandomCritter();
        critter.SetPath(route);
        // On 700 points, 8 ninths give 8 * 699 / 9 = 621, still short of the end. SetPath must
        // come first, as this indexes its route.
        critter.SetPathIt(ninths * (route.Count - 1) / FirstCrowd);
    }
}

/*
 * Checks the landscape under the world map and the cost of drawing it. The first test asks the
 * chart and the scenery for their heights directly, without opening the map. The others run the
 * game: one moves the camera to each venue and counts triangles, the other tries the blur, the
 * stretched dashboard and a sign that turns to the camera.
 */
namespace Zarvok2.Tests;

public class ContinentTests
{
    /// <summary>
    /// Upper limit for the triangles of a single frame; a view must stay below it.
    /// </summary>
    private const int TrianglesInView = 60_000;

    [Fact]
    public void RoadsAreLevelAndKeepClearOfTheLandmarksAndTheSeaIsDeepAtTheChartsEdge()
    {
        var chart = new Chart();
        Assert.All(
            chart.Ways.SelectMany(way => way),
            point =>
            {
                // A negative Cliff means level ground at that point. Roads may reach half a unit
                // into a venue's Grounds, but no further.
                Assert.True(chart.Survey(point).Cliff < 0, $"A cliff at {point}");
                Assert.DoesNotContain(
                    Geography.Venues,
                    venue => Vector2.Distance(venue.At, point) < Venue.Grounds - 0.5f
                );
            }
        );

        var land = new ContinentScenery();
        var (min, max) = (Geography.Min + new Vector2(1.5f), Geography.Max - new Vector2(2.5f));
        // Each step takes a point on the diagonal and projects it onto all four sides, so one loop
        // walks the whole border in steps of a hundredth.
        for (var along = 0f; along <= 1; along += 0.01f)
        {
            var point = Vector2.Lerp(min, max, along);
            Vector2[] edges =
            [
                point with
                {
                    X = min.X,
                },
                point with
                {
                    X = max.X,
                },
                point with
                {
                    Y = min.Y,
                },
                point with
                {
                    Y = max.Y,
                },
            ];
            Assert.All(edges, edge => Assert.Equal(Shadows.Abyss, land.HeightAt(edge)));
        }
    }

    [Fact]
    public void NoViewIsOverTheBudgetOfAFrame()
    {
        var game = Realm.At(96).OpenMap();
        var frame = new DrawList();
        foreach (var spot in game.Map.venueSpots)
        {
            game.Map.worldMapCameraControl.MoveTo(spot.Position + Vector3.Forward * 2500, null);
            game.Wait(0.6f);
            // Triangles are summed per draw call, so a mesh drawn twice counts twice. The wait
            // before lets the camera finish its glide.
            var triangles = frame.Build().Calls.ToArray().Sum(call => call.Mesh.TriangleCount);
            Assert.True(triangles < TrianglesInView, $"{triangles} triangles around {spot.Name}");
        }
    }

    [Fact]
    public void TheViewEffectsBlurStretchAndTrack()
    {
        var game = Realm.At(0);
        ConfigData.HQGfx = true;
        game.OpenMap().The<WorldMapBlurControl>().BlurringScrnShot();
        var sign = Scenes.Spawn("Sign").Add(new WorldmapTrack()).Owner;
        game.Step(2);

        Assert.Equal(
            Screen.Width / Screen.PixelsPerUnit,
            game.Map._dashboard[0].Require<Sprite>().Bounds.Size.X,
            tolerance: 0.01f
        );
        Assert.Equal(500, sign.Position.Y);
        Assert.InRange(Vector3.Angle(sign.Forward, Camera.Main.Owner.Position - sign.Position), 0, 0.5f);
        game.GoTo(Play.Backstage);
        // The blurred picture is kept in the game's data and must outlive the map's scene.
        Assert.False(game.Data.GetScrnShot()!.IsReleased);
    }
}

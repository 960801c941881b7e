/*
 * Checks pictures from their lookup by name to the vertices and texture that a DrawList hands out.
 * Most tests boot the game, stage a picture under a UI camera and build a DrawList, whose first
 * call or vertices they then measure. Unknown names are checked through the Journal, whose faults
 * have to be taken by the test that caused them. The animation test instead moves game time on and
 * watches the sprite's name.
 */
namespace Zarvok2.Tests;

public class SpriteTests
{
    [Fact]
    public void EveryDrawingPaintsSomething()
    {
        Play.Boot();
        var drawings = typeof(GameContent).Assembly.GetManifestResourceNames().Where(name => name.EndsWith(".svg"));
        var names = drawings
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Where(name => name != "_shared")
            .ToList();
        // Guards the check below, which would pass on an empty list.
        Assert.NotEmpty(names);
        Assert.All(
            names,
            name =>
            {
                var region = Sprites.Find(name)!.Region(0.5f);
                // The region's two corners bound the part of the texture that belongs to this
                // drawing, so ink elsewhere in a shared texture does not count.
                Assert.True(Inked.Within(region.Texture, region.LowerLeft, region.UpperRight), name);
            }
        );
    }

    [Fact]
    public void AnUnknownNameIsAFaultAndKeepsThePictureWhichClonesKeepToo()
    {
        Play.Boot();
        var sprite = new SceneObject("Holder").Picture("Icon", "gold_icon", 32);
        Assert.False(sprite.SetSprite("no such thing"));
        Assert.Contains("no such thing", Assert.Single(Journal.TakeFaults()));

        var copy = sprite.Instantiate();
        // The failed SetSprite left the old name in place, and the copy has to carry it too.
        Assert.Equal("gold_icon", copy.SpriteName);
        // A size of 32 measures 0.32 in the scene, a hundredth per unit of size.
        Assert.Equal(new Vector3(0.32f, 0.32f, 0), copy.LocalBounds.Size);
    }

    /// <summary>
    /// The slice keeps 10 at the left and 30 at the right, so a width of 200 is cut at 10 and 170.
    /// A width of 20 cannot hold 40 of border; both halve to 5 and 15 and meet at 5. A fill of 0.5
    /// ends the bar at 100 without moving the left cut, 7 counts as full, and NaN draws nothing.
    /// </summary>
    [Theory]
    [InlineData(200, 1f, new[] { 0, 10, 170, 200 })]
    [InlineData(20, 1f, new[] { 0, 5, 20 })]
    [InlineData(200, 0.5f, new[] { 0, 10, 100 })]
    [InlineData(200, 7f, new[] { 0, 10, 170, 200 })]
    [InlineData(200, float.NaN, new int[0])]
    public void BordersKeepTheirThicknessShrinkOnlyForLackOfRoomAndAreClippedInPlace(int width, float fill, int[] cuts)
    {
        Sprites.Register(
            "frame",
            () =>
                """<svg xmlns="http://www.w3.org/2000/svg" width="50" height="50" data-slice="10 0 30 0"><rect width="50" height="50"/></svg>"""
        );
        Play.Boot()
            .Stage(scene =>
            {
                var bar = scene
                    .UiCamera("Ui", GameLayers.UI, 0)
                    .Owner.Clipped("Bar", "frame")
                    .Pivoted(Anchor.LowerLeft);
                (bar.Dimensions, bar.ClipTopRight) = (new Vector2(width, 50), new Vector2(fill, 1));
            });

        var drawn = new DrawList().Build().Calls.ToArray().SelectMany(call => call.Mesh.Vertices);
        // Times 100 turns scene units back into the sizes given above; Distinct merges the corners
        // that share a cut.
        Assert.Equal(cuts, drawn.Select(vertex => Maths.RoundToInt(vertex.Position.X * 100)).Distinct().Order());
    }

    [Fact]
    public void ALargerWindowGetsAFinerPicture()
    {
        Play.Boot().Stage(scene => scene.UiCamera("Ui", GameLayers.UI, 0).Owner.Picture("Coin", "gold_icon"));
        foreach (var scale in new[] { 0.5f, 1, 1.7f, 3 })
        {
            Screen.PixelScale = scale;
            var call = new DrawList().Build().Calls[0];
            // Vertices 0 and 2 are opposite corners, so their distance in U times the texture's
            // width is the picture's width in texels. At scale 3 it must lie between 192 and
            // 460.8.
            var texels = (call.Mesh.Vertices[2].Uv.X - call.Mesh.Vertices[0].Uv.X) * call.Texture!.Width;
            Assert.InRange(texels / (64 * scale), 1, 2.4f);
        }
    }

    [Fact]
    public void AnAnimationHoldsItsLastFrameAndReportsItsEndOnce()
    {
        var game = Play.Boot();
        var ends = 0;
        var animator = Scenes
            .Spawn("Holder")
            .Picture("Claw", "star")
            .Owner.Add(
                new SpriteAnimator { clips = [new("slash", ["lock", "alert"], 5)], Completed = (_, _) => ends++ }
            );
        animator.Play();
        Assert.Equal("lock", animator.Sprite.SpriteName);
        game.Wait(0.3f);
        Assert.Equal(("alert", 0), (animator.Sprite.SpriteName, ends));
        // A second more is far past the end: a looping clip would have changed the picture or
        // raised the count above 1.
        game.Wait(1);
        Assert.Equal(("alert", 1, false), (animator.Sprite.SpriteName, ends, animator.IsPlaying));
    }
}

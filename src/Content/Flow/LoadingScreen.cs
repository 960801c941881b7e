namespace Zarvok2.Content;

/// <summary>The scene between scenes: the castle at dusk, a busy emblem and a tip.</summary>
public static class LoadingScreen
{
    public static void Build(SceneObject scene)
    {
        var screen = scene.UiCamera("LoadingCamera", GameLayers.Loading, SceneFlow.LoadingDepth).Owner;
        var ground = screen.Cover("Blackscreen", "black");
        // The target scenes already run behind this one, and must not be touched yet.
        ground.Owner.TouchableScreen();
        // The sky keeps its moon on a wide screen: the dark ground below gives up most of the height.
        screen.Picture("Landscape", "loading_landscape").Owner.Add(new PictureCover { topShare = 0.2f });

        var tip = screen.Panel("TipPanel", 820, 170).Px(0, -150).Owner;
        tip.Label("LoadingTips", "", TextStyle.Body with { Font = Fonts.Tips, Size = 24 }, 730, 108)
            .Px(0, 2)
            .LineHeight = 1.35f;

        var status = screen.Pinned("BottomRight", Anchor.LowerRight).Child("Status").Px(430, -278);
        status.Label("Loading", "Loading", TextStyle.Title.Sized(28), pivot: Anchor.MiddleRight).Px(40, 0);
        var emblems = status.Child("Emblems").Px(-108, 0);
        scene
            .Child("LoadingScene")
            .Add(
                new LoadingScene
                {
                    _blackscreen = ground,
                    dotAr =
                    [
                        .. Enumerable
                            .Range(0, 4)
                            .Select(i =>
                                status.Picture($"Dot{i}", "dot", 17).Tinted(UiColors.Gold).Px(54 + 20 * i, -7)
                            ),
                    ],
                    _loadingAnimation =
                    [
                        Busy(emblems, "Coin", "gold_icon", Vector3.Up),
                        Busy(emblems, "Shield", "DEF_icon", Vector3.Up),
                        Busy(emblems, "Hourglass", "relic_icon", -Vector3.Forward),
                    ],
                    _blackscreen2 = screen.Cover("Blackscreen2", "black").Z(-2).Tinted(Color.White.WithAlpha(0)),
                }
            );
    }

    private static SceneObject Busy(SceneObject parent, string name, string sprite, Vector3 axis) =>
        parent.Picture(name, sprite, 52).Z(-1).Owner.With(new Twirl { axis = axis, period = 1.2f });
}

using System.Text.RegularExpressions;

namespace Zarvok2.Workbench;

/// <summary>What a player can see and reach on the screen.</summary>
public static partial class Sight
{
    /// <summary>Where on an item to try a touch, the middle first, as shares of its size.</summary>
    private static readonly Vector3[] Probes =
    [
        new(0, 0, 0),
        new(0, 0.35f, 0),
        new(0, -0.35f, 0),
        new(0.35f, 0, 0),
        new(-0.35f, 0, 0),
        new(0.45f, 0.45f, 0),
    ];

    public static IEnumerable<(string Text, Vector2 Point)> Texts() =>
        from text in Scenes.FindAll<TextMesh>()
        where text is { Enabled: true, Text.Length: > 0, Alpha: > 0.05f, Bounds.Size.X: > 0 }
        let point = OnScreen(text.Owner, text.Bounds.Center)
        where point is not null
        select (Plain(text), point.Value);

    /// <summary>The items that a touch would press, each with a point that does so.</summary>
    public static IEnumerable<(UIItem Item, Vector2 Point)> Targets() =>
        from item in Scenes.FindAll<UIItem>()
        let point = Reach(item)
        where point is not null
        select (item, point.Value);

    /// <summary>Finds an item by its name, the end of its path, the name of an object above it, or its label.</summary>
    public static Vector2? Target(string name)
    {
        var items = Scenes.FindAll<UIItem>();
        return First(item => $"/{item.Owner.FullPath}".EndsWith($"/{name}"))
            ?? First(item => $"/{item.Owner.FullPath}".Contains($"/{name}/"))
            ?? First(item =>
                item.GetAllInChildren<TextMesh>()
                    .Exists(label => Plain(label).Equals(name, StringComparison.OrdinalIgnoreCase))
            );

        Vector2? First(Func<UIItem, bool> matches) =>
            items.Where(matches).Select(Reach).FirstOrDefault(point => point is not null);
    }

    /// <summary>Where an object is drawn; null when it is off the screen.</summary>
    public static Vector2? PlaceOf(SceneObject target) =>
        OnScreen(target, target.Get<BoxCollider>()?.Bounds.Center ?? target.Position);

    public static Vector2? Reach(UIItem item)
    {
        if (item.Get<BoxCollider>() is not { } area)
            return null;
        foreach (var probe in Probes)
            if (
                OnScreen(item.Owner, item.Owner.ToWorldPoint(area.Center + probe * area.Size)) is { } point
                && Pressed(point) == item
            )
                return point;
        return null;
    }

    /// <summary>Some drag surfaces, such as the world map's, pass a press on to what is beneath them.</summary>
    private static UIItem? Pressed(Vector2 point)
    {
        var item = UIInput.ItemAt(point);
        return item?.Get<WorldMapCameraControl>()?.BannerAt(point)
            ?? item?.GetInParents<DailyRewardsDialog>()?.ControlAt(point)
            ?? item?.Get<DifficultyStatus>()?.ContentAt(point)?.Get<UIItem>()
            ?? item;
    }

    private static Vector2? OnScreen(SceneObject target, Vector3 position)
    {
        var camera =
            Camera.All.Where(candidate => candidate.Sees(target.Layer)).MaxBy(candidate => candidate.Depth)
            ?? Camera.Main;
        return camera?.WorldToScreen(position).XY is { } point && Screen.SafeArea.Contains(point) ? point : null;
    }

    private static string Plain(TextMesh text) => ColourCodes().Replace(text.Text, "");

    [GeneratedRegex(@"\^(C[0-9a-fA-F]{8}|c[0-9a-fA-F]{4})")]
    private static partial Regex ColourCodes();
}

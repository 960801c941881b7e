using Zarvok2.Desktop;

namespace Zarvok2.Workbench;

// The player's eyes.
public sealed partial class Play
{
    private readonly System.Drawing.Size windowSize;
    private GameWindow? window;

    /// <summary>Opened, hidden, the first time a picture is wanted.</summary>
    public GameWindow Window => window ??= new(windowSize, hidden: true);

    /// <summary>Every text on the screen.</summary>
    public IEnumerable<string> Texts => Sight.Texts().Select(seen => seen.Text);

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>Whether a touch could reach an item of that name or label now.</summary>
    public bool CanTap(string name) => Sight.Target(name) is not null;

    /// <summary>The components of that type on active objects.</summary>
    public List<T> All<T>()
        where T : class => Scenes.FindAll<T>();

    public T The<T>()
        where T : class => Scenes.Find<T>() ?? throw new PlayException($"There is no {typeof(T).Name} in {Scene}.");

    /// <summary>Opens a visible window and draws every step in it.</summary>
    public void Watch()
    {
        window = new(windowSize);
        Draw = window.Draw;
    }

    /// <summary>Saves what is on the screen now as a PNG.</summary>
    public void Shot(string path) => Window.SavePng(path);

    /// <summary>The visible texts and the items within reach, with their places.</summary>
    public string Dump() =>
        string.Join(
            '\n',
            Sight
                .Texts()
                .Select(seen => $"text {Place(seen.Point)} {seen.Text.ReplaceLineEndings(" / ")}")
                .Concat(Sight.Targets().Select(seen => $"item {Place(seen.Point)} {seen.Item.Owner.FullPath}"))
        );

    private static string Place(Vector2 point) => $"{point.X, 4:0} {point.Y, 3:0}";
}

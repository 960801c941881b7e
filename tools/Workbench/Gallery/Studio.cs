namespace Zarvok2.Workbench;

/// <summary>Takes and files the pictures of one <see cref="Exhibit"/>.</summary>
public sealed class Studio(string folder, string exhibit, PlayOptions options)
{
    /// <summary>To start the game with.</summary>
    public PlayOptions Options => options;
    public int Pictures { get; private set; }

    public void Shot(Play game, string name) => Save(game.Window.Capture(), name);

    public void Save(Texture picture, string name)
    {
        Storage.WriteAtomically(Path.Join(folder, $"{exhibit}-{name}.png"), picture.ToPng());
        Pictures++;
    }
}

namespace Zarvok2.Workbench;

/// <summary>All monsters side by side; then, for each kind, its levels, its portraits and a strip of every clip.</summary>
public sealed class MonstersExhibit : Exhibit
{
    private const string Folder = "Prefab/Monsters/";
    private const int Columns = 10;

    // Room in a cell, as a share of the figure's longest side.
    private const float Room = 1.55f;

    public override void Show(Studio studio)
    {
        var game = Play.Boot(studio.Options);
        var templates = Assets
            .Keys<SceneObject>()
            .Where(key => key.StartsWith(Folder))
            .Select(Assets.Require<SceneObject>)
            .ToArray();

        var all = new ContactSheet(columns: 8, cellPixels: 240, cellUnits: Room);
        foreach (var template in templates)
            all.Add(Figure(template), template.Name);
        studio.Save(all.Picture(game), "all");
        foreach (var template in templates)
            studio.Save(Study(template).Picture(game), template.Name);
    }

    private static ContactSheet Study(SceneObject template)
    {
        var sheet = new ContactSheet(Columns, cellPixels: 160, cellUnits: Room, pitch: 30);
        foreach (var clip in template.Require<Puppet>().model.Clips)
            sheet.AddStrip(() => Figure(template), clip);
        for (int level = 1; level <= template.Require<EnemyTextureHandler>()._materialLevel.Length; level++)
        {
            sheet.Add(Figure(template, level), $"level {level}");
            var stand = new SceneObject("Portrait");
            var portrait = stand.Child("Sprite").At(0, 0.45f).Turned(30, 180, 0).Add(new Sprite());
            Utility.SetEnemyIconByName(portrait, template.Name, level);
            sheet.Add(stand, yaw: 0);
        }
        return sheet;
    }

    /// <summary>The template's model alone, without its class, one unit along its longest side.</summary>
    private static SceneObject Figure(SceneObject template, int level = 1)
    {
        var model = template.Require<Puppet>().model;
        var size = model.Bounds.Size;
        return new SceneObject(template.Name)
            .Showing(new Puppet { model = model }, template.Require<EnemyTextureHandler>()._materialLevel[level - 1])
            .Scaled(1 / MathF.Max(model.Bounds.Max.Y, MathF.Max(size.X, size.Z)));
    }
}

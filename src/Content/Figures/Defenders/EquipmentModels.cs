namespace Zarvok2.Content;

/// <summary>Makes the templates of the things that defenders wear, wield, ride and shoot.</summary>
public static class EquipmentModels
{
    private static readonly string[] Folders =
    [
        "HeroEquipment/",
        "SwordmanEquipment/",
        "ArcherEquipment/",
        "KnightEquipment/",
        "ArtilerryEquipment/",
    ];

    public static string FolderOf(DefenderId defender) => Folders[(int)defender];

    /// <summary>
    /// The screens mount the hero's items at scale 1 and everyone else's at 10. Templates carry that scale and mounts
    /// undo it, so that shapes are made, and show everywhere, at their true size.
    /// </summary>
    public static float ScaleOf(DefenderId defender) => defender == DefenderId.DEF_HERO ? 1 : 10;

    /// <summary>The shape is given about the joint that carries it, as <see cref="Arsenal"/> and <see cref="Wardrobe"/> make them.</summary>
    public static void Register(DefenderId defender, string name, Func<Shape> shape)
    {
        Assets.Register(FolderOf(defender) + name, shape);
        Register(defender, name, body => body.Showing(shape()));
    }

    public static Shape ShapeOf(DefenderId defender, string name) => Assets.Require<Shape>(FolderOf(defender) + name);

    /// <summary>The model has the bones of <see cref="Quadruped.Horse"/>, and no others.</summary>
    public static void RegisterHorse(string name, Func<Model> horse) =>
        Register(DefenderId.DEF_KNIGHT, name, body => body.Showing(new Puppet { model = horse(), worn = true }));

    private static void Register(DefenderId defender, string name, Action<SceneObject> show) =>
        Assets.Register(
            FolderOf(defender) + name,
            () =>
            {
                var item = new SceneObject(name).Scaled(ScaleOf(defender));
                show(item.Child("Body").Scaled(1 / ScaleOf(defender)));
                return item;
            }
        );
}

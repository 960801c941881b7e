/*
 * Lists the kinds of critter and registers their templates. A kind joins a model, a scale and a
 * behaviour as functions, which run when its Template is built. Register files that template under
 * the kind's key, and the features made by At clone it from there, so Register has to run before a
 * map creates them.
 */
namespace Zarvok2.Content;

/// <summary>Every kind of critter. A map takes one with <c>Wildlife.Crab.At((x, y))</c> among its features.</summary>
public static class Wildlife
{
    /// <summary>
    /// The default Roam of 0.7 makes At keep 0.7 * 1.414 + 0.4, about 1.39, clear around it.
    /// </summary>
    public static readonly CritterKind Chicken = new("Chicken", () => Birds.Hen, 0.56f, () => new Chicken());
    public static readonly CritterKind Penguin = new("Penguin", () => Birds.Penguin, 0.56f, () => new Penguin())
    {
        Roam = 1,
    };
    public static readonly CritterKind Deer = new("Deer", () => Mammals.Deer, 0.64f, () => new Deer());
    /// <summary>
    /// The behaviour is made inside the function, so each template has a component of its own.
    /// </summary>
    public static readonly CritterKind Lynx = new("Lynx", () => Mammals.Lynx, 0.6f, () => new Lynx { walkSpd = 1.6f })
    {
        Roam = 1,
    };
    public static readonly CritterKind PolarBear = new("PolarBear", () => Mammals.Bear, 0.6f, () => new PolarBear());
    public static readonly CritterKind Crab = new("Crab", () => Creepers.Crab, 0.54f, () => new Crab()) { Roam = 0.4f };
    public static readonly CritterKind Scorpion = new("Scorpion", () => Creepers.Scorpion, 0.52f, () => new Scropion());
    public static readonly CritterKind Turtle = new(
        "Turtle",
        () => Creepers.Turtle,
        0.58f,
        () => new Turtle { walkSpd = 0.2f }
    )
    {
        Roam = 0.5f,
    };
    public static readonly CritterKind Butterfly = new(
        "Butterfly",
        () => Insects.Butterfly,
        0.44f,
        () => new Butterfly()
    )
    {
        Flies = true,
    };
    public static readonly CritterKind DragonFly = new(
        "DragonFly",
        () => Insects.DragonFly,
        0.42f,
        () => new DragonFly { walkSpd = 1.8f }
    )
    {
        // Flying sets the room to 0 and leaves out the shadow, so the wide Roam costs the map no
        // level ground.
        Flies = true,
        Roam = 1.5f,
    };

    public static readonly CritterKind Sheep = Generic("Sheep", () => Mammals.Sheep, 0.58f, speed: 0.4f);
    public static readonly CritterKind Hare = Generic("Hare", () => Mammals.Hare, 0.54f, speed: 1.1f);
    public static readonly CritterKind Rat = Generic("Rat", () => Mammals.Rat, 0.52f, speed: 1);
    public static readonly CritterKind Crow = Generic("Crow", () => Birds.Crow, 0.52f, speed: 0.6f);
    /// <summary>
    /// Generic returns a finished record, so the change is made on a copy, which keeps the name and
    /// therefore the key.
    /// </summary>
    public static readonly CritterKind Frog = Generic("Frog", () => Creepers.Frog, 0.54f, speed: 0.8f) with
    {
        Roam = 0.5f,
    };
    public static readonly CritterKind Salamander = Generic(
        "Salamander",
        () => Creepers.Salamander,
        0.52f,
        speed: 0.7f
    );

    /// <summary>
    /// A kind left out here is not registered, and its At would then ask for a key that this class
    /// never filed. As a property it reads the fields after they are set, wherever it stands among
    /// them.
    /// </summary>
    public static CritterKind[] All =>
        [
            Chicken,
            Penguin,
            Deer,
            Lynx,
            PolarBear,
            Crab,
            Scorpion,
            Turtle,
            Butterfly,
            DragonFly,
            Sheep,
            Hare,
            Rat,
            Crow,
            Frog,
            Salamander,
        ];

    public static void Register()
    {
        foreach (var kind in All)
            Assets.Register(kind.Key, kind.Template);
    }

    /// <summary>
    /// The clip names here must equal those that Mammals.Grazing gives, so a model passed in needs
    /// "idle", "eat" and "walk".
    /// </summary>
    private static CritterKind Generic(string name, Func<Model> model, float size, float speed) =>
        new(
            name,
            model,
            size,
            () =>
                new Animal_1
                {
                    idleList = ["idle", "eat"],
                    walk = "walk",
                    walkSpd = speed,
                }
        );
}

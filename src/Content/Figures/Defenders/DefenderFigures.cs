using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;
using static Zarvok2.EquipmentId;

namespace Zarvok2.Content;

/// <summary>The defenders as scene objects that can be dressed, for the battle and for every screen that shows them.</summary>
public static class DefenderFigures
{
    // Three defenders must fit side by side in front of their tower.
    private const float Size = 0.84f;

    private static readonly Seat Shield = new(SECONDARY, HandL, Angles: Arsenal.Grip);
    private static readonly Seat Weapon = new(WEAPON, HandR, Angles: Arsenal.Grip);

    private static readonly Design[] Designs =
    [
        new("Hero", Sized(() => DefenderModels.Hero), "", Weapon, Shield),
        new("Swordman", Sized(() => DefenderModels.Swordsman), "", Weapon, Shield),
        new(
            "Archer",
            Sized(() => DefenderModels.Archer),
            "",
            Weapon with
            {
                Bone = HandL,
            },
            new(SECONDARY, Chest, V(0.12f, 0.42f, -0.42f), V(-14, 0, -30))
        ),
        new(
            "Knight",
            Sized(() => DefenderModels.Knight),
            Riding.Rider,
            Weapon.On(Riding.Rider),
            new(SECONDARY, Bone: null)
        ),
        new(
            "Artilerry",
            Sized(() => DefenderModels.Artillery),
            Riding.Rider,
            new(WEAPON, DefenderModels.Gun),
            new(SECONDARY, DefenderModels.Gun, V(0.1f, 0.42f, -0.55f))
        ),
    ];

    // A helmet's second model is the hair under it; that of gloves and boots is the right one of the pair.
    private static readonly Seat[] Clothing =
    [
        new(HELMET, Head),
        new(HELMET, Head, Second: true),
        new(ARMOR, Chest),
        new(ARM, ForearmL),
        new(ARM, ForearmR, Second: true),
        new(BOOTS, ShinL),
        new(BOOTS, ShinR, Second: true),
    ];

    private static readonly Material HeroInLeather = new Look(Linen, Leather, Frost).ToMaterial();
    private static readonly Material HeroInMail = new Look(Steel.Darker(0.15f), Iron, Frost).ToMaterial();

    /// <summary>A figure with its clips and mounts. Its child "Torso" rides on the chest; the artillery also has a "Muzzle".</summary>
    public static SceneObject Build(int defType)
    {
        var defender = (DefenderId)defType;
        var design = Designs[defType];
        var puppet = new Puppet { model = design.Model.Value };
        var figure = new SceneObject(design.Name)
            .Showing(puppet, defender == DefenderId.DEF_HERO ? HeroInLeather : null)
            .With(new ClipPlayer());
        puppet.Mount(design.Prefix + Chest, "Torso", V(0, 0.3f, 0));
        if (defender == DefenderId.DEF_ARTI)
            puppet.Mount(DefenderModels.Gun, "Muzzle", V(0, 0.97f, 0.4f));

        var handler = figure.Add(HandlerFor(defender, figure));
        handler._defenderID = defender;
        handler._equipmentSourceLink = EquipmentModels.FolderOf(defender);
        foreach (var seat in Clothing.Select(seat => seat.On(design.Prefix)).Concat([design.Weapon, design.Secondary]))
            handler._equipmentList.Add(
                new(seat.MountOn(puppet, 1 / EquipmentModels.ScaleOf(defender)), seat.Slot, seat.Second)
            );
        return figure;
    }

    /// <summary>A figure in the kit that its class starts with, whatever the player has equipped since: for portraits.</summary>
    public static SceneObject InStarterKit(int defType)
    {
        var figure = Build(defType);
        var record = new UnitData();
        for (int slot = 0; slot < EquipmentData.SlotCount; slot++)
            figure.Require<UnitEquipmentHandler>().EquipItem(record.SetDefaultEquip(defType, slot), 0, false);
        return figure;
    }

    /// <summary>The shell of ice around a frozen defender.</summary>
    public static SceneObject Ice(int defType)
    {
        var size = Designs[defType].Model.Value.Bounds.Size;
        var shards =
            Crystal(Frost.Lighter().Shining, 0.6f, 1.2f, 6)
            + Many(6, i => Crystal(Frost, 0.26f, 0.5f + 0.12f * (i % 3)).Turned(22).At(0, 0, 0.45f).Turned(0, 60 * i));
        var glassy = new Material(Shading.Lit) { Blend = Blend.Alpha };
        return new SceneObject("FrozenFX").Showing(
            shards.Scaled(1.1f, size.Y * 1.15f, MathF.Max(size.Z, 1.1f)),
            glassy
        );
    }

    private static Lazy<Model> Sized(Func<Model> model) => new(() => model().Resized(Size));

    private static UnitEquipmentHandler HandlerFor(DefenderId defender, SceneObject figure) =>
        defender == DefenderId.DEF_HERO
            ? new HeroEquipmentHandler
            {
                _basedBody = figure,
                leatherMaterial = HeroInLeather,
                armoredMaterial = HeroInMail,
            }
            : new UnitEquipmentHandler();

    /// <summary>The prefix begins the names of the bones of the person, where that is only a part of the figure.</summary>
    private sealed record Design(string Name, Lazy<Model> Model, string Prefix, Seat Weapon, Seat Secondary);

    /// <summary>Where one of a slot's two models goes. Without a bone it stands on the ground and moves by itself.</summary>
    private sealed record Seat(
        EquipmentId Slot,
        string? Bone,
        Vector3 At = default,
        Vector3 Angles = default,
        bool Second = false
    )
    {
        public Seat On(string prefix) => this with { Bone = prefix + Bone };

        public SceneObject MountOn(Puppet puppet, float scale)
        {
            string name = $"Slot {(int)Slot}{(Second ? " pair" : "")}";
            return Bone is null ? puppet.Owner.Child(name).Scaled(scale) : puppet.Mount(Bone, name, At, Angles, scale);
        }
    }
}

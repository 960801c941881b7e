namespace Zarvok2.Content;

/// <summary>The sets of clips that the battle asks of whole groups of monsters.</summary>
public static class MonsterClips
{
    /// <summary>For walkers that a carrier may drop.</summary>
    public static Model Droppable(this Model model, Biped body) =>
        model.Clip("Dropped", body.Dropped).Clip("Land", Moves.Land(body.Guard));

    /// <summary>All that a two-legged monster does, short of its skill and its death.</summary>
    public static Model Fighting(this Model model, Biped body, Motion walk, Motion first, Motion second) =>
        model
            .Clip("Walk", walk)
            .Clip("Idle", body.Idle)
            .Clip("AttackWait", body.Ready.Lasting(26))
            .Clip("Attack-1", first)
            .Clip("Attack-2", second)
            .Droppable(body);

    /// <summary>The same for a figure whose rig has one way to rest.</summary>
    public static Model Fighting(this Model model, Motion rest, Motion walk, Motion first, Motion second) =>
        model
            .Clip("Walk", walk)
            .Clip("Idle", rest)
            .Clip("AttackWait", rest)
            .Clip("Attack-1", first)
            .Clip("Attack-2", second)
            .Clip("Dropped", walk with { Stride = 0 })
            .Clip("Land", Moves.Land(rest.At(0)));

    /// <summary>Two deaths, of which the battle picks one.</summary>
    public static Model Dying(this Model model, Motion first, Motion second) =>
        model.Clip("Die-1", first).Clip("Die-2", second);

    /// <summary>A flyer travels, falls when it is killed, and dies on reaching the ground.</summary>
    public static Model Flying(this Model model, Motion flight, Motion crash) =>
        model.Clip("Walk", flight).Clip("Fall", Winged.Fall).Clip("Die", crash);
}

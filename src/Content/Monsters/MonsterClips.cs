namespace Zarvok2.Content;

/// <summary>The sets of clips that the battle asks of whole groups of monsters.</summary>
public static class MonsterClips
{
    /// <summary>For walkers that a carrier may drop.</summary>
    public static Model Droppable(this Model model, Biped body) =>
        model.Clip("Dropped", body.Dropped).Clip("Land", Moves.Land(body.Guard));

    /// <summary>A flyer travels, falls when it is killed, and dies on reaching the ground.</summary>
    public static Model Flying(this Model model, Motion flight, Motion crash) =>
        model.Clip("Walk", flight).Clip("Fall", Winged.Fall).Clip("Die", crash);
}

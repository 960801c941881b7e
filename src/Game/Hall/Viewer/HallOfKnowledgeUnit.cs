namespace Zarvok2.Hall;

/// <summary>Gives a model its display clip in the Hall of Knowledge.</summary>
public class HallOfKnowledgeUnit : Component
{
    private static readonly string[] walkingMonster =
    [
        "slime",
        "hellKnight",
        "werewolf",
        "twoHeadDragon",
        "spiderling",
    ];

    protected override void OnCreate()
    {
        if (walkingMonster.Contains(Owner.Name))
            Get<VertexPlayer>()?.Play("Walk");
        else if (Owner.Name.Contains("Hero") || Owner.Name.Contains("Archer"))
            Get<ClipPlayer>()?.Play("idle");
    }
}

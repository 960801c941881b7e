namespace Zarvok2.Battle;

/// <summary>
/// Finds the defenders that a monster's skill can reach: those alive and not invulnerable. Every search returns the
/// same list, refilled, so it is safe to hurt them while going through it but not to search again.
/// </summary>
public sealed class DefenderScan
{
    private readonly List<Defender> found = [];

    public List<Defender> All() => Within(Vector3.Zero, float.PositiveInfinity);

    public List<Defender> Within(Vector3 centre, float radius) => Find(centre, radius, static way => way.Length());

    public List<Defender> InSquare(Vector3 centre, float halfSide) =>
        Find(centre, halfSide, static way => MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Z)));

    private List<Defender> Find(Vector3 centre, float reach, Func<Vector3, float> measure)
    {
        found.Clear();
        var defenders = BattleLogic.Instance.Defenders;
        for (int i = 0; i < defenders.Count; i++)
        {
            var defender = defenders[i];
            if (defender.IsAlive() && !defender.Invulnerable && measure(defender.Position - centre) <= reach)
                found.Add(defender);
        }
        return found;
    }
}

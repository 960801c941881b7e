namespace Zarvok2.Content;

/// <summary>How a kind of monster looks, whatever it does: its model, its size and a look for each level.</summary>
public sealed record Species(UnitId Id, Func<Model> Figure, params Look[] Looks)
{
    /// <inheritdoc cref="MonsterKind{T}.Scale"/>
    public float Scale { get; init; } = 0.9f;

    /// <inheritdoc cref="MonsterKind{T}.Radius"/>
    public float Radius { get; init; } = 12;

    /// <inheritdoc cref="MonsterKind{T}.PortraitSpan"/>
    public float PortraitSpan { get; init; } = 1.5f;

    /// <inheritdoc cref="MonsterKind{T}.PortraitYaw"/>
    public float PortraitYaw { get; init; } = Headshots.UsualYaw;

    /// <inheritdoc cref="MonsterKind{T}.PortraitShift"/>
    public Vector3 PortraitShift { get; init; }

    /// <summary>Gives it a class and a voice.</summary>
    public MonsterKind<T> As<T>(MonsterVoice voice)
        where T : Attacker, new() =>
        new(Id, Figure, voice, Looks)
        {
            Scale = Scale,
            Radius = Radius,
            PortraitSpan = PortraitSpan,
            PortraitYaw = PortraitYaw,
            PortraitShift = PortraitShift,
        };
}

namespace Zarvok2.Content;

/// <summary>How a kind of monster looks, whatever it does: its model, its size and a look for each level.</summary>
public record Species(UnitId Id, Func<Model> Figure, params Look[] Looks)
{
    /// <summary>From the model's size to that of level 1 in battle.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>How much larger each level is than the one before, as a share of level 1.</summary>
    public float Growth { get; init; } = 0.05f;

    /// <summary>The body's radius in map pixels, 25 to a unit: how near a defender must come to strike it.</summary>
    public float Radius { get; init; } = 12;

    /// <summary>The height of its portrait in the model's units. The portrait is centred on the head, if there is one.</summary>
    public float PortraitSpan { get; init; } = 1.5f;

    /// <summary>How far its portrait is turned toward a profile, in degrees: a long snout needs more.</summary>
    public float PortraitYaw { get; init; } = Headshots.UsualYaw;

    /// <summary>From the head to the centre of its portrait, to take in a mount or a burden.</summary>
    public Vector3 PortraitShift { get; init; }

    /// <summary>Gives it a class and a voice.</summary>
    public MonsterKind<T> As<T>(MonsterVoice voice)
        where T : Attacker, new() => new(this, voice);
}

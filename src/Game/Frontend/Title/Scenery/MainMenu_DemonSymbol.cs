namespace Zarvok2.Frontend;

/// <summary>Pulses the demon's sign: a second to turn red, two to stay so, and one to turn back.</summary>
public sealed class MainMenu_DemonSymbol : Component
{
    public Color orange = new(1, 0.69f, 0.21f);
    public Color red = new(0.94f, 0.39f, 0.12f);

    protected override void OnUpdate() =>
        Utility.SetMeshColor(Owner, Color.Lerp(orange, red, 2 - MathF.Abs(Clock.Time % 4 - 2)));
}

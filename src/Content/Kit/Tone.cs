namespace Zarvok2.Content;

/// <summary>The colour of a button, ribbon or bar: green goes on, wood goes back, red destroys, grey is off.</summary>
public enum Tone
{
    Green,
    Wood,
    Red,
    Blue,
    Gold,
    Grey,
}

/*
 * Holds the numbers from which Biped.Walk derives its leg swing, bounce and carriage, with presets
 * for different characters.
 */
namespace Zarvok2.Content;

/// <summary>The manner of a two-legged walk. Angles are in degrees; a cycle is two steps.</summary>
public sealed record Gait(
    int Frames = 20,
    float Swing = 33,
    float Bounce = 0.05f,
    float Sway = 3,
    float Lean = 5,
    float ArmSwing = 20,
    float Limp = 0
)
{
    /// <summary>
    /// Uses the defaults, which also fill whatever another preset leaves out: Run keeps a Sway of
    /// 3.
    /// </summary>
    public static readonly Gait March = new();
    public static readonly Gait Run = new(14, Swing: 46, Bounce: 0.11f, Lean: 16, ArmSwing: 38);
    /// <summary>
    /// The limp cuts the left leg's swing from 27 to about 19.6 degrees.
    /// </summary>
    public static readonly Gait Shamble = new(30, Swing: 27, Bounce: 0.02f, Sway: 9, ArmSwing: 7, Limp: 0.55f);
    public static readonly Gait Stiff = new(28, Swing: 25, Bounce: 0.03f, Sway: 8, Lean: 0, ArmSwing: 5);
    public static readonly Gait Jerky = new(18, Swing: 34, Bounce: 0.1f, Sway: 6, Lean: 2, ArmSwing: 26, Limp: 0.15f);
    public static readonly Gait Stomp = new(28, Swing: 30, Bounce: 0.09f, Sway: 7, Lean: 4, ArmSwing: 24);
    public static readonly Gait Waddle = new(14, Swing: 28, Bounce: 0.04f, Sway: 12, Lean: 0, ArmSwing: 12);
}

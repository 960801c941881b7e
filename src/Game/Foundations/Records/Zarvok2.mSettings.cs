namespace Zarvok2;

public static partial class Zarvok2
{
    /// <summary>How the new-enemy notice poses one monster kind's model.</summary>
    /// <param name="ui">The model's uniform scale.</param>
    /// <param name="notif_yofs">Its vertical offset.</param>
    /// <param name="notif_xrot">Its pitch in degrees.</param>
    /// <param name="notif_yrot">Its turn in degrees; 0 asks for the notice's own angle.</param>
    public readonly record struct mSettings(
        UnitId unit,
        float ui,
        float notif_yofs = 0,
        float notif_xrot = 0,
        float notif_yrot = 0
    );
}

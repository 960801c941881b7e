namespace Zarvok2.Hall;

/// <summary>A stat tooltip for any panel whose owner knows where the finger is.</summary>
public class StatusInfo : Component
{
    /// <summary>Where the window is parked, off the screen.</summary>
    public static readonly Vector3 OOSPos = new(-10, -10, 0);
    public static readonly Vector3 fingerOffset = new(0.3f, 0.6f, 0);

    private static readonly StatTip Splash = new("Deal at least ", " area damage when striking", "splash_icon");

    public BoxCollider[] infoColliders = [];
    public SceneObject infoWindow = null!;
    public bool infoDisplay;

    /// <summary>Explains the last stat area under the point, or parks the window.</summary>
    public void DisplayInfoAt(Vector3 hitPos)
    {
        infoDisplay = false;
        foreach (var area in infoColliders)
            infoDisplay |= area.Covers(hitPos) && SetText(area.Owner.Name);
        infoWindow.Position = infoDisplay ? hitPos + fingerOffset : OOSPos;
    }

    /// <summary>Fills the window for an area's name, and tells whether to show it.</summary>
    public virtual bool SetText(string name)
    {
        if (name == StatTip.SpecialArea)
            return StatTip.ShowSpecial(infoWindow, Owner, "SpcText");
        if (StatTip.OfDefenders.TryGetValue(name, out var stat))
            (name == "Info_Splash" ? Splash : stat.Tip).Show(infoWindow, Owner.Part<TextMesh>(stat.PlainText)!);
        return true;
    }
}

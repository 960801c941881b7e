namespace Zarvok2.Ui;

/// <summary>
/// A dark sheet over the whole screen, such as a dialog's backdrop, which darkens what lies under it by its opacity.
/// The notice board darkens the "Not saved" mark alike: it stands among the screen's controls, though it is drawn over
/// everything.
/// </summary>
public sealed class Dimmer : Component
{
    private static readonly List<Dimmer> created = [];

    /// <summary>The sheets of the scenes that are loaded.</summary>
    public static IReadOnlyList<Dimmer> All => created;

    /// <summary>Whether any sheet is shown.</summary>
    public static bool AnyUp
    {
        get
        {
            foreach (var dimmer in created)
                if (dimmer.IsUp)
                    return true;
            return false;
        }
    }

    /// <summary>Whether the sheet is shown, however faint it may be yet.</summary>
    public bool IsUp => Owner.ActiveInScene && Get<Graphic>() is { Enabled: true };

    /// <summary>How much of the light of what lies under it the sheet lets through now.</summary>
    public float Light => IsUp ? 1 - Maths.Clamp01(Require<Graphic>().Alpha * Require<Graphic>().Tint.A) : 1;

    protected override void OnCreate() => created.Add(this);

    protected override void OnDestroyed() => created.Remove(this);
}

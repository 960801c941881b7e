namespace Zarvok2.Hall;

/// <summary>
/// A sign of the room that gives way to a book on its way up to the reader: it is gone before the book reaches it, and
/// is back once the books lie on the desk again.
/// </summary>
public sealed class GivesWayToBooks : Component
{
    /// <summary>The share of the way up by which the sign is gone.</summary>
    public const float GoneBy = 0.12f;

    public BookPoses[] books = [];

    private Graphic[] looks = [];

    protected override void OnCreate() => looks = [.. Owner.GetAllInChildren<Graphic>(includeInactive: true)];

    protected override void OnLateUpdate()
    {
        float shown = 1 - Math.Clamp(books.Max(book => book.Rise) / GoneBy, 0, 1);
        foreach (var look in looks)
            (look.Alpha, look.Enabled) = (shown, shown > 0);
    }
}

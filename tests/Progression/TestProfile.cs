namespace Zarvok2.Tests;

/// <summary>A started game on a new profile, with the shipped data or with small assets of a test's own.</summary>
internal static class TestProfile
{
    public const int HeroId = (int)DefenderId.DEF_HERO;
    public const int SwordsmanId = (int)DefenderId.DEF_SWORDSMAN;
    public const int KnightId = (int)DefenderId.DEF_KNIGHT;
    public const int Weapon = (int)EquipmentId.WEAPON;

    public static GameData Start(params (string Name, string Xml)[] assets)
    {
        Clock.Calendar = new VirtualCalendar();
        GameLoop.Seed = 1;
        var game = Boot.Game(assets);
        game.SetSaveSlot(1);
        return game;
    }

    /// <summary>Marks the first steps of the play order as won, with the venues that their stars open.</summary>
    public static void SetStars(this GameData game, int stars)
    {
        Array.Clear(game.m_mapDiff);
        for (int step = 0; step < stars; step++)
            game.m_mapDiff[DifficultyQueue.MapIndex(step) - 1]++;
        for (int venue = 0; venue < game.venueState.Length; venue++)
            game.venueState[venue] = stars >= Zarvok2.VenueList[venue].STAR_REQ ? 0 : -1;
    }

    /// <summary>Empty catalogues, for curves too thin to price the shipped items with.</summary>
    public static (string Name, string Xml)[] NoCatalogues =>
        [.. CatalogueReader.AssetNames.Select(name => (name, "<EquipmentData/>"))];

    public static string Marks(params (int Tick, double Value)[] marks) =>
        string.Concat(
            marks.Select(mark => FormattableString.Invariant($"<Tickmark tick='{mark.Tick}' value='{mark.Value}'/>"))
        );

    public static string Curve(string stat, params (int Tick, double Value)[] marks) =>
        $"<Buff id='{stat}'>{Marks(marks)}</Buff>";

    /// <summary>A balance asset that gives every class the same curves.</summary>
    public static string Curves(params string[] curves) =>
        $"<BuffSettings>{string.Concat(ClassDesign.All.Select(design => $"<Unit id='{design.Id}'>{string.Concat(curves)}</Unit>"))}</BuffSettings>";
}

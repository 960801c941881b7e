using Zarvok2.Content;

namespace Zarvok2.Workbench;

/// <summary>
/// The continent as the player sees it from here and there, with the note of each venue still locked there, and at its
/// four corners, and all of it from above.
/// </summary>
public sealed class ContinentExhibit : Exhibit
{
    private static readonly string[] Sights =
    [
        "Marshland",
        "Barrack",
        "Fallsea",
        "Tiris",
        "Trox",
        "Watu",
        "Kala",
        "Fientom",
        "Enerea",
        "Atla",
    ];

    private const float NoteFadesIn = 0.5f;

    public override void Show(Studio studio)
    {
        var game = Play.AtStep(56, studio.Options).OpenMap();

        // The made-up profile earns its achievements all at once, and their notices take a while.
        game.Wait(60);
        foreach (var venue in Sights)
        {
            game.LookAt(venue);
            if (!game.Banner(venue).bannerData.unlocked)
            {
                game.Tap($"{venue}_banner");
                game.Wait(NoteFadesIn);
            }
            studio.Shot(game, venue.ToLowerInvariant());
            game.Banner(venue).ClearLockedInfo();
        }

        var control = game.Map.worldMapCameraControl;
        foreach (var (index, x) in new[] { control.bound_xmax, control.bound_xmin }.Index())
        foreach (
            var (edge, z) in new[] { ("north", WorldMapCameraControl.MinZ), ("south", WorldMapCameraControl.MaxZ) }
        )
        {
            control.MoveTo(new Vector3(x, 0, z), null);
            game.Wait(1);
            studio.Shot(game, $"{edge}-{(index == 0 ? "west" : "east")}");
        }

        game.Map.HideUI();
        game.Map.HideCityBanner();
        control.Enabled = false;
        var eye = Camera.Main;
        (eye.Far, eye.Owner.Position) = (40000, Geography.ToWorld((-8, -16)) - eye.Owner.Forward * 14500);
        game.Step();
        studio.Shot(game, "whole");
    }
}

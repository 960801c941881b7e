/*
 * Builds two complete screens and registers the sprite names that older pictures ask for.
 * EndOfContent and StageRating work alike: each adds a behaviour to a new child of the parent,
 * lays an overlay and a window under it, ties the controls to the behaviour's methods and returns
 * the behaviour. The two do not depend on each other.
 */
namespace Zarvok2.Content;

/// <summary>Screens that no part of the game opens, ready to be hung under a UI camera.</summary>
public static class OlderScreens
{
    /// <summary>
    /// The names are lookup keys, so a new spelling here must also be made wherever a picture asks
    /// for one; the class boxes of OlderDifficultyNotice use glow_merah.
    /// </summary>
    public static void Register()
    {
        Sprites.Alias("knight_guild_button", BuildingSprites.ButtonOf(GuildTypes.GUILD_KNIGHT));
        Sprites.Alias("artilerry_guild_button", BuildingSprites.ButtonOf(GuildTypes.GUILD_ARTILLERY));
        RegisterGlow("glow_merah", "#FF3A28");
        RegisterGlow("glow_yellow", "#FFC828");
    }

    public static EarlyAccessEnd EndOfContent(SceneObject parent)
    {
        // Mail standards leave room for 254 characters in an address, and the field stops there.
        const int LongestAddress = 254;
        var screen = parent.Child("EarlyAccessEnd").Add(new EarlyAccessEnd());
        screen.Owner.Overlay("Overlay");
        var window = screen.Owner.Window("Window", "The road ends here", 720, 440).Owner;
        window.Picture("Castle", "hud_castle", 130).Px(-232, 78);
        window
            .Label(
                "Message",
                "You have fought every battle there is so far. Leave your e-mail address, and we will write when new lands open.",
                TextStyle.Body.Sized(23),
                440,
                130,
                Anchor.MiddleLeft
            )
            .Px(-146, 78);

        var address = window.TextField("Address", "", 410).Px(-95, -46);
        address.maxLength = LongestAddress;
        window.Label("Caption", "E-mail address", TextStyle.Note, pivot: Anchor.MiddleLeft).Px(-296, -10);
        // The address is read inside the lambda, so the routine gets what the field holds at the
        // press and not the blank text it was built with.
        window
            .Button(
                "SubscribeButton",
                "Subscribe",
                Tone.Blue,
                () => screen.StartRoutine(screen.ProcessSubscription(address.Text)),
                176,
                54
            )
            .Px(212, -47)
            .onRelease = _ => screen.NotifyRelease();
        window.Button("ExitButton", "World Map", Tone.Green, screen.Exit, 260).WithIcon("glyph_map").Px(0, -138);
        return screen;
    }

    public static StageRatingDialog StageRating(SceneObject parent)
    {
        // This is the step from star to star and the height of the touch area. The pictures are 8
        // smaller, which leaves a gap of 8 between neighbours.
        const float Star = 80;
        var dialog = parent.Child("StageRatingDialog").Add(new StageRatingDialog());
        dialog.Owner.Overlay("Overlay");
        var window = dialog.Owner.Window("Window", "Rate this stage", 580, 360).Owner;
        window.Label("Question", "How did you like that battle?", TextStyle.Body.Sized(24)).Px(0, 84);

        var row = window.Child("Stars").Px(0, 10);
        // The array fixes the children once. It is used by the loop, by the rating control and for
        // the width of the touch area, and a lazy query would create the stars again on each walk.
        var stars = Enumerable.Range(1, StageRatingDialog.MostStars).Select(star => row.Child($"Star{star}")).ToArray();
        foreach (var star in stars)
        {
            star.Picture("off", "star_empty", Star - 8);
            star.Picture("on", "star", Star - 8);
        }
        dialog.StarRating = row.AsRow(Star).Add(new RatingControl { stars = stars });
        // One touch area spans the whole row, gaps included. The change is reported by method
        // name, and nameof keeps that text in step if UpdateRating is renamed.
        row.Add(
            new ZV2UIStarRating
            {
                ratingArea = row.Touchable(Star * stars.Length, Star),
                SendMessageTarget = dialog.Owner,
                SendMessageOnChangeMethodName = nameof(dialog.UpdateRating),
            }
        );

        var answers = window.Child("Answers").Px(0, -98);
        answers.Button("ResetButton", "Clear", Tone.Wood, dialog.Reset, 180);
        answers.Button("SubmitButton", "Submit", Tone.Green, dialog.SubmitRating, 180);
        // The field receives the row that holds both answers, not the Submit button alone, so what
        // is done to it also touches Clear.
        dialog.SubmitButton = answers.AsRow(204);
        return dialog;
    }

    /// <summary>
    /// The drawing is made by a lambda, so its text is put together only when asked for. The colour
    /// goes into both stops and must be one that SVG understands. It is solid to 0.35 of the
    /// radius, about 11 of 32 pixels, and fades to nothing at the rim.
    /// </summary>
    private static void RegisterGlow(string name, string color) =>
        Sprites.Register(
            name,
            () =>
                $"""
                    <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64">
                      <radialGradient id="halo"><stop offset=".35" stop-color="{color}"/><stop offset="1" stop-color="{color}" stop-opacity="0"/></radialGradient>
                      <circle cx="32" cy="32" r="32" fill="url(#halo)"/>
                    </svg>
                    """
        );
}

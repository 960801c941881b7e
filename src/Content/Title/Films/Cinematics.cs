/*
 * Registers three film scenes, for the logo, the opening and the ending. Add stores each film as
 * an asset under a video address and registers a scene whose player is given that same address,
 * which is how the two find each other. The opening and the ending come from Story, while the logo
 * is animated here by StageLogo.
 */
namespace Zarvok2.Content;

/// <summary>The three scenes that show a film, and their films.</summary>
public static class Cinematics
{
    private const string Ending = "Videos/Ed.mp4";

    public static void Register()
    {
        Add<LogoScene>("Logo", LogoMovieScript.Video, () => new Film(2.2f, StageLogo));
        Add<OpeningCinematix>("OpCinematix", MovieScript.Video, () => Story.Opening);
        Add<EndingCinematix>("EdCinematix", Ending, () => Story.Ending);
    }

    private static void Add<T>(string name, string address, Func<Film> film)
        where T : VideoScene, new()
    {
        Assets.Register(address, film);
        Scenes.Register(
            name,
            scene =>
            {
                var video = scene.Child("Video");
                // The inner Add runs first, so the player is already on the object when the
                // scene's component, which holds it in vp, is added.
                video.Add(new T { vp = video.Add(new VideoPlayer { Address = address }) });
            }
        );
    }

    // Silent, because the settings have not been read yet; and flat, so that the first frame comes at once.
    private static Action<float> StageLogo(SceneObject holder)
    {
        var camera = holder.FlatCamera("LogoCamera", GameLayers.UI, depth: 0);
        (camera.Clear, camera.Background) = (ClearMode.Color, Color.Hex(0x140F2A));
        var glow = camera.Owner.Picture("Glow", "glow", 1100).Tinted(Color.Hex(0x2F5FC0));
        var rays = camera.Owner.Picture("Rays", "glow_rays", 900).Tinted(UiColors.PaleGold);
        var lettering = camera.Owner.Picture("Lettering", "title_lettering", 700);
        var glint = camera.Owner.Picture("Glint", "sparkle", 110);
        // Everything is worked out from the seconds given, and nothing is kept between calls. At
        // 0.4 seconds arrival is 0.5: the lettering is already opaque, as three times that is
        // clamped to 1, while the glow is at 0.35.
        return seconds =>
        {
            var arrival = Maths.InverseLerp(0.1f, 0.7f, seconds);
            var sweep = Maths.InverseLerp(0.8f, 1.8f, seconds);
            (lettering.Alpha, glow.Alpha, rays.Alpha) = (Maths.Clamp01(3 * arrival), 0.7f * arrival, 0.22f * arrival);
            lettering.Owner.Scaled(Ease.BackOut(arrival, 0.5f, 0.5f, 1));
            rays.Owner.Turned(0, 0, -10 * seconds);
            // The glint needs no fading: its size follows half a sine wave, from nothing at 0.8
            // seconds to full size in the middle at 1.3 and back to nothing at 1.8.
            glint.Px(float.Lerp(-300, 300, sweep), 92).Owner.Scaled(float.SinPi(sweep)).Turned(0, 0, 200 * sweep);
        };
    }
}

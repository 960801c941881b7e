/*
 * Builds the backdrop of the valley: a painted SVG sky for each daytime, clouds that drift across
 * it, and a fortress that can be added on the horizon. Register files a painting under the same
 * SkySprite name that AddTo then asks for. AddTo creates the camera with the canvas as its child
 * and returns both; the canvas is what AddCitadel expects, since its positions are in that
 * canvas's pixels. Sorting orders stack the result: the painting at -2, clouds and wisps at -1,
 * the fortress in front.
 */
namespace Zarvok2.Content;

/// <summary>The painted sky behind the valley, under a camera of its own. The canvas takes the kit's pixels.</summary>
public sealed record Sky(Camera Camera, SceneObject Canvas)
{
    /// <summary>Pixels above the middle of the screen. The clouds keep to world y = 0, so the camera stands that far below.</summary>
    private const float CloudHeight = 175;

    /// <summary>Where a cloud comes in and goes out: past the sides of the widest screen, as wide as the widest cloud.</summary>
    private const float CloudReach = Screen.ReferenceHeight * Screen.WidestAspect / 2 + 210;

    /// <summary>
    /// The loop variable is new in each round, so every delegate paints its own daytime. A daytime
    /// that is missing from this list gets no painting here.
    /// </summary>
    public static void Register()
    {
        foreach (var time in new[] { Daytime.Morning, Daytime.Evening, Daytime.Storm })
            Sprites.Register(time.SkySprite, () => Painting(time));
    }

    public static Sky AddTo(SceneObject scene, Daytime time)
    {
        // One unit is one pixel here, which is the scale that the clouds move by.
        var camera = scene.FlatCamera("SkyCamera", GameLayers.Sky, depth: -1);
        (camera.FitsScreen, camera.Clear, camera.Background) = (false, ClearMode.Color, Color.Hex(time.Zenith));
        (camera.Near, camera.Far) = (-100, 100);
        // The camera's object moves down and the canvas hangs from it, so the two stay together.
        // Px divides by PixelsPerUnit, and this scale multiplies it back: Px(420, 122) lands 420
        // world units to the right.
        var canvas = camera
            .Owner.At(0, -CloudHeight, 0)
            .Child("Sky")
            .Scaled(Screen.PixelsPerUnit, Screen.PixelsPerUnit);
        var painting = canvas.Picture("Painting", time.SkySprite);
        painting.SortingOrder = -2;
        painting.Owner.Add(new PictureCover { overlap = 1 });
        camera.Owner.Add(new PixelView());
        // Broader clouds are also denser: the second value of the tint is 0.4 + 210 / 900 = 0.63
        // for the smallest and 0.84 for the largest. CloudReach allows for the widest entry, so a
        // cloud broader than 400 needs a longer reach as well.
        foreach (var width in new[] { 210, 270, 330, 400 })
        {
            var cloud = canvas
                .Picture("Cloud", "title_cloud", width)
                .Tinted(Color.Hex(time.Clouds, 0.4f + width / 900f));
            cloud.SortingOrder = -1;
            cloud.Owner.Add(new MainMenu_Cloud { m_startPos = -CloudReach, m_endPos = CloudReach });
        }
        return new(camera, canvas);
    }

    /// <summary>The fortress over the Vorl, on the right of the horizon.</summary>
    public static SceneObject AddCitadel(SceneObject canvas)
    {
        var citadel = canvas.Child("Citadel").Px(420, 122);
        citadel.Picture("Glare", "glow", 420).Tinted(Color.Hex(0xFF4A28, 0.7f)).Px(0, 40);
        citadel.Picture("Walls", "title_citadel", 300);
        citadel.Picture("DemonSign", "title_demon_sign", 74).Px(0, 138).Owner.Add(new MainMenu_DemonSymbol());
        foreach (var (x, y) in new[] { (-100, 130), (110, 105) })
        {
            var wisp = citadel.Picture("Wisp", "title_cloud", 150).Tinted(Color.Hex(0x4A2458, 0.75f)).Px(x, y);
            // The same order as the drifting clouds, which keeps the wisps behind the walls and
            // the sign although they are added after them.
            wisp.SortingOrder = -1;
            wisp.Owner.Add(new CloudMovement());
        }
        return citadel;
    }

    /// <summary>
    /// X6 pads a colour to the six digits that SVG needs, so 0x00A0FF does not lose its zeros. The
    /// air reaches the horizon colour at .42 of 640, about y = 269, where the ranges begin. The sun
    /// shows only at a Brightness above 1. The ridge is drawn once and reused at three offsets; it
    /// runs from -300 to 1440 so that a shift of -260 or 190 still covers the width of 1136.
    /// </summary>
    private static string Painting(Daytime time) =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="1136" height="640">
              <linearGradient id="air" x2="0" y2="1"><stop stop-color="#{time.Zenith:X6}"/><stop offset=".23" stop-color="#{time.Middle:X6}"/><stop offset=".42" stop-color="#{time.Horizon:X6}"/></linearGradient>
              <radialGradient id="sun"><stop stop-color="#FFFBE0"/><stop offset=".12" stop-color="#FFF0B8" stop-opacity=".8"/><stop offset="1" stop-color="#{time.Horizon:X6}" stop-opacity="0"/></radialGradient>
              <radialGradient id="gloom"><stop stop-color="#2A0E38"/><stop offset=".45" stop-color="#4A1850" stop-opacity=".85"/><stop offset="1" stop-color="#7A2C62" stop-opacity="0"/></radialGradient>
              <rect width="1136" height="640" fill="url(#air)"/>
              <circle cx="190" cy="215" r="330" fill="url(#sun)" opacity="{(time.Brightness > 1 ? 1 : 0)}"/>
              <ellipse cx="1070" cy="40" rx="520" ry="330" fill="url(#gloom)" opacity="{time.Gloom}"/>
              <g fill="#{time.Ranges:X6}">
                <path opacity=".45" d="M0 262L50 232L92 254L150 240L214 268L290 226L330 244L384 204L440 246L500 228L566 258L640 214L690 240L742 222L820 262L900 236L980 250L1060 216L1136 246V640H0Z"/>
                <path opacity=".7" d="M0 280L70 262L130 284L230 274L320 290L410 256L470 276L560 268L650 286L730 254L790 276L880 266L960 282L1050 256L1136 274V640H0Z"/>
              </g>
              <linearGradient id="mist" x2="0" y2="1"><stop stop-color="#{time.Ranges:X6}"/><stop offset=".4" stop-color="#{time.Horizon:X6}" stop-opacity=".45"/></linearGradient>
              <path id="ridge" fill="url(#mist)" d="M-300 330L-190 300L-80 328L0 312L60 332L150 298L210 322L300 308L390 336L480 302L540 320L620 310L700 338L800 314L870 340L960 322L1040 342L1136 316L1240 338L1330 304L1440 330V480H-300Z"/>
              <use href="#ridge" x="-260" y="58"/><use href="#ridge" x="190" y="124"/><use href="#ridge" x="-110" y="196"/>
            </svg>
            """;
}

/*
 * Describes the opening and the ending as lists of shots, each with its length, caption, time of
 * day, camera path and a method that dresses the set. FilmSet adds the camera move and then calls
 * that method, which places figures and adds moves driven by the share of the shot that has
 * passed. Citadel serves both films, and Muster fills the forecourt in both.
 */
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The opening and the ending.</summary>
public static class Story
{
    private static readonly Vector3 Keep = V(0, 5.2f, 47);
    /// <summary>
    /// More than a target for the camera: its X also centres the ranks in Muster and the petals in
    /// Feast, so moving it moves all of them together.
    /// </summary>
    private static readonly Vector3 Forecourt = V(1.7f, 1.75f, 40);

    /// <summary>The five classes side by side with the hero ahead, from the forecourt's middle.</summary>
    private static readonly Vector2[] Ranks =
    [
        new(0, -1.4f),
        new(-1.5f, -0.3f),
        new(1.5f, -0.3f),
        new(-3.2f, 0.9f),
        new(3.2f, 0.7f),
    ];

    /// <summary>
    /// The film is put together anew on each read. The with expression then yields a copy that has
    /// the music, starting at 0 seconds.
    /// </summary>
    public static Film Opening =>
        Storyboard.Of(
            [
                new(
                    6,
                    "For a hundred harvests, no gate in the realm was ever shut.",
                    Daytime.Morning,
                    V(-7, 7, 12),
                    V(-3, 6, 19),
                    Keep,
                    _ => { }
                ),
                new(
                    5,
                    "Then the Vorl split open, and a fortress rose out of the dark.",
                    Daytime.Storm,
                    V(14, 7, 38),
                    V(16, 7.5f, 46),
                    V(24, 11, 110),
                    set => Citadel(set, rising: true)
                ),
                new(
                    5,
                    "Now its hordes are on the road to every city.",
                    Daytime.Storm,
                    V(8.6f, 3.4f, 24),
                    V(7.2f, 3.2f, 21),
                    V(13, 1.9f, 36),
                    March
                ),
                new(
                    6,
                    "Vorera has one castle, a few brave guilds and one rule: none shall pass.",
                    Daytime.Evening,
                    V(4, 2.6f, 26),
                    V(2.6f, 1.9f, 28.6f),
                    Forecourt,
                    set => Muster(set, "AttackWait", classes: 3)
                ),
            ],
            skippable: true
        ) with
        {
            Soundtrack = [(0, "BGM_WAR_1")],
        };

    /// <summary>
    /// The first shot runs the camera path of the fortress shot in the opening backwards, and the
    /// third draws away from the forecourt where the opening closed in on it.
    /// </summary>
    public static Film Ending =>
        Storyboard.Of(
            [
                new(
                    6.5f,
                    "With its guardian broken, the Vorl swallowed its own fortress.",
                    Daytime.Storm,
                    V(16, 7.5f, 46),
                    V(14, 7, 38),
                    V(24, 11, 110),
                    set => Citadel(set, rising: false)
                ),
                new(
                    5,
                    "At dawn the guilds came home along an empty road.",
                    Daytime.Morning,
                    V(10.4f, 2.2f, 24),
                    V(9.2f, 2.6f, 22.5f),
                    V(13.4f, 1.9f, 37),
                    Homecoming
                ),
                new(
                    5.5f,
                    "Vorera had the gate thrown open, and it has stood open since.",
                    Daytime.Morning,
                    V(2.4f, 1.9f, 28.6f),
                    V(3.4f, 2.8f, 26),
                    Forecourt,
                    Feast
                ),
                new(
                    6,
                    "The end. Thank you for playing.",
                    Daytime.Morning,
                    V(-0.6f, 7, 1),
                    V(0, 7.2f, 0),
                    V(0, 4.2f, 47),
                    Rest
                ),
            ],
            skippable: false
        ) with
        {
            Soundtrack = [(0, "BGM_MAIN_MENU")],
        };

    private static void Citadel(FilmSet set, bool rising)
    {
        var citadel = Sky.AddCitadel(set.Canvas).Scaled(1.45f, 1.45f);
        set.During(share =>
        {
            // Sunk is 0 when the fortress stands at its full height and 1 when it is gone. It
            // falls during the shot if the fortress rises and grows if it sinks.
            var sunk = rising ? 1 - Maths.SmoothStep(0, 0.7f, share) : Maths.SmoothStep(0.3f, 1, share);
            // The shaking follows half a sine wave over sunk, so it is nil at both ends and
            // reaches 5 pixels to either side halfway.
            var tremor = 5 * float.SinPi(sunk) * MathF.Sin(share * 170);
            // The height runs from 40 when standing to -290 when sunk; halfway it is -125.
            citadel.Px(60 + tremor, 40 - 330 * sunk);
        });
    }

    private static void March(FilmSet set)
    {
        Sky.AddCitadel(set.Canvas).Px(150, 100);
        var kinds = Cast.Horde();
        // Adding i / 4, a whole number, shifts the order by one after every four walkers: number 3
        // takes kind 3 and number 4 takes kind 5, before the remainder wraps them. That keeps the
        // kinds from repeating in step. Each walker is a clone, because a kind can be needed more
        // than once.
        for (var i = 0; i < 14; i++)
            set.Walk(kinds[(i + i / 4) % kinds.Length].Clone(), OnHighway(3 + i * 0.85f, i % 3 - 1), new(-2.2f, -4.6f));
    }

    private static void Homecoming(FilmSet set)
    {
        // The ranks are reused along the road: Y becomes the distance and X the lane. The hero's Y
        // of -1.4 gives 3.9, the smallest distance, and as they walk towards smaller distances,
        // the hero leads.
        foreach (var (defender, place) in Ranks.Index())
            set.Walk(
                Cast.Defender((DefenderId)defender, "walk"),
                OnHighway(6 + 1.5f * place.Y, place.X * 0.45f),
                new(-2.4f, -5.2f)
            );
    }

    /// <summary>
    /// Distance runs along the road and lane across it, and the Y of the result is depth in the
    /// valley. Distance 3 in lane -1 gives x 11.66 and depth 36.2.
    /// </summary>
    private static Vector2 OnHighway(float distance, float lane) =>
        new(11.5f + 0.47f * distance + lane * 1.25f, 33 + 0.9f * distance - lane * 0.5f);

    private static void Muster(FilmSet set, string clip, int classes)
    {
        // With three classes, places 3 and 4 fall back to 1 and 2; with all classes, each place
        // keeps its own. Classes must be at least 2, or the subtraction would go below 0.
        foreach (var (defender, place) in Ranks.Index())
        {
            // Until the knights and gunners join, swordsmen and archers fill the wings.
            var kind = (DefenderId)(defender < classes ? defender : defender - 2);
            // The hero watches while the others play the clip, except when the clip is the cheer,
            // which the hero joins. The heading fans the row out: 176 degrees in the middle, 160
            // at x -3.2 and 192 at x 3.2.
            set.Stand(
                Cast.Defender(kind, defender == 0 && clip != Cast.Cheer ? Cast.Watch : clip),
                new Vector2(Forecourt.X, 38.4f) + place,
                176 + 5 * place.X
            );
        }
    }

    private static void Feast(FilmSet set)
    {
        Muster(set, Cast.Cheer, UnitData.ClassCount);
        var petals = new ParticleLayer(ParticleShape.Leaf, Color.Hex(0xFFD23D))
        {
            OtherColor = Color.Hex(0xFF6FA0),
            Burst = 40,
            Life = 4,
            Area = V(14, 3, 6),
            Drift = V(0.4f, -1.5f, 0),
            Size = 0.22f,
            Spin = 240,
        };
        set.Ground.Child("Petals").At(Forecourt.X, 6, 37).Add(Cast.Looping(petals));
    }

    /// <summary>
    /// Adds no move of its own, so the camera's slow drift, which FilmSet provides, carries the
    /// shot. The camp goes on the ground and the lettering on the sky's canvas.
    /// </summary>
    private static void Rest(FilmSet set)
    {
        Camp.AddTo(set.Ground);
        set.Canvas.Picture("Lettering", "title_lettering", 480).Px(190, 170);
    }
}

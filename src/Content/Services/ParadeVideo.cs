/*
 * Plays a short parade on a full-screen sheet and reports through the ended callback whether it
 * was watched or skipped. Play lays out the landscape, a column of walking defenders, the texts, a
 * progress bar and a skip button, then hands the column and the bar to the March routine. March
 * moves both frame by frame until Seconds have passed. Either way out closes the sheet first and
 * only then calls ended, so the caller gets its answer with the sheet already told to go.
 */
using System.Collections;

namespace Zarvok2.Content;

/// <summary>The video that runs in place of an advertisement: the five defenders march past.</summary>
public static class ParadeVideo
{
    public const float Seconds = 6;

    private const float Spacing = 2.3f;
    private const float Pace = 1.5f;

    public static void Play(Action<AdEnding> ended) =>
        ServiceScreens.Open(
            "Video",
            (sheet, close) =>
            {
                sheet.Cover("Landscape", "loading_landscape").Z(5);
                sheet.FindChild("Overlay")!.Require<SlicedSprite>().Z(6);
                var column = sheet.Child("Column");
                // Each figure stands one Spacing to the left of the one before, so defender 0
                // starts at x 0, defender 1 at -2.3 and defender 4 at -9.2. As the column moves to
                // the right, defender 0 leads.
                for (var defender = 0; defender < UnitData.ClassCount; defender++)
                    DefenderFigures
                        .InStarterKit(defender)
                        .At(-defender * Spacing, -2.5f, 2)
                        .Turned(0, 115, 0)
                        .Scaled(1.45f)
                        .Enter(column);
                column.OnLayer(sheet.Layer);

                // The words and the skip button keep to the top and the bar to the bottom, as the landscape reaches every edge.
                var (top, corner) = (
                    sheet.Pinned("Top", Anchor.UpperCenter),
                    sheet.Pinned("Corner", Anchor.UpperRight)
                );
                top.Ribbon("Title", "The Royal Guard wants you!", 620, Tone.Red).Owner.Parent!.Px(0, 235);
                top.Label(
                        "Note",
                        "No advertisement, only a parade. Watch it to the end for your reward.",
                        TextStyle.Number
                    )
                    .Px(0, 172);
                var bar = sheet.Pinned("Bottom", Anchor.LowerCenter).Bar("Progress", 800, 22, Tone.Gold, value: 0);
                bar.Owner.Parent!.Px(0, -290);
                corner
                    .RoundButton("SkipVideo", "glyph_skip", onClick: close + (() => ended(AdEnding.Skipped)))
                    .Px(520, 272);
                // ServiceScreens.Open runs this description before it enters the sheet into the
                // scene, so the routine is put off through Later instead of being started at once.
                Later.Run(() => bar.StartRoutine(March(column, bar, close + (() => ended(AdEnding.Completed)))));
            }
        );

    private static IEnumerator March(SceneObject column, ClippedSprite bar, Action finish)
    {
        column.GetAllInChildren<ClipPlayer>().ForEach(marcher => marcher.Play("walk"));
        // Elapsed counts unscaled time, so a slowed or halted game clock does not hold the parade
        // up. At 3 seconds the column has moved 4.5 units and the bar is half full; the loop ends
        // on the first frame at or past 6 seconds, and finish runs then.
        for (var elapsed = 0f; elapsed < Seconds; elapsed += Clock.UnscaledDelta)
        {
            column.At(elapsed * Pace, 0);
            bar.ClipTopRight = new(elapsed / Seconds, 1);
            yield return null;
        }
        finish();
    }
}

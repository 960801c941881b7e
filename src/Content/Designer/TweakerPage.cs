/*
 * Assembles the page on which a designer edits one curve, and returns the tweaker that runs it.
 * AddTo creates the tweaker first, because the touch area and the bar's buttons take its methods
 * as handlers, then fills in its graph, info, unitPic and buffPic as each is built. Label and Node
 * make loose templates that the graph receives as prefabs. On the fixed layer the sorting orders
 * climb from the margin (1) through the value labels (2) and the bar (3) to the node's note (4),
 * so a new piece there needs a place in that sequence.
 */
namespace Zarvok2.Content;

/// <summary>The designer's graph of one curve, on parchment under a bar of controls.</summary>
public static class TweakerPage
{
    /// <summary>
    /// The height of the bar's controls, not of its panel: the panel sits 14 higher, at 302, and
    /// AddBar sets the controls 14 below its centre, which brings them back to 288.
    /// </summary>
    private const float BarY = 288;

    /// <summary>Where the margin that holds the value labels ends, just clear of the first node.</summary>
    private const float MarginEdge = -441;

    /// <summary>From the margin to past the right side of the widest screen.</summary>
    private const float GraphAreaWidth = 1500;

    /// <summary>Taller than the tallest screen.</summary>
    private const float PageHeight = 900;

    /// <summary>
    /// The tweaker is on the page before its graph, info and pictures are set, so it must not count
    /// on them at the moment it is added. They are all in place on return.
    /// </summary>
    public static DifficultyMeasurementTweaker AddTo(UICamera camera, DifficultyMenu menu)
    {
        var page = DesignerMenu.Sheet(camera.Owner, "TweakerPage", UiColors.Parchment);
        var tweaker = page.Add(new DifficultyMeasurementTweaker { uiCam = camera, infoOffset = new(0.95f, 0) });
        // The graph keeps to the left, so that a wider screen shows more of its steps.
        var left = page.Spread("Left", Anchor.MiddleLeft);
        // Placed by its centre: -441 + 750 = 309 puts the left side exactly on the margin's edge,
        // so touches on the value labels fall outside it.
        var surface = left.Child("GraphArea").Px(MarginEdge + GraphAreaWidth / 2, -30).Touchable(GraphAreaWidth, 580);
        (surface.onDown, surface.onRelease, surface.onWheel) = (
            tweaker.OnTapBegin,
            tweaker.OnTapEnded,
            tweaker.TouchWheel
        );

        // Pivoted on its right side, the strip ends at MarginEdge and reaches back to the page's
        // left side, which is why its width is half the page in pixels less 441.
        left.Sliced("Margin", "solid", DifficultyMenu.PageWidth * Screen.PixelsPerUnit / 2 + MarginEdge, PageHeight)
            .Tinted(UiColors.Parchment)
            .Pivoted(Anchor.MiddleRight)
            .Px(MarginEdge, 0)
            .Owner.Sorted(DifficultyGraph.FixedLayer, 1);
        tweaker.graph = left.Child("Graph")
            .Add(
                new DifficultyGraph
                {
                    axisBaseY = -2.7f,
                    // Across the widest screen.
                    vTickmarkLength = 14,
                    lineMaterial = Material.Unlit,
                    tickMarkLblPrefab = Label(Anchor.MiddleCenter, 0).Sorted(DifficultyGraph.PanningLayer, 11),
                    vTickMarkLblPrefab = Label(Anchor.MiddleRight, -8).Sorted(DifficultyGraph.FixedLayer, 2),
                    nodePrefab = Node(),
                    NonScrollingRoot = left.Child("NonScrollingRoot"),
                }
            );
        // Made apart from the graph, as a child of the page itself, so it doesn't hang under the
        // left-hand spread.
        tweaker.info = Info(page);
        var bar = page.Spread("Top", Anchor.UpperCenter)
            .Panel("Bar", Screen.Width + 40, 96, Skin.Wood)
            .Px(0, BarY + 14);
        AddBar(
            tweaker,
            menu,
            bar.Owner.With(new ScreenFill { FillsHeight = false, MarginPixels = new Vector2(40, 0) })
        );
        return tweaker;
    }

    private static void AddBar(DifficultyMeasurementTweaker tweaker, DifficultyMenu menu, SceneObject bar)
    {
        // Offsets the 14 that AddTo adds to BarY; change the two together.
        const float Y = -14;
        // The stepper's handlers belong to the tweaker, which also holds the picture, so it can
        // swap the portrait as the class changes. The hero's is shown at the start.
        tweaker.unitPic = bar.Stepper("Class", 112, tweaker.OnPrevUnit, tweaker.OnNextUnit)
            .Px(-468, Y)
            .Picture("Portrait", UnitDisplay.defenderPic[DefenderId.DEF_HERO], 54);
        tweaker.buffPic = bar.Stepper("Stat", 112, tweaker.OnPrevBuff, tweaker.OnNextBuff)
            .Px(-268, Y)
            .Picture("Icon", "ATK_icon", 46);
        bar.Button("ConvertButton", "Attack to damage a second", Tone.Gold, tweaker.ConvertToDPS, 300, 50).Px(56, Y);
        bar.Button("SaveCurveButton", "Save", Tone.Green, tweaker.SaveCurrent, 150, 50).Px(294, Y);
        bar.Button("BackButton", "Back", Tone.Wood, menu.OnExit, 150, 50).Px(470, Y);
        bar.Sorted(DifficultyGraph.FixedLayer, 3);
    }

    /// <summary>
    /// The labels are made on the note first, then handed to a NodeInfo that is added to the same
    /// note, so moving or hiding that one object takes both texts with it.
    /// </summary>
    private static NodeInfo Info(SceneObject page)
    {
        var note = page.Panel("NodeInfo", 140, 70, Skin.Tooltip).Owner;
        var info = new NodeInfo
        {
            stageInfo = note.Label("Stage", "", TextStyle.Light.Sized(17)).Px(0, 14),
            valueTxt = note.Label("Value", "", TextStyle.Price, 120).Px(0, -11),
        };
        return note.Sorted(DifficultyGraph.FixedLayer, 4).Add(info);
    }

    /// <summary>
    /// The offset moves the text within the template, so the graph can place the object exactly on
    /// a tick. With a right-hand pivot and -8, a value label ends 8 pixels left of its tick.
    /// </summary>
    private static SceneObject Label(Anchor pivot, float x)
    {
        var template = new SceneObject("Label").OnLayer(GameLayers.Difficulty);
        template.Label("Text", "", TextStyle.Strong.Sized(17), pivot: pivot).Px(x, 0);
        return template;
    }

    private static SceneObject Node()
    {
        var node = new SceneObject("Node").OnLayer(GameLayers.ScrollLayer);
        node.Picture("Knob", Kit.SpriteName("round", Tone.Red), 22);
        // The collider is measured in scene units, while the knob's 22 is in pixels. Order 13
        // draws nodes over the tick labels, which have 11 on the same layer.
        return node.With(new BoxCollider { Size = new(0.44f, 0.44f, 0) }).Sorted(DifficultyGraph.PanningLayer, 13);
    }
}

/*
 * Fills the dialog for one map and animates it in and out. OpenForMap, Close and BannerTap each
 * start a movement through Move; OnUpdate plays it with Animate, and only when it has ended does
 * the matching step follow: a tutorial event, the return to the map, or LaunchMap. The flag that
 * was tapped is therefore remembered in launchDifficulty and redDifficulty while the dialog
 * shrinks. Levels and gold are drawn from curExp and curGold, which PrepareRelicWindow has to fill
 * first.
 */
namespace Zarvok2.Frontend;

/// <summary>The dialog in which the player picks a difficulty of a map, and sees how the defenders stand.</summary>
public sealed partial class MapLaunch : Component
{
    /// <summary>How high the window stands, in units, with the time relic's window under it and without.</summary>
    public const float RelicWindowY = 3;

    public const float PlainWindowY = 1.7f;

    private const float Seconds = Zarvok2.Dialog_Transition_Sec;

    /// <summary>Shared with the difficulty dialog, which may take over from this one.</summary>
    public SpriteBase overlay = null!;
    public SceneObject dialogWindow = null!;
    public TextMesh dialogTitle = null!;
    public List<SceneObject> difficultyBanners = [];
    public List<TextMesh> unitLevels = [];
    public List<TextMesh> unitExp = [];
    public List<ClippedSprite> unitExpBar = [];
    public TextMesh currentGold = null!;
    public ToggleControl doubleXP = null!;
    public ToggleControl tripleGold = null!;
    public ToggleControl xpReductionBar = null!;
    public TextMesh[] xpReductionValue = [];
    public Color txtColor_ZeroReduction = Color.Bytes(105, 255, 95);
    public Color txtColor_NonZeroReduction = Color.Bytes(255, 79, 79);
    public WorldMapUI worldMapUI = null!;

    /// <summary>
    /// The level last shown for each class, by which a rise during the count is noticed.
    /// </summary>
    private readonly int[] unitLvlCaches = new int[UnitData.ClassCount];
    /// <summary>
    /// Counts from 0, while the difficulty calls take map numbers from 1, hence the mapIndex + 1 in
    /// them.
    /// </summary>
    private int mapIndex = -1;
    private Movement opening;
    private float displayTick;
    private int launchDifficulty;
    private bool redDifficulty;

    private enum Movement
    {
        None,
        Opening,
        BackToMap,
        Launching,
    }

    private static GameData Game => GameData.Instance;

    private string MapName => Zarvok2.VenueList[mapIndex].NAME;

    public void OpenForMap(MapList map)
    {
        mapIndex = (int)map;
        Owner.Active = overlay.Owner.Active = true;
        Owner.Position = new Vector3(0, 0.06f, 0);
        dialogTitle.Text = MapName;
        Move(Movement.Opening);
        // Takes effect at once, so the dialog does not keep its last pose until the next update.
        Pose(0);

        // Has to come before the rest: it settles bTimeRelicEnabled for the window's height, and
        // the starting totals for the levels and the gold.
        PrepareRelicWindow(map);
        dialogWindow.LocalPosition = Vector3.Up * (bTimeRelicEnabled ? RelicWindowY : PlainWindowY);
        UpdateBanners();
        UpdateXPStuff();
        UpdateUnitLevels(0, bInitial: true);
        UpdateGold(curGold);
    }

    public void Close() => Move(Movement.BackToMap);

    public void BannerTap(UIItem item)
    {
        var flag = item.Require<Launch_MiniBanner>();
        (launchDifficulty, redDifficulty) = (flag.difficultyIndex, flag.isRed);
        Move(Movement.Launching);
        WorldMap.TellTutorial("diff_banner_tap");
    }

    /// <summary>Offers the difficulties already won and the next one, if the map has it.</summary>
    public void UpdateBanners()
    {
        var severity = DifficultyProgression.instance.GetBannerState()[mapIndex];
        var next = Game.GetMaxMapDifficulty(mapIndex + 1);
        for (var i = 0; i < difficultyBanners.Count; i++)
        {
            // Flag i stands for difficulty i + 1. With next at 2, the flags for 1, 2 and 3 are
            // offered, except where StepOf gives a negative number because the queue has no such
            // step.
            var offered = i <= next && StepOf(i + 1) >= 0;
            var flag = difficultyBanners[i].Require<Launch_MiniBanner>();
            flag.Toggle(offered);
            // Only the next difficulty can be red; the ones below it get the colour of severity 0.
            flag.isRed = i == next && severity > 0;
            flag.Require<SpriteBase>().Color = offered
                ? VenueBanner.SeverityColor(flag.isRed ? severity : 0)
                : Color.White;
        }
    }

    public void UpdateXPStuff()
    {
        var anyReduced = false;
        for (var i = 0; i < xpReductionValue.Length; i++)
        {
            // Rounded before it is compared, so that text and colour agree: a reduction of 0.004
            // reads 0% and gets the colour for none.
            var percent = Maths.RoundToInt(Game.GoldExpReduction(StepOf(i + 1)) * 100);
            xpReductionValue[i].Text = $"{percent:N0}%";
            xpReductionValue[i].Color = percent < 1 ? txtColor_ZeroReduction : txtColor_NonZeroReduction;
            anyReduced |= percent >= 1;
        }
        xpReductionBar.IsOn = anyReduced;
        doubleXP.IsOn = true;
        tripleGold.IsOn = Game.TripleGoldActive();
    }

    /// <summary>Shows every class at its own total, as it stood before the running count, with a gain on top.</summary>
    public void UpdateUnitLevels(float gained, bool bInitial)
    {
        var classes = SaveSummary.ClassesAt(Game.GetStarsCollected());
        // Rows beyond the number of classes for the collected stars are left untouched.
        for (var unit = 0; unit < classes; unit++)
        {
            var level = ShowUnit(unit, (int)(curExp[unit] + gained));
            // The first fill only records the levels. During a count, each class that passes a
            // level in this frame plays the sound.
            if (!bInitial && level > unitLvlCaches[unit])
                Sound.Play("SFX_LEVEL_UP");
            unitLvlCaches[unit] = level;
        }
    }

    public void UpdateGold(float gold) =>
        currentGold.Text = gold switch
        {
            >= 1e9f => $"@{Maths.RoundToInt(gold / 1e9f):N0}B",
            >= 1e6f => $"@{Maths.RoundToInt(gold / 1e6f):N0}M",
            _ => $"@{gold:N0}",
        };

    /// <summary>The overlay stays up, for the warning or the change of scene.</summary>
    public void LaunchMap()
    {
        var step = StepOf(launchDifficulty);
        if (redDifficulty)
            worldMapUI.LaunchDifficultyDialog(step, DifficultyDialog.OVERLAYACTION.CLOSE_ONLY);
        else
            worldMapUI.ConfirmBattle(step, true);
        // The labels hang beside this object and not under it, so hiding it would not stop them.
        bonusList.ForEach(label => label.Stop());
        Owner.Active = false;
    }

    protected override void OnUpdate()
    {
        // The two clocks are independent: numbers may still be counting while the dialog shrinks.
        if (opening != Movement.None)
            Animate();
        if (countTick >= 0)
            CountUp();
    }

    private int StepOf(int difficulty) => DifficultyQueue.QueueIndex(mapIndex + 1, difficulty);

    private void Move(Movement movement) => (opening, displayTick) = (movement, 0);

    private void Animate()
    {
        // Held at Seconds, so that the last pose is exactly full size or exactly zero.
        displayTick = Math.Min(Seconds, displayTick + Clock.Delta);
        var progress = Ease.CubicOut(displayTick, 0, 1, Seconds);
        Pose(opening == Movement.Opening ? progress : 1 - progress);
        if (displayTick < Seconds)
            return;

        (var ended, opening) = (opening, Movement.None);
        // By now opening is back at None, so a movement started by one of these calls would not be
        // wiped out afterwards.
        if (ended == Movement.Opening)
            WorldMap.TellTutorial(bTimeRelicEnabled ? "maplaunch_relic_ready" : "maplaunch_ready", MapName);
        else if (ended == Movement.Launching)
            LaunchMap();
        else
        {
            worldMapUI.CancelLaunch();
            Owner.Active = overlay.Owner.Active = false;
        }
    }

    private void Pose(float shown)
    {
        Owner.LocalScale = new Vector3(shown);
        // Left out while launching, or the overlay would fade along with the dialog.
        if (opening != Movement.Launching)
            overlay.Color = Color.White.WithAlpha(Zarvok2.Dialog_Overlay_Alpha * shown);
    }

    /// <summary>Fills a class's row, and returns its level.</summary>
    private int ShowUnit(int unit, int totalExp)
    {
        var exact = Game.ExpToLevel(unit, totalExp);
        var level = Maths.FloorToInt(exact);
        var next = Game.GetNextExp(unit, level);
        var maxed = level >= Zarvok2.DEFENDER_MAX_LEVEL[unit];
        // The exact level carries a fraction: 4.6 means level 4 with the bar at 0.6. At the
        // highest level the bar is simply full.
        unitExpBar[unit].ClipTopRight = new Vector2(maxed ? 1 : exact - level, 1);
        unitLevels[unit].Text = $"Lvl {level}";
        // Below the highest level, the left number is the experience gained since the current
        // level began; at the highest, both numbers are the same.
        unitExp[unit].Text = $"{Short(maxed ? next : totalExp - Game.LevelToExp(unit, level))}/{Short(next)}";
        return level;
    }

    /// <summary>
    /// Thousands are cut and not rounded: 12,999 becomes 12k, while 9,999 is written out.
    /// </summary>
    private static string Short(int exp) => exp > 9999 ? $"{exp / 1000:N0}k" : $"{exp:N0}";
}

/*
 * Fills a page's stat texts and shows a tooltip for the area under a pressing finger. A press
 * calls StartFollowing; Follow then finds the area, fills the skill or the stat window and moves
 * it along, until a release or the disabling of the panel calls EndTooltip. The fields infoWindow
 * and explained hold the open tooltip between these calls and are cleared together. Drags on the
 * monster's model take a separate path through turntable, which OnUpdate applies each frame.
 */
using System.Globalization;

namespace Zarvok2.Hall;

/// <summary>
/// A page's stat panel, with the tooltips that follow a pressing finger. The monster page's also names the monster,
/// offers its levels and turns its model.
/// </summary>
public sealed class HallOfKnowledgeStatusInfo : FingerFollower
{
    public const float LevelButtonPitch = 0.5f;
    private const float BadgeGap = 0.3f;

    public static readonly Vector3 fingerOffset = new(-2, 1.2f, 0);

    private static readonly Dictionary<AttackerClass, string> ClassTexts = new()
    {
        [AttackerClass.ACLASS_BEAST] = "^Ce77b25ffBeast",
        [AttackerClass.ACLASS_GOLEM] = "^Ce5cb1affGolem",
        [AttackerClass.ACLASS_WARMONGER] = "^CD23535ffWarmonger",
        [AttackerClass.ACLASS_WARLOCK] = "^CB254E3ffWarlock",
        [AttackerClass.ACLASS_NATURA] = "^C50D262ffNatura",
        [AttackerClass.ACLASS_SPECTRAL] = "^CD3F3F1ffSpectral",
        [AttackerClass.ACLASS_ARCANE] = "^C26c6cbffArcane",
    };

    public HallOfKnowledge hok = null!;

    /// <summary>The areas that have a tooltip, which each one's name chooses.</summary>
    public BoxCollider[] infoColliders = [];
    public SceneObject buffInfoWindow = null!;
    public SceneObject skillInfoWindow = null!;

    // The monster page alone has the rest.
    public TextMesh nameLabel = null!;
    /// <summary>
    /// Null on a panel without a level badge. RelayoutLevelPos, which runs on every panel, then
    /// does nothing and does not read nameLabel either.
    /// </summary>
    public SceneObject? levelLabel;
    public SceneObject[] levelBtn = [];
    public HallOfKnowledgeEnemyIcon avatar = null!;
    public TextMesh healthText = null!;
    public TextMesh attackText = null!;
    public TextMesh defendText = null!;
    public TextMesh moveSpeedText = null!;
    public TextMesh attackSpeedText = null!;
    public TextMesh goldText = null!;
    public Sprite classSprite = null!;
    public TextMesh classText = null!;
    public BoxCollider unitBoxCollider = null!;
    public BoxCollider unitDetailCollider = null!;
    public SceneObject? rightUnitObject;

    private readonly Turntable turntable = new();
    private SceneObject? infoWindow;

    /// <summary>
    /// The area whose text the tooltip shows. Follow compares against it, so that the texts are
    /// written once per area and not on every call.
    /// </summary>
    private BoxCollider? explained;

    /// <summary>Blanks all but the name and the level.</summary>
    public void Reset()
    {
        avatar.Show(false);
        turntable.scrollPos = 0;
        SetEnemyData(default);
    }

    public void SetName(string name) => nameLabel.Text = name;

    /// <summary>A level below 1 hides the number.</summary>
    public void SetCurrentLevel(int level)
    {
        if (levelLabel?.GetInChildren<TextMesh>(includeInactive: true) is { } number)
            (number.Text, number.Enabled) = ($"{level}", level >= 1);
    }

    public void SetMaxLevel(int maxLevel)
    {
        foreach (var (index, button) in levelBtn.Index())
        {
            button.Active = index < maxLevel;
            // Three levels put the buttons at -0.75, -0.25 and 0.25; four put them at -1, -0.5, 0
            // and 0.5.
            if (button.Active)
                button.SetLocalX(LevelButtonPitch * (index - maxLevel / 2f));
        }
    }

    public void SetMaxUnlockedLevel(int maxUnlocked)
    {
        // Indexes start at 0 and levels at 1: with two levels unlocked, buttons 0 and 1 get false
        // and the rest true.
        foreach (var (index, button) in levelBtn.Index())
            button.Require<HallOfKnowledgeLevelBtn>().SetState(index >= maxUnlocked);
    }

    public void SetAvatar(string avatarName, int level)
    {
        avatar.SetIcon(avatarName, level);
        avatar.Show(true);
    }

    public void SetEnemyData(MonsterData enemyData)
    {
        healthText.Text = $"{enemyData.health}";
        attackText.Text = $"{enemyData.basedmg}";
        defendText.Text = $"{enemyData.armor}";
        moveSpeedText.Text = $"{enemyData.walkspeed}";
        // The invariant culture keeps the decimal point the same whatever the device's language,
        // and G7 limits the number to seven significant digits.
        attackSpeedText.Text = enemyData.attackspeed.ToString("G7", CultureInfo.InvariantCulture);
        goldText.Text = $"{Maths.RoundToInt(enemyData.gold)}";
        // A class without an entry in either table gets the empty sprite and the text for none.
        classSprite.SetSprite(Zarvok2.ClassSprites.GetValueOrDefault(enemyData.classType, "type_empty"));
        classText.Text = ClassTexts.GetValueOrDefault(enemyData.classType, "^CffffffffNone");
    }

    public void EnableStatusInfo(bool enable)
    {
        unitBoxCollider.Enabled = unitDetailCollider.Enabled = enable;
        foreach (var area in infoColliders)
            area.Enabled = enable;
    }

    /// <summary>Makes a press on the item open this panel's tooltips.</summary>
    public void Explain(UIItem item) => (item.onDown, item.onRelease) = (OnPressingStat, OnReleaseStat);

    public void OnPressUnit(UIItem item)
    {
        // Without a model there is nothing to grab, yet a release lets go regardless.
        if (rightUnitObject.Exists())
            turntable.Grab(item);
    }

    public void OnReleaseUnit(UIItem item) => turntable.LetGo();

    public void OnPressingStat(UIItem item) => StartFollowing(item);

    public void OnReleaseStat(UIItem item) => EndTooltip();

    protected override void OnUpdate()
    {
        // Runs each frame because the badge's place depends on the width of the name, which
        // changes with its text.
        RelayoutLevelPos();
        turntable.Turn(rightUnitObject);
    }

    protected override void OnDisabled()
    {
        // Ends both kinds of drag, so that neither the turning nor a tooltip outlasts the panel's
        // being disabled.
        turntable.LetGo();
        EndTooltip();
    }

    protected override void Follow()
    {
        var finger = Utility.CalculateClickWorldPos(uiItem);
        // Between areas the last tooltip stays open and keeps moving with the finger; only a
        // different area replaces its text.
        if (AreaAt(finger) is { } area && area != explained)
        {
            explained = area;
            if (area.Owner.Name.Contains("skill"))
                SetSkillText(area.Owner.Name);
            else
                SetBuffText(area.Owner.Name);
        }
        infoWindow?.Position = finger + fingerOffset;
        infoWindow?.Get<PageTip>()?.Place(explained?.Bounds.Center.XY ?? finger.XY);
    }

    /// <summary>
    /// Keeps the badge left of a centred name: a name 2 wide at x = 0 puts it at -1 - 0.3 = -1.3.
    /// </summary>
    private void RelayoutLevelPos() =>
        levelLabel?.SetLocalX(nameLabel.Owner.LocalPosition.X - nameLabel.Bounds.Size.X / 2 - BadgeGap);

    private BoxCollider? AreaAt(Vector3 point)
    {
        // Where areas overlap, the one earlier in the array wins.
        foreach (var area in infoColliders)
        {
            if (area.Covers(point))
                return area;
        }
        return null;
    }

    private void SetSkillText(string name)
    {
        // The window is activated before its texts are looked up, as the GetInChildren calls below
        // do not ask for inactive objects.
        ShowWindow(skillInfoWindow);
        // The digit that ends the area's name picks the skill, so "skill3" gives the unit's third.
        // Both texts come back empty if there is none, which clears those of the previous area.
        hok.GetSkillDescription(name, out string header, out string body);
        skillInfoWindow.FindDescendant("headerBox")!.GetInChildren<TextMesh>()!.Text = header;
        skillInfoWindow.GetInChildren<TextMesh>()!.Text = body;
    }

    private void SetBuffText(string name)
    {
        ShowWindow(buffInfoWindow);
        // Names with "_RIGHT" are matched by the part they contain, and the area shares its name
        // with the page text it explains. Other names must match a key exactly, and the entry says
        // which page text belongs to it.
        if (name.Contains("_RIGHT"))
            Array
                .Find(StatTip.OfMonsters, row => name.Contains(row.NamePart))
                .Tip?.Show(buffInfoWindow, Owner.Part<TextMesh>(name)!);
        else if (name == StatTip.SpecialArea)
            StatTip.ShowSpecial(buffInfoWindow, Owner, "Spc Stats Unit");
        else if (StatTip.OfDefenders.TryGetValue(name, out var stat))
            stat.Tip.Show(buffInfoWindow, Owner.Part<TextMesh>(stat.PageText)!);
    }

    private void ShowWindow(SceneObject? window)
    {
        // Hiding the old window first keeps at most one open, and passing null just closes it. The
        // same window may be passed again, since it is switched back on last.
        infoWindow?.Active = false;
        infoWindow = window;
        infoWindow?.Active = true;
    }

    private void EndTooltip()
    {
        StopFollowing();
        ShowWindow(null);
        // Without this, pressing the same area again would look unchanged to Follow and open no
        // tooltip.
        explained = null;
    }
}

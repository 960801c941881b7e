namespace Zarvok2.Difficulty;

/// <summary>The designer's page on which one required-stat curve at a time is dragged into shape.</summary>
public sealed class DifficultyMeasurementTweaker : PanningPage
{
    /// <summary>How much of the graph shows on the 1136-pixel width; a wider screen shows that much more.</summary>
    private const float ViewWidth = 8.5f;

    private int shape = -1;

    public static readonly Dictionary<DefenderId, string> unitPicNames = new()
    {
        [DefenderId.DEF_HERO] = "vovovuz_face",
        [DefenderId.DEF_SWORDSMAN] = "swordman_face",
        [DefenderId.DEF_ARCHER] = "archer_face",
        [DefenderId.DEF_KNIGHT] = "knight_face",
        [DefenderId.DEF_ARTI] = "artilerry_face",
    };

    /// <summary>The order in which an item's card lists its stats.</summary>
    public static readonly Buff[] displayableBuff =
    [
        Buff.MAX_HP,
        Buff.ATTACK,
        Buff.DEFENSE,
        Buff.MOVE_SPEED,
        Buff.ATK_SPEED,
        Buff.REGEN,
        Buff.MAX_ATK_RANGE,
        Buff.ARMOR_PIERCING,
        Buff.CRITICAL_DAMAGE,
        Buff.SPLASH,
        .. EquipmentData.ClassBonuses,
    ];

    /// <summary>The player's icons, except that attack is not drawn as damage a second.</summary>
    public static readonly Dictionary<Buff, string> buffPicNames = displayableBuff.ToDictionary(
        stat => stat,
        stat => stat == Buff.ATTACK ? "ATK_icon" : UnitDisplay.buffIcon[stat]
    );

    public Sprite unitPic = null!;
    public Sprite buffPic = null!;
    public DifficultyGraph graph = null!;
    public NodeInfo info = null!;
    public Vector2 infoOffset;

    private SceneObject? dragNode;

    public DefenderId unitType { get; private set; }

    /// <summary>The shown curve's place among those of its class.</summary>
    public int buffIdx { get; private set; }

    private List<DifficultyProgression.BuffProgression> Curves => Model.buff[unitType];

    public void SwitchUnit(DefenderId unit, int index)
    {
        unitType = unit;
        buffIdx = index >= 0 && index < Curves.Count ? index : 0;
        unitPic.Swap(unitPicNames[unit]);
        buffPic.Swap(buffPicNames[Curves[buffIdx].buff]);
        UpdateGraph();
    }

    public void OnPrevUnit() => StepUnit(-1);

    public void OnNextUnit() => StepUnit(1);

    public void OnPrevBuff() => StepCurve(-1);

    public void OnNextBuff() => StepCurve(1);

    /// <summary>Redraws from the model, which drops the drags that were not saved.</summary>
    public void UpdateGraph()
    {
        var curve = Curves[buffIdx];
        // The axis is the stat's own range, so that every curve of a stat is drawn to the same scale.
        var range = RangeOf(curve.buff);
        graph.SetYAxis(range.X, range.Y);
        graph.values = [.. curve.growth];
        graph.DrawGraph();
    }

    public void OnTapBegin(UIItem item)
    {
        var touched = ContentAt(item.Touch.Position);
        if (!graph.EditNode(touched))
        {
            BeginPan(item);
            return;
        }
        dragNode = touched;
        StartFollowing(item);
        ShowInfo(dragNode);
    }

    public override void TrackScroll()
    {
        if (dragNode is null)
        {
            base.TrackScroll();
        }
        else if (Travel.Y != 0)
        {
            graph.SetYDisplacement(Travel.Y);
            ShowInfo(dragNode);
        }
    }

    public void OnTapEnded(UIItem item)
    {
        if (dragNode is null)
        {
            EndPan();
            return;
        }
        StopFollowing();
        dragNode = null;
        graph.EndNodeEditing();
        info.Owner.Active = false;
    }

    /// <summary>Hands over the graph's own list, so that further drags reach the model at once.</summary>
    public void SaveCurrent()
    {
        Curves[buffIdx].growth = graph.values!;
        Model.Save(null);
    }

    /// <summary>Folds the class's attack speed curve, if it has one, into its attack curve.</summary>
    public void ConvertToDPS()
    {
        if (
            Model.GetProgression(unitType, Buff.ATTACK)?.growth is { } attack
            && Model.GetProgression(unitType, Buff.ATK_SPEED)?.growth is { } speed
        )
        {
            for (var step = 0; step < Math.Min(attack.Count, speed.Count); step++)
                (attack[step], speed[step]) = (attack[step] * speed[step], 1);
        }
        Model.Save(null);
        UpdateGraph();
    }

    protected override void OnCreate()
    {
        info.Owner.Active = false;
        base.OnCreate();
        FitPan();
    }

    protected override void OnUpdate()
    {
        FitPan();
        base.OnUpdate();
    }

    /// <summary>The graph keeps to the left, so the pan ends with the last step as far from the right edge at any width.</summary>
    private void FitPan()
    {
        if (Screen.ChangedSince(ref shape))
            SetPanRange(
                ViewWidth + (Screen.Width - Screen.ReferenceWidth) / Screen.PixelsPerUnit - graph.axisLength,
                0
            );
    }

    protected override void OnStart() => SwitchUnit(DefenderId.DEF_HERO, 0);

    protected override void PlaceContent() => graph.Owner.LocalPosition = new(scroll, 0, 0);

    private void StepUnit(int by) =>
        SwitchUnit((DefenderId)(((int)unitType + by + UnitData.ClassCount) % UnitData.ClassCount), 0);

    private void StepCurve(int by) => SwitchUnit(unitType, (buffIdx + by + Curves.Count) % Curves.Count);

    private Vector2 RangeOf(Buff stat)
    {
        var balance = GameData.Instance.GetGameDataConst();
        var range = balance.MinMax(unitType, stat);
        if (stat != Buff.ATTACK)
            return range;
        var speed = balance.MinMax(unitType, Buff.ATK_SPEED);
        return range * new Vector2(Math.Min(speed.X, 1), speed.Y);
    }

    private void ShowInfo(SceneObject node)
    {
        info.Owner.Active = true;
        info.Owner.LocalPosition = new(node.Position.XY + infoOffset, 0);
        info.queueIdx = graph.editNodeQueue;
        info.nodeValue = graph.editNodeValue;
    }
}

/*
 * Warns before a battle step: it lists the lacking defenders, may demand an item, suggests one,
 * and then acts on the player's choice. Initialize or SetupForQueue23 stores the step and the
 * callback, fills the rows and the demand, and starts the opening. From then on opening and
 * displayTick drive the dialog: Begin sets them, and OnUpdate poses dialog and overlay until
 * Dialog_Transition_Sec has passed. CloseDialog, PlayAnyway and OpenShop only start a closing
 * motion; Leave carries out the choice when that motion ends.
 */
using static Zarvok2.Difficulty.DifficultyProgression;

namespace Zarvok2.Difficulty;

/// <summary>The warning before a battle for which the defenders are too weak: what they lack, and what would help.</summary>
public sealed class DifficultyDialog : Component
{
    /// <summary>Which of the shared overlay's two fades are this dialog's to play.</summary>
    public enum OVERLAYACTION
    {
        OPEN_AND_CLOSE,
        OPEN_ONLY,
        CLOSE_ONLY,
        DO_NOTHING,
    }

    /// <summary>
    /// Opening runs the pose from 0 to 1 and the others run it back; which closing it is decides in
    /// Leave what follows.
    /// </summary>
    private enum Motion
    {
        ToShop = -3,
        ToBattle = -2,
        ToMap = -1,
        Opening = 1,
    }

    /// <summary>Greenland's first battle, whose crystal golem needs the hammer.</summary>
    public const int HammerStep = 23;

    private const float RowPitch = 1.1f;
    private const float Seconds = Zarvok2.Dialog_Transition_Sec;

    /// <summary>Told the step, and whether to play it. Not called when the player leaves for the shop.</summary>
    public Action<int, bool>? CloseDelegate;

    /// <summary>The first is kept for the step's mandatory unit.</summary>
    public UnitDisplay[] units = [];
    public SpriteBase suggestedItem = null!;
    public TextMesh suggestedItemName = null!;
    public SpriteBase suggestedItemUnit = null!;
    public ToggleButton ignoreCheck = null!;
    public int currentQueue = -1;
    public SceneObject suggest_Header = null!;
    public SceneObject imperative_Header = null!;
    public SceneObject mandatoryItem_Notice = null!;
    public TextMesh mandatoryItem_Text = null!;
    public SpriteBase overlay = null!;

    private Motion opening = Motion.ToMap;
    private float displayTick;
    private OVERLAYACTION ovlAction;

    private static GameData Game => GameData.Instance;

    // On the way to a battle or the shop the overlay stays up, until the next screen covers it.
    private bool FadesOverlay =>
        (opening, ovlAction)
            is
                (Motion.Opening, OVERLAYACTION.OPEN_AND_CLOSE or OVERLAYACTION.OPEN_ONLY)
                or
                (Motion.ToMap, OVERLAYACTION.OPEN_AND_CLOSE or OVERLAYACTION.CLOSE_ONLY);

    public void Initialize(int queueIndex, OVERLAYACTION ovlAct, Action<int, bool>? dlg)
    {
        (CloseDelegate, currentQueue) = (dlg, queueIndex);
        var mandatory = instance.IsSuggestedItemMandatory(queueIndex);
        ignoreCheck.IsOn = false;
        ShowRows(instance.GetLackingBuff(queueIndex) ?? [], first: instance.MandatoryUnit(queueIndex));
        ShowDemand(imperative: mandatory, missingItem: mandatory ? instance.SuggestedItem(queueIndex) : null);
        OpenDialog(ovlAct);
    }

    /// <summary>The battle of the crystal golem, which demands the hammer whatever the model says.</summary>
    public void SetupForQueue23(OVERLAYACTION ovlAct, Action<int, bool>? dlg)
    {
        (CloseDelegate, currentQueue) = (dlg, HammerStep);
        var hasHammer = Game.GetHeroData().wepnEqData.name == GameData.CrystalHammer;
        // GetLackingBuff builds new rows on each call, so the hero's fault can be added without
        // touching the model.
        var rows = instance.GetLackingBuff(HammerStep) ?? [];
        if (!hasHammer)
            FaultHerosAttack(rows);
        ShowRows(rows, first: (int)DefenderId.DEF_HERO);
        ShowDemand(imperative: true, missingItem: hasHammer ? null : GameData.CrystalHammer);
        OpenDialog(ovlAct);
    }

    public void CloseDialog() => Begin(Motion.ToMap);

    public void PlayAnyway() => Begin(Motion.ToBattle);

    public void OpenShop() => Begin(Motion.ToShop);

    public void OnToggleShow(ToggleButton btn)
    {
        // The step is -1 until a dialog is set up, and a step past the end of the array has no
        // flag to store.
        if (currentQueue < 0 || currentQueue >= Game.ignoreDifficultyWarning.Length)
            return;
        Game.ignoreDifficultyWarning[currentQueue] = btn.IsOn;
        Game.WriteToSaveData(true);
    }

    protected override void OnUpdate()
    {
        // A finished motion stays put until Begin sets the tick to zero, so Leave runs once per
        // closing.
        if (displayTick >= Seconds)
            return;
        // Capped so that the last pose is exactly open or closed.
        displayTick = MathF.Min(Seconds, displayTick + Clock.Delta);
        var eased = Ease.CubicOut(displayTick, 0, 1, Seconds);
        Pose(opening == Motion.Opening ? eased : 1 - eased);
        if (opening != Motion.Opening && displayTick >= Seconds)
            Leave();
    }

    private static void FaultHerosAttack(List<LackingBuff> rows)
    {
        // A missing hero gets a row at the head; a hero with only MAX_HP ends up with ATTACK,
        // MAX_HP; one that already lists ATTACK is left alone.
        if (rows.Find(row => row.unit == DefenderId.DEF_HERO) is not { } hero)
            rows.Insert(0, new(DefenderId.DEF_HERO, [Buff.ATTACK]));
        else if (!hero.buff.Contains(Buff.ATTACK))
            hero.buff.Insert(0, Buff.ATTACK);
    }

    private static void LaunchShop()
    {
        Scenes.Require<UICamera>("WorldMap_2DCameraNonBlur").Enabled = false;
        (Game.loading_flag, Game.shopID, Game.LoadedLevelName) = ("MENU", "Castle", "Shop2");
        Transition.Instance.Call();
    }

    private void ShowRows(List<LackingBuff> rows, int first)
    {
        foreach (var widget in units)
            widget.Owner.Active = false;

        // The first widget takes only the row of the unit asked for and stays hidden without one.
        // Zip drops rows beyond the number of widgets.
        var leading = units.Take(1).Zip(rows.Where(row => (int)row.unit == first));
        var shown = leading.Concat(units.Skip(1).Zip(rows.Where(row => (int)row.unit != first))).ToList();
        foreach (var (place, (widget, row)) in shown.Index())
        {
            widget.Owner.Active = true;
            // Centred on the rows shown, whichever widgets they use: two sit at -0.55 and 0.55,
            // three at -1.1, 0 and 1.1.
            widget.Owner.LocalPosition = new(RowPitch * (place - (shown.Count - 1) / 2f), 0, 0);
            widget.defenderType = row.unit;
            // Widgets are reused, so the buffs of an earlier step have to go first.
            widget.ClearBuff();
            row.buff.ForEach(widget.AddBuff);
            widget.DisplayBuff();
        }
    }

    private void ShowDemand(bool imperative, string? missingItem)
    {
        suggest_Header.Active = ignoreCheck.Owner.Active = !imperative;
        imperative_Header.Active = imperative;
        mandatoryItem_Notice.Active = missingItem is not null;
        if (missingItem is not null)
            mandatoryItem_Text.Text = $"YOU NEED TO EQUIP THE {missingItem.ToUpperInvariant()} TO FIGHT!";
        // Reads currentQueue, so the callers set it before they come here.
        suggestItem(instance.SuggestedItem(currentQueue));
    }

    private void suggestItem(string name)
    {
        var item = Game.FindSpecialEquipment(name);
        // A name without equipment hides all three parts, which could otherwise still show the
        // item of an earlier step.
        if (EquipmentData.isNull(item))
        {
            hideSuggestion();
            return;
        }
        suggestedItem.Owner.Active = suggestedItemName.Owner.Active = suggestedItemUnit.Owner.Active = true;
        suggestedItemName.Text = item.name;
        suggestedItem.SetSprite(item.iconName);
        suggestedItemUnit.SetSprite(UnitDisplay.defenderPic[(DefenderId)item.defenderId]);
    }

    private void hideSuggestion() =>
        suggestedItem.Owner.Active = suggestedItemName.Owner.Active = suggestedItemUnit.Owner.Active = false;

    private void OpenDialog(OVERLAYACTION o)
    {
        ovlAction = o;
        Begin(Motion.Opening);
        // Needs the motion set by Begin, which FadesOverlay reads, and comes before activation so
        // that the dialog does not appear at its old scale.
        Pose(0);
        if (FadesOverlay)
            overlay.Owner.Active = true;
        Owner.Active = true;
    }

    private void Begin(Motion motion) => (opening, displayTick) = (motion, 0);

    private void Pose(float openness)
    {
        Owner.LocalScale = new(openness);
        if (FadesOverlay)
            overlay.Color = Color.White.WithAlpha(Zarvok2.Dialog_Overlay_Alpha * openness);
    }

    private void Leave()
    {
        Owner.Active = false;
        if (FadesOverlay)
            overlay.Owner.Active = false;
        if (opening == Motion.ToShop)
        {
            LaunchShop();
            return;
        }
        (var closed, CloseDelegate) = (CloseDelegate, null);
        // The field was emptied first, so a callback that opens this dialog again keeps the new
        // delegate it sets.
        closed?.Invoke(currentQueue, opening == Motion.ToBattle);
    }
}

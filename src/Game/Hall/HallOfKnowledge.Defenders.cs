/*
 * Fills the spreads of the holy book: the stat summary, and for each class an info page and a stat
 * page, with a locked page in place of either. ShowDefenderSpread hides what the last spread left
 * behind and picks the new one by pageID. For a stat page, LoadEquipment first reads the class's
 * data into m_unitData, from which the experience bar, the slots and the stat panel are then
 * drawn. TurnFastTo sets pageID at once but leaves the content to the end of the fast turn.
 */
namespace Zarvok2.Hall;

// The holy book's pages.
public sealed partial class HallOfKnowledge
{
    /// <summary>The distance between two equipment slots, in the units of their row.</summary>
    public const float SlotPitch = 1.2f;
    public const float SlotRowHeight = 1.8f;

    private const float DisplaySpeed = 0.5f;

    /// <summary>The root of the stat page.</summary>
    public SceneObject heroInfo = null!;
    public SceneObject heroModels = null!;
    public SceneObject statSummaryTable = null!;
    public SceneObject defendersInfoLock = null!;

    // By class: the info page, the stat panel and the model.
    public SceneObject[] defendersInfo = [];
    public SceneObject[] statusInfo = [];
    public SceneObject[] defenderBody = [];

    public HallOfKnowledgeUnitBox defenderBox = null!;
    public HallOfKnowledgeMoreInfoButton defInfoBtn = null!;
    public SceneObject defenderShadow = null!;
    public Sprite defenderName = null!;
    public SceneObject skillBox = null!;
    public SceneObject expBar = null!;
    public SceneObject equipmentSlotRoot = null!;
    public EquipmentSlotInfo[] equipmentSlot = [];
    /// <summary>
    /// An index means the same slot here, in equipmentSlot and in equipmentTypeAr. Follow finds a
    /// slot by its collider and looks up the item by that number, so the three orders must agree.
    /// </summary>
    public BoxCollider[] equipmentSlots = [];
    /// <summary>
    /// Null until a stat page has loaded its model, and again between the parameterless
    /// OpenDefenderStatPage and LoadEquipment.
    /// </summary>
    public SceneObject? activeDefenderBody;

    /// <summary>Whether the end of a page turn switches the slots back on.</summary>
    public bool enableEquipmentSlot = true;

    /// <summary>By class: its model has been dressed during this visit.</summary>
    private readonly bool[] equipmentLoaded = new bool[UnitData.ClassCount];
    private UnitData m_unitData;
    /// <summary>
    /// The slots of the class loaded last. Its length, not that of equipmentSlot, tells how many
    /// are in use.
    /// </summary>
    private EquipmentId[] equipmentTypeAr = [];

    /// <summary>The class of the info page or stat page that the book is at.</summary>
    private DefenderPage ShownClass => DefenderPage.All[(pageID - 1) / 2];

    /// <summary>Turns fast to the info page of the class of that name.</summary>
    public void OpenDefenderStatPage(string defender) =>
        TurnFastTo(DefenderPage.All.FirstOrDefault(page => page.Name == defender));

    /// <summary>Turns fast to a class's info page.</summary>
    public void OpenDefenderStatPage(DefenderId defender) =>
        TurnFastTo(DefenderPage.All.ElementAtOrDefault((int)defender));

    /// <summary>Shows the stat page, as yet without a class on it.</summary>
    public void OpenDefenderStatPage()
    {
        defendersInfoLock.Active = false;
        heroInfo.Active = true;
        heroInfo.ShowMeshes(true);
        transitionPage.ShowMeshes(true);
        equipmentSlotRoot.Active = false;
        activeDefenderBody?.EulerAngles = Turntable.FacingReader;
        activeDefenderBody?.Active = false;
        activeDefenderBody = null;
        EnableExperienceBar(true);
    }

    public void ShowStatSummary()
    {
        heroInfo.Active = false;
        EnableDefendersInfo(false);
        statSummaryTable.Active = true;
        // Brings the table back from x = -35, where EnableStatSummary(false) parks it.
        statSummaryTable.LocalPosition = new(0, -0.2f, 0);
    }

    public void ShowDefenderInfo()
    {
        heroInfo.Active = false;
        activeDefenderBody?.Active = false;
        // Hides the locked page too, so both branches below start with no page showing.
        EnableDefendersInfo(false);
        nextButton.Active = prevButton.Active = true;
        if (ShownClass.IsLocked)
        {
            HideDefenderInfoPage();
            return;
        }
        defendersInfo[(int)ShownClass.Id].Active = true;
        ClearNewMark();
    }

    /// <summary>Shows the locked page in place of the stat page.</summary>
    public void HideDefenderInfoPage()
    {
        defendersInfoLock.Active = true;
        heroInfo.Active = false;
        activeDefenderBody?.Active = false;
    }

    /// <summary>
    /// Switches the locked page along with the info pages. A caller that wants it on its own has to
    /// turn it on afterwards, as ShowDefenderInfo does through HideDefenderInfoPage.
    /// </summary>
    public void EnableDefendersInfo(bool enable)
    {
        foreach (var page in defendersInfo)
            page.Active = enable;
        defendersInfoLock.Active = enable;
    }

    public void EnableStatSummary(bool enable)
    {
        statSummaryTable.Active = enable;
        if (!enable)
            statSummaryTable.LocalPosition = new(-35, 0, 0);
    }

    /// <summary>
    /// Changes the colliders alone, so the slots stay in view but cannot be hit while a page fades
    /// or turns.
    /// </summary>
    public void EnableEquipmetSlot(bool enable)
    {
        foreach (var slot in equipmentSlots)
            slot.Enabled = enable;
    }

    public void EnableExperienceBar(bool enable) => expBar.ShowMeshes(enable);

    /// <summary>
    /// Takes level and experience from m_unitData, so defenderId must be the class that is loaded
    /// there. With 30 of 120 points the bar is clipped at 0.25. If no more points are needed it is
    /// drawn full, which also avoids a division by zero.
    /// </summary>
    public void SetExperienceBar(int defenderId)
    {
        int needed = m_gamedata.GetNextExp(defenderId, m_unitData.level);
        expBar.Part<ClippedSprite>("progressBar")!.ClipTopRight = new(
            needed > 0 ? (float)m_unitData.exp / needed : 1,
            1
        );
        expBar.GetInChildren<TextMesh>()!.Text = $"{m_unitData.exp} / {needed}";
    }

    /// <summary>
    /// Combines the panel of ShownClass with the numbers in m_unitData, so both must be of the same
    /// class. The data is not read anew here; ShowStatPage has LoadEquipment do that first.
    /// </summary>
    public void UpdateUnitStats()
    {
        HideStatPanels();
        var panel = statusInfo[(int)ShownClass.Id];
        panel.Active = true;
        LendSkillIconsTo(panel.Require<HallOfKnowledgeStatusInfo>());
        SetSkillsIcon(ShownDefenderKey);

        var totals = new DefenderTotals(m_unitData);
        panel.Print("Health Stats Unit", totals.Health);
        panel.Print("Attack Stats Unit", totals.Attack);
        panel.Print("Defend Stats Unit", totals.Defence);
        panel.Print("Movement Stats Unit", totals.Movement);
        panel.Print("ASPD Stats Unit", totals.AttackSpeed);
        panel.Print("DPS Stats Unit", totals.DamagePerSecond);
        panel.Print("Regen Stats Unit", totals.Regeneration);
        panel.Print("Attack Range Stats Unit", totals.Range);
        panel.Print("AP Stats Unit", totals.Piercing);
        panel.Print("Splash Stats Unit", totals.Splash);
        panel.Print("Level Text", totals.Level);
        totals.ShowSpecial(panel.Part<TextMesh>("Spc Stats Unit"), panel.Part<Sprite>("SpcIcon"));
    }

    private void ShowDefenderSpread()
    {
        // What earlier spreads may have shown goes off first, so that each branch below has little
        // more to do than switch on its own parts.
        heroModels.Active = true;
        enemyModels.Active = false;
        // Quick turns can skip the info page, which otherwise takes the last model away.
        activeDefenderBody?.Active = false;
        EnableDefendersInfo(false);
        EnableStatSummary(false);
        activeSkillIconSlot?.Active = false;
        transitionPage.ShowMeshes(true);
        // Pages pair up by class: 1 and 2 give index 0 in ShownClass, 3 and 4 give index 1. The
        // summary belongs to no class, so it is tested first.
        if (pageID == SummaryPage)
            ShowStatSummary();
        else if (pageID == ShownClass.InfoPage)
            ShowDefenderInfo();
        else
            ShowStatPage(ShownClass);
    }

    private void ShowStatPage(DefenderPage page)
    {
        // Set ahead of the lock check, so the button refers to this class even when its page is
        // locked.
        defInfoBtn.defender = page.Id;
        if (page.IsLocked)
        {
            HideDefenderInfoPage();
            return;
        }
        // Drops the previous model, after which LoadEquipment sets the new one. In the opposite
        // order the reference below would be null.
        OpenDefenderStatPage();
        LoadEquipment(page);
        ClearNewMark();
        var body = defenderBox.unitObject = activeDefenderBody!;
        body.Active = true;
        body.EulerAngles = Turntable.FacingReader;
        defenderBox.ResetRotation();
        UpdateUnitStats();
    }

    private void LoadEquipment(DefenderPage page)
    {
        int id = (int)page.Id;
        enableEquipmentSlot = true;
        // Comes before the experience bar and the slots, which both read it.
        m_unitData = m_gamedata.GetUnitData(id);
        activeDefenderBody = defenderBody[id];
        activeDefenderBody.Require<AnimationPlayer>().SetAllSpeeds(DisplaySpeed);
        defenderName.SetSprite(page.Banner);
        SetExperienceBar(id);
        // The model keeps its equipment between pages, so it is dressed at the first showing and
        // reused after that.
        if (!equipmentLoaded[id])
            activeDefenderBody.Require<UnitEquipmentHandler>().LoadEquipment(page.IsHero ? 1 : 10, false);
        equipmentLoaded[id] = true;

        FillSlots(page);
        defenderBox.Owner.LocalPosition = defenderBox.Owner.LocalPosition.WithY(page.ViewerHeight);
        defenderShadow.LocalPosition = defenderShadow.LocalPosition.WithY(page.ViewerHeight);
        skillBox.Active = !page.IsHero;
    }

    private void FillSlots(DefenderPage page)
    {
        equipmentSlotRoot.Active = true;
        // With slots 1.2 apart, a start at -1.2 centres a row of three and a start at -0.6 a row
        // of two.
        equipmentSlotRoot.LocalPosition = new(page.IsHero ? -SlotPitch : -SlotPitch / 2, SlotRowHeight, 0);
        equipmentTypeAr = page.Slots;
        foreach (var (index, slot) in equipmentSlot.Index())
        {
            // The test also keeps WornIn from reading past the end of equipmentTypeAr.
            slot.Owner.Active = index < equipmentTypeAr.Length;
            if (slot.Owner.Active)
                slot.SetEquipmentInfo(WornIn(index));
        }
    }

    private EquipmentData WornIn(int slot) =>
        m_gamedata.GetUnitEquipmentData(m_unitData.unitType, (int)equipmentTypeAr[slot]);

    private void ClearNewMark()
    {
        // Remove tells whether the name was on the list, so the save is written when a mark goes
        // and not at each later look at the page.
        if (m_gamedata.newUnlockedUnitHoK.Remove(ShownClass.Name))
            m_gamedata.WriteToSaveData(true);
    }

    private void HideStatPanels()
    {
        foreach (var panel in statusInfo)
            panel.Active = false;
    }

    // The five panels share one group of icons.
    private void LendSkillIconsTo(HallOfKnowledgeStatusInfo panel)
    {
        defenderSkillIconSlot.SetParent(panel.Owner);
        // Icons that are switched off at the moment are included, or the panel would miss them.
        foreach (var icon in defenderSkillIconSlot.GetAllInChildren<UIItem>(includeInactive: true))
            panel.Explain(icon);
    }

    /// <summary>
    /// A class that was not found arrives as null: the book then keeps its page but still plays a
    /// turn. Otherwise the number of leaves follows the target page up to LeafCount, so page 3
    /// turns three leaves and page 9 turns five.
    /// </summary>
    private void TurnFastTo(DefenderPage? page)
    {
        if (!IsHolyBookOpen)
            return;
        if (page is not null)
            (pageID, pageCnt) = (page.InfoPage, Math.Min(page.InfoPage, LeafCount));
        // Without a leaf to land, the pages would stay covered.
        pageCnt = Math.Max(pageCnt, 1);
        // Stops leaves that are still in the air, which could otherwise land and finish the new
        // turn too early.
        ResetLeaves(1);
        // The end of this state releases the leaves. The last one to land calls
        // FinishSpeedPageTurn, and only that shows the content for the new pageID.
        Enter(BookState.HolyFastTurnFadingOut, FastFadeSeconds);
        EnableEquipmetSlot(false);
    }
}

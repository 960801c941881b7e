namespace Zarvok2.Hall;

/// <summary>The Hall of Knowledge: the holy book of the defenders and the evil book of the monsters.</summary>
public sealed partial class HallOfKnowledge : FingerFollower
{
    // The values of currentPage.
    public const int HolyBook = 0;
    public const int EvilBook = 1;
    public const int BothClosed = 2;

    public const int SummaryPage = 0;
    public const int LastPage = 2 * UnitData.ClassCount;

    private const float SwipePixels = 30;
    private const float SwipeSeconds = 0.2f;

    /// <summary>The step of the lesson that waits for the evil book to be opened.</summary>
    private const int EvilBookLessonStep = 1;

    public SceneObject holyBook = null!;
    public SceneObject evilBook = null!;

    /// <summary>A blank spread that hides the pages while their content changes.</summary>
    public SceneObject transitionPage = null!;
    public SceneObject nextButton = null!;
    public SceneObject prevButton = null!;

    /// <summary>The swipe area behind the holy book's pages.</summary>
    public SceneObject flick_dummy = null!;
    public UICamera[] uiCameras = [];

    /// <summary>Which book is open. It changes as the opening or the closing begins.</summary>
    public int currentPage = BothClosed;

    /// <summary>The holy book's page: the summary, then an info page and a stat page for each class.</summary>
    public int pageID;

    /// <summary>Set while the Hall's lesson runs. The lesson's end clears it.</summary>
    public bool tutorialActive;
    public TutorialManager? tutorialMgr;

    private GameData m_gamedata = null!;
    private float flickTouchStartTime;

    private TutorialManager? Lesson => tutorialActive && tutorialMgr.Exists() ? tutorialMgr : null;

    /// <summary>The holy book lies open, so that another animation may replace the running one.</summary>
    private bool IsHolyBookOpen =>
        currentPage == HolyBook && animationState is not (BookState.HolySlidingIn or BookState.HolyOpening);

    public void OpenEvilBook()
    {
        Lesson?.OnTutorialEvent("hok_evilbook");
        ChangePage(EvilBook);
    }

    public void OpenHolyBook()
    {
        if (Lesson?.tutorialIndex == EvilBookLessonStep)
            return;
        Lesson?.OnTutorialEvent("hok_holybook");
        ChangePage(HolyBook);
    }

    /// <summary>Opens a book, or closes the open one. Refused while anything moves.</summary>
    public void ChangePage(int _page)
    {
        if (_page == currentPage || animationState != BookState.Idle || AreLeavesTurning)
            return;
        if (_page == BothClosed)
            BeginClosing();
        else if (_page == EvilBook)
            BeginOpeningEvilBook();
        else
            BeginOpeningHolyBook();
        Sound.Play("SFX_BOOK_OPEN");
        currentPage = _page;
    }

    /// <summary>Closes the open book, or leaves for the world map when there is none.</summary>
    public void Quit()
    {
        if (currentPage == BothClosed)
            Leave();
        else if (currentPage == HolyBook || !tutorialActive)
            ChangePage(BothClosed);
        Sound.Play("SFX_BUTTON_TAP");
    }

    /// <summary>What the back arrow closes: the open book, or else the Hall itself.</summary>
    public object BackArrowAim() =>
        currentPage switch
        {
            HolyBook => holyBook,
            EvilBook => evilBook,
            _ => Owner,
        };

    public void NextPage() => TurnPage(1);

    public void PrevPage() => TurnPage(-1);

    public void OnTapDown(UIItem item) => flickTouchStartTime = Clock.Time;

    /// <summary>A quick swipe to the right turns forward, one to the left back.</summary>
    public void OnTapRelease(UIItem item)
    {
        float dx = item.Touch.Delta.X;
        if (Math.Abs(dx) >= SwipePixels && Clock.Time - flickTouchStartTime < SwipeSeconds)
            TurnPage(Math.Sign(dx));
    }

    /// <summary>Shows the info page of "knight" or "artillery" at once, for the news that the class has joined.</summary>
    public void OpenPageAtStart(string page)
    {
        if (DefenderPage.All.FirstOrDefault(entry => entry.Name == page) is not { Venue: not null } joined)
            return;
        RestBooks(constEvilBookXPos[Aside], constHolyBookXPos[Open], z: 0);
        holyBookFlipPart = Scenes.Require(HolyCover);
        holyBookFlipPart.LocalEulerAngles = new(0, 180, 0);
        heroInfo.Active = transitionPage.Active = true;
        activeDefenderBody = defenderBody[(int)DefenderId.DEF_KNIGHT];
        holyBookFlipPart.ShowMeshes(true);
        heroInfo.ShowMeshes(false);
        SetTransitionAlpha(0);
        transitionPage.ShowMeshes(true);
        prevButton.Active = nextButton.Active = true;
        EnableEquipmetSlot(true);
        activeSkillIconSlot = defenderSkillIconSlot;
        (currentPage, pageID) = (HolyBook, joined.InfoPage);
        ShowPageContent();
    }

    public void ShowPageContent()
    {
        if (currentPage == EvilBook)
            ShowMonsterSpread();
        else if (currentPage == HolyBook)
            ShowDefenderSpread();
    }

    public void HidePageContent()
    {
        heroInfo.ShowMeshes(false);
        activeDefenderBody?.Active = false;
        equipmentSlotRoot.Active = false;
        EnableExperienceBar(false);
        enemyInfo.ShowMeshes(false);
        monsterTableOfContent.Show(false);
        // The buttons of a closed book must not take touches meant for the other one.
        heroInfo.Active = enemyInfo.Active = false;
        transitionPage.ShowMeshes(false);
        nextButton.Active = prevButton.Active = false;
        foreach (var model in modelPool.Children)
            model.LocalPosition = new Vector3(-1000);
        activeSkillIconSlot?.Active = false;
        EnableDefendersInfo(false);
    }

    protected override void OnCreate()
    {
        // A recruit's page puts the evil book out of sight, where the lesson would wait for it for ever.
        tutorialActive =
            GameData.Instance is { loadMsg: "" } data && data.CanRunTutorial(TutorialEnum.HALL_OF_KNOWLEDGE);
        if (tutorialActive)
            Scenes.LoadAdditive("Tutorial");
    }

    protected override void OnStart()
    {
        m_gamedata = Zarvok2.GetGameData();
        Utility.ResetMonsterPrefabCache();
        Assets.ReleaseUnused();
        heroInfo.Active = enemyInfo.Active = equipmentInfoBox.Active = transitionPage.Active = false;
        nextButton.Active = prevButton.Active = flick_dummy.Active = false;
        enemySkillIconSlot.Active = defenderSkillIconSlot.Active = false;
        EnableEquipmetSlot(false);
        Zarvok2.PlayMusic("BGM_HOK");

        if (unlockAll)
            UnlockAllMonsters();
        monsterTableOfContent.SetEnemyList(enemyList);
        monsterTableOfContent.Show(false);
        LoadSkillXML();
        MeasureSlides();
    }

    protected override void OnUpdate()
    {
        AttachLesson();
        ServePageRequest();
        Animate();
    }

    private void AttachLesson()
    {
        if (!tutorialActive || tutorialMgr is not null || TutorialManager.Instance is not { } manager)
            return;
        tutorialMgr = manager;
        manager.InitTutorial("HallOfKnowledge");
        manager.StartTutorial();
    }

    private void ServePageRequest()
    {
        if (m_gamedata.loadMsg == "")
            return;
        OpenPageAtStart(m_gamedata.loadMsg);
        m_gamedata.loadMsg = "";
        m_gamedata.WriteToSaveData(true);
    }

    private void BeginOpeningHolyBook()
    {
        BeginOpening(BookState.HolySlidingIn, HolyCover, defenderSkillIconSlot);
        heroInfo.Active = flick_dummy.Active = true;
        heroInfo.ShowMeshes(false);
        activeDefenderBody = defenderBody[(int)DefenderId.DEF_HERO];
        defenderBox.Require<BoxCollider>().Enabled = true;
    }

    private void BeginOpeningEvilBook()
    {
        BeginOpening(BookState.EvilSlidingIn, EvilCover, enemySkillIconSlot);
        flick_dummy.Active = false;
        enemyStatusInfo.EnableStatusInfo(true);
    }

    private void BeginOpening(BookState slide, string cover, SceneObject skillIcons)
    {
        Enter(slide, SlideInSeconds);
        holyBookFlipPart = Scenes.Require(cover);
        transitionPage.Active = true;
        transitionPage.ShowMeshes(false);
        pageID = SummaryPage;
        EnableBookColliders(false);
        activeSkillIconSlot = skillIcons;
    }

    private void BeginClosing()
    {
        Enter(currentPage == EvilBook ? BookState.EvilFadingOut : BookState.HolyFadingOut, FadeSeconds);
        if (currentPage == EvilBook)
            enemyStatusInfo.EnableStatusInfo(false);
        else
        {
            HideStatPanels();
            defenderBox.Require<BoxCollider>().Enabled = false;
        }
        nextButton.Active = prevButton.Active = flick_dummy.Active = false;
        activeSkillIconSlot?.Active = false;
        EnableBookColliders(true);
    }

    private void EnableBookColliders(bool enable) =>
        holyBook.Require<BoxCollider>().Enabled = evilBook.Require<BoxCollider>().Enabled = enable;

    private void TurnPage(int direction)
    {
        if (!IsHolyBookOpen || pageID + direction is < SummaryPage or > LastPage)
            return;
        pageID += direction;
        nextButton.Active = pageID < LastPage;
        prevButton.Active = pageID > SummaryPage;
        EnableEquipmetSlot(false);
        ResetLeaves(direction);
        Enter(BookState.TurnFadingOut, FadeSeconds);
        Sound.Play("SFX_PAPER_FLIP");
    }

    private void Leave()
    {
        foreach (var camera in uiCameras)
            camera.Enabled = false;
        m_gamedata.LoadedLevelName = "WorldMap";
        m_gamedata.loading_flag = "WORLD_MAP";
        Transition.Instance.Call();
        Zarvok2.StopMusic(true);
    }
}

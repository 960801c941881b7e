namespace Zarvok2.Forces;

/// <summary>The HUD's build button, which fans out one button for each kind of tower that the player has unlocked.</summary>
public sealed class BuildInterface2 : Component
{
    // The build button's states, which index its clips.
    public const int UI_CLOSED = 0;
    public const int UI_OPENED = 1;
    public const int UI_CLICKED = 2;

    private const float openTick = 0.1f;

    private static readonly string[] animNames = ["off", "on", "transisi"];

    // Degrees between neighbouring buttons, and their distance from the centre, by the number of buttons less one.
    private static readonly float[] branchingAngle = [55, 55, 55, 45];
    private static readonly float[] radius = [1.2f, 1.2f, 1.3f, 1.5f];

    public ClipPlayer buildButton = null!;

    /// <summary>Swordsman, archer, knight, artillery: the order in which they unlock.</summary>
    public List<GuildButton2> guildButtons = [];
    public DashedLine connector = null!;
    public bool bOnTutorial;
    public int nGuilds = 2;

    /// <summary>Seconds since the menu began to open; -1 while closed.</summary>
    private float tStart = -1;
    private bool buttonIsOpening;

    public bool IsOpened => tStart >= openTick;

    public void OnTapped()
    {
        if (IsOpened)
            return;
        Open(null);
        TutorialReport.Send(bOnTutorial, "build_interface_open");
    }

    /// <summary>The menu always opens at its own place; <paramref name="castleGuild"/> does not move it.</summary>
    public void Open(SceneObject? castleGuild)
    {
        Owner.LocalPosition = Vector3.Zero;
        tStart = 0;
        UpgradeUI2.Instance?.Dissapear();
        // Outside a battle the buttons keep the tint that they have.
        if (BattleLogic.Instance.Exists())
            TintButtons(TintFor(BattleLogic.Instance.CommandPt));
        HideButtons();
        PlayButton(UI_CLICKED);
        Sound.Play("SFX_BUTTON_TAP");
        nGuilds = CountOfferedKinds();
    }

    public void Clear()
    {
        tStart = -1;
        PlayButton(UI_CLOSED);
        connector.pointList.Clear();
        connector.ClearMesh();
        TintButtons(GuildButton2.enabledColor);
        HideButtons();
        TutorialReport.Send(bOnTutorial, "build_interface_closed");
    }

    public void CommandPointUpdate(int newValue)
    {
        if (bOnTutorial)
            return;
        var tint = BattleLogic.Instance.Exists() ? TintFor(newValue) : GuildButton2.enabledColor;
        foreach (var button in guildButtons)
        {
            if (button.Owner.Active)
                button.SetColor(tint);
        }
    }

    public void EnableGuild(int index, bool bEnabled) =>
        guildButtons[Math.Clamp(index, 0, guildButtons.Count - 1)].Enable(bEnabled, bEnabled);

    protected override void OnStart() => PlayButton(UI_CLOSED);

    protected override void OnUpdate()
    {
        if (buttonIsOpening && !buildButton.IsPlaying)
            PlayButton(UI_OPENED);
        if (tStart is >= 0 and < openTick)
            Unfold();
    }

    /// <summary>Advice only: a grey button can still be pressed.</summary>
    private static Color TintFor(int commandPoints)
    {
        var queue = GuildQueueManager.Instance;
        return queue.CanQueue() || commandPoints > queue.GoldQueued
            ? GuildButton2.enabledColor
            : GuildButton2.disabledColor;
    }

    private static int CountOfferedKinds()
    {
        if (Scenes.IsLoaded("TestingUnitMap"))
            return 4;
        var game = Zarvok2.GetGameData();
        return 2
            + (game.GuildUnlocked(DefenderId.DEF_KNIGHT) ? 1 : 0)
            + (game.GuildUnlocked(DefenderId.DEF_ARTI) ? 1 : 0);
    }

    private void Unfold()
    {
        tStart = MathF.Min(openTick, tStart + Clock.Delta);
        var progress = Ease.CubicOut(tStart, 0, 1, openTick);
        connector.pointList.Clear();
        for (var i = 0; i < nGuilds; i++)
        {
            connector.pointList.Add(Vector3.Zero);
            connector.pointList.Add(Tip(i) * progress);
        }
        connector.UpdateMesh();
        if (!IsOpened)
            return;
        for (var i = 0; i < nGuilds; i++)
        {
            guildButtons[i].Owner.Active = true;
            guildButtons[i].Owner.LocalPosition = Tip(i);
        }
        TutorialReport.Send(bOnTutorial, "build_interface_expanded");
    }

    /// <summary>Where a button stands in the open fan, which hangs straight down with the first button leftmost.</summary>
    private Vector3 Tip(int index)
    {
        var last = nGuilds - 1;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(branchingAngle[last] * (last / 2f - index)));
        return radius[last] * new Vector3(-sin, -cos, 0);
    }

    private void TintButtons(Color tint)
    {
        foreach (var button in guildButtons)
            button.SetColor(tint);
    }

    private void HideButtons()
    {
        foreach (var button in guildButtons)
            button.Owner.Active = false;
    }

    private void PlayButton(int buttonState)
    {
        buttonIsOpening = buttonState == UI_CLICKED;
        buildButton.Play(animNames[buttonState]);
    }
}

/*
 * Runs one pooled card through a state machine: from IDLE to MINIMIZED at Init, to EXPANDED and
 * back by taps, and through EXPIRED to IDLE again. OnUpdate counts lifeTime down, slides the card
 * to a new height and then updates the machine, whose handlers fold the window and fade the face.
 * InteractionManager picks idle cards, places them after Init and keeps them in activeNotif. A
 * card that has faded resets itself and calls VerifyActiveNotif, which drops it from that list and
 * moves the others with SetY.
 */
namespace Zarvok2.BattleUi;

/// <summary>The card that announces a monster met for the first time; a tap unfolds its figures.</summary>
public sealed class NewEnemyNotif : Component
{
    private const float initialLifeTime = 5;
    private const float DROP_TICK = 0.2f;
    private const float FoldSeconds = 0.3f;
    private const float FadeSeconds = 0.5f;

    public SlicedSprite window = null!;
    public Sprite typeIcon = null!;
    public Sprite newSprite = null!;
    public TextMesh enemyName = null!;
    public TextMesh enemyLevel = null!;
    public TextMesh enemyHP = null!;
    public TextMesh enemyAtk = null!;
    public TextMesh enemyDef = null!;
    public SceneObject modelParent = null!;
    public SceneObject button = null!;
    public BoxCollider boxColliderExpanded = null!;
    public ParticleEmitter buttonParticle = null!;
    public Vector3 boxPos;
    public Vector3 slideVec = Vector3.Up;

    private readonly SimpleFSM<STATE> fsm = new();
    private SceneObject? enemyModel;
    /// <summary>
    /// Where a finished fold leads: MINIMIZED while the card lives, EXPIRED once its time is up.
    /// The second value also keeps OnUpdate from calling Expire again during that last fold.
    /// </summary>
    private STATE minimizingDone;
    private bool particlePlayed;
    private float lifeTime;
    /// <summary>
    /// Seconds left of the slide, not seconds gone; zero means that the card rests.
    /// </summary>
    private float yTick;
    private float yStart;
    private float yEnd;

    // The hub resets its cards as it is created, which may be before they are.
    public NewEnemyNotif()
    {
        fsm.Initialize(
            new()
            {
                [STATE.MINIMIZED] = new(EnterMinimized),
                [STATE.MINIMIZING] = new(BeginMinimize, UpdateMinimize),
                [STATE.EXPANDED] = new(EnterExpanded),
                [STATE.EXPANDING] = new(BeginExpanding, UpdateExpanding),
                [STATE.EXPIRED] = new(null, UpdateExpire),
                [STATE.IDLE] = new(),
            }
        );
        fsm.ChangeState(STATE.IDLE);
    }

    public enum STATE
    {
        MINIMIZED,
        MINIMIZING,
        EXPANDED,
        EXPANDING,
        EXPIRED,
        IDLE,
    }

    public bool isIdle => fsm.State == STATE.IDLE;

    /// <summary>
    /// Goes from 0 to 1 over FoldSeconds and then stays at 1; unfolding uses it as it is, folding
    /// uses one minus it.
    /// </summary>
    private float FoldProgress => Ease.CubicOut(MathF.Min(fsm.StateElapsed, FoldSeconds), 0, 1, FoldSeconds);

    /// <summary>
    /// Reaches the descendants of the root but not the root itself, which is why Unfold sets the
    /// window's alpha separately. A part's vertex colour becomes white with the given alpha,
    /// replacing whatever colour it had.
    /// </summary>
    public static void SetWindowAlpha(SceneObject root, float a)
    {
        foreach (var part in root.Children)
        {
            part.Get<MeshRenderer>()?.SetVertexColor(new Color(1, 1, 1, a));
            SetWindowAlpha(part, a);
        }
    }

    public void Init(UnitId unit, int level)
    {
        var key = Zarvok2.EnemyNames[(int)unit];
        var data = GameData.Instance.GetMonsterData(key, level);
        Owner.Active = true;
        ShowPortrait(unit, key, level);
        enemyName.Text = Utility.GetDisplayName(key);
        enemyLevel.Text = $"{level}";
        enemyHP.Text = $"{data.health}";
        enemyAtk.Text = $"{data.basedmg}";
        enemyDef.Text = $"{data.armor}";
        EnemyCard.ShowClass(typeIcon, data.classType, monsterClass => Zarvok2.ClassSprites[monsterClass]);
        lifeTime = initialLifeTime;
        // Ends a slide left over from the card's last use, which would otherwise pull it away from
        // the place that SetNewEnemyNotif gives it next.
        yTick = 0;
        minimizingDone = STATE.MINIMIZED;
        particlePlayed = false;
        fsm.ChangeState(STATE.MINIMIZED);
    }

    public void Reset()
    {
        Owner.Active = false;
        fsm.ChangeState(STATE.IDLE);
    }

    public void OnTap()
    {
        if (fsm.State == STATE.MINIMIZED)
        {
            InteractionManager.Instance.MinimizeAllNotif();
            // Opening adds five seconds: with 2 left the card has 7, and if it is folded again
            // with 6 left, EnterMinimized cuts that to 5.
            lifeTime += initialLifeTime;
            fsm.ChangeState(STATE.EXPANDING);
        }
        else if (fsm.State == STATE.EXPANDED)
        {
            Minimize();
        }
        else
        {
            return;
        }
        Sound.Play("SFX_BUTTON_TAP");
    }

    public void Minimize()
    {
        if (fsm.State == STATE.EXPANDED)
            fsm.ChangeState(STATE.MINIMIZING);
    }

    /// <summary>
    /// Takes effect at the next OnUpdate, so an open card still folds and fades, and it stays in
    /// activeNotif until that is done.
    /// </summary>
    public void Kill() => lifeTime = 0;

    public void SetY(float newY)
    {
        yTick = DROP_TICK;
        // Starting from the current height lets a new call take over from an unfinished slide
        // without a jump.
        yStart = Owner.LocalPosition.Y;
        yEnd = newY;
    }

    // The card lives in battle time: it waits with the battle while the host holds the game.
    protected override void OnUpdate()
    {
        if (Zarvok2.IsHalted)
            return;
        lifeTime = MathF.Max(lifeTime - Clock.Delta, 0);
        if (lifeTime <= 0 && fsm.State != STATE.EXPIRED && minimizingDone != STATE.EXPIRED)
            Expire();
        if (yTick > 0)
        {
            yTick = MathF.Max(yTick - Clock.Delta, 0);
            // With 0.15 of the 0.2 seconds left, 0.05 have passed. The time is reduced before it
            // is used, so the last frame of the slide writes yEnd.
            var y = Ease.CubicOut(DROP_TICK - yTick, yStart, yEnd - yStart, DROP_TICK);
            Owner.LocalPosition = Owner.LocalPosition.WithY(y);
        }
        fsm.Update();
    }

    private void ShowPortrait(UnitId unit, string key, int level)
    {
        EnemyCard.Discard(enemyModel);
        var settings = Zarvok2.ModelSettings.FirstOrDefault(
            row => row.unit == unit,
            new Zarvok2.mSettings(unit, ui: 1)
        );
        enemyModel = Utility.LoadEnemyModel(key, level, modelParent);
        enemyModel.LocalRotation = EnemyCard.Turn(settings);
        // The model's parent holds the opening of the card's frame as a square of one unit, which a model that knows
        // its outline fills, centred; the table's scale and lift are for one that does not.
        if (enemyModel.Get<CardOutline>() is { } outline)
        {
            enemyModel.LocalScale = new Vector3(outline.Fit);
            // The centre is scaled too, because the offset applies to the model after scaling: a
            // box of 2 by 4 centred at (0, 2) gives a Fit of 0.25 and a position of (0, -0.5).
            enemyModel.LocalPosition = new Vector3(-outline.centre * outline.Fit, 0);
        }
        else
        {
            enemyModel.LocalScale = new Vector3(settings.ui);
            enemyModel.LocalPosition = new Vector3(0, settings.notif_yofs, 0);
        }
        EnemyCard.MoveIntoHud(enemyModel);
    }

    // An open card folds first.
    private void Expire()
    {
        if (fsm.State == STATE.MINIMIZED)
        {
            fsm.ChangeState(STATE.EXPIRED);
            return;
        }
        minimizingDone = STATE.EXPIRED;
        fsm.ChangeState(STATE.MINIMIZING);
    }

    private void EnterMinimized()
    {
        lifeTime = MathF.Min(lifeTime, initialLifeTime);
        SetButtonAlpha(1);
        boxColliderExpanded.Enabled = false;
        window.Owner.Active = false;
        if (!particlePlayed)
            buttonParticle.Play();
        particlePlayed = true;
    }

    private void BeginExpanding()
    {
        window.Owner.Active = true;
        Unfold(0);
    }

    private void UpdateExpanding()
    {
        Unfold(FoldProgress);
        if (fsm.StateElapsed >= FoldSeconds)
            fsm.ChangeState(STATE.EXPANDED);
    }

    private void EnterExpanded() => boxColliderExpanded.Enabled = true;

    private void BeginMinimize() => boxColliderExpanded.Enabled = false;

    private void UpdateMinimize()
    {
        Unfold(1 - FoldProgress);
        if (fsm.StateElapsed < FoldSeconds)
            return;
        window.Owner.Active = false;
        fsm.ChangeState(minimizingDone);
    }

    private void UpdateExpire()
    {
        SetButtonAlpha(Ease.CubicOut(MathF.Min(fsm.StateElapsed, FadeSeconds), 1, -1, FadeSeconds));
        if (fsm.StateElapsed < FadeSeconds)
            return;
        // Reset must come first: VerifyActiveNotif removes only idle cards, so in the other order
        // this one would stay in activeNotif.
        Reset();
        InteractionManager.Instance.VerifyActiveNotif();
    }

    private void Unfold(float share)
    {
        window.Alpha = share;
        SetWindowAlpha(window.Owner, share);
        // At share 0 the window sits one slideVec short of boxPos and at 1 it is on it; a share of
        // 0.25 leaves it three quarters of slideVec away.
        window.Owner.LocalPosition = boxPos - slideVec * (1 - share);
    }

    /// <summary>The card's face, its mark and the monster standing on it fade together.</summary>
    private void SetButtonAlpha(float alpha)
    {
        button.Require<Sprite>().Alpha = newSprite.Alpha = alpha;
        if (enemyModel.Exists())
            foreach (var renderer in enemyModel.GetAllInChildren<MeshRenderer>())
                renderer.Tint = renderer.Tint with { A = alpha };
    }
}

/*
 * Shows one monster as an icon with a window of figures, driven by a single motion at a time. Init
 * fills the card and starts the appearing bounce; OnTap toggles between Show and Hide, which start
 * the window's slides, and Sort starts a drop. OnUpdate advances the running motion, and only when
 * none runs does it count lifeLeft down. Past zero, that same field times the blinking and the
 * fade, after which RemoveEnemyNotification has BattleLogic sort the stack and switches the card
 * off.
 */
namespace Zarvok2.BattleUi;

/// <summary>The older new-enemy card, which bounces in, slides its window out sideways and blinks before it goes.</summary>
public sealed class EnemyNotification : Component
{
    private const float BounceSeconds = 0.5f;
    private const float SlideSeconds = 0.2f;
    private const float SeenSeconds = 5;
    private const float UnseenSeconds = 10;
    private const float BlinkingSeconds = 3;
    private const float DimSeconds = 0.2f;
    private const float BrightSeconds = 1;
    /// <summary>
    /// At this rate an alpha of 1 is gone in about 1.7 seconds, so an untouched card leaves roughly
    /// 4.7 seconds after lifeLeft reaches zero.
    /// </summary>
    private const float FadePerSecond = 150f / 255;

    public SceneObject window = null!;
    public Sprite _enemyIcon = null!;
    public Sprite _newSprite = null!;
    public Sprite _enemyTypeIcon = null!;
    public TextMesh _enemyName = null!;
    public TextMesh _enemyLevel = null!;
    public TextMesh _hpInfoText = null!;
    public TextMesh _attackInfoText = null!;
    public TextMesh _defendInfoText = null!;
    public ParticleEmitter _enemyNotifParticle = null!;

    /// <summary>Badge names by monster class, from the first real class on.</summary>
    public string[] _typeIconID = [];
    public float slideDistance;
    public float MAX_ICON_SCALE;
    public float NORMAL_ICON_SCALE;
    public float SCALE_SPEED;

    private SceneObject? _enemyModel;
    private Vector3 defaultPos;
    private Vector3 dropStart;
    private Motion animationState;
    private float timeElapsed;
    /// <summary>
    /// Runs on below zero: -2 means that the card has been blinking for two seconds.
    /// </summary>
    private float lifeLeft;
    private bool alreadySeen;
    private bool onPressed;

    private enum Motion
    {
        None,
        Opening,
        Closing,
        Appearing,
        Dropping,
    }

    public int enemyNotificationID { get; private set; }

    public bool isActive { get; private set; }

    public bool isShowing { get; private set; }

    public void Init(string name, int level, int id)
    {
        var data = GameData.Instance.GetMonsterData(name, level);
        enemyNotificationID = id;
        // The window's position at this moment becomes the closed position for both slides, so
        // Init needs the window folded.
        defaultPos = window.LocalPosition;
        ShowModel(name, level);
        _enemyName.Text = Utility.GetDisplayName(name);
        _enemyLevel.Text = $"{level}";
        _hpInfoText.Text = $"{data.health}";
        _attackInfoText.Text = $"{data.basedmg}";
        _defendInfoText.Text = $"{data.armor}";
        // Class value 1 reads entry 0; ShowClass does not call this lookup for ACLASS_NONE.
        EnemyCard.ShowClass(_enemyTypeIcon, data.classType, monsterClass => _typeIconID[(int)monsterClass - 1]);
        _enemyNotifParticle.Play();
        lifeLeft = UnseenSeconds;
        alreadySeen = false;
        isActive = true;
        SetIconScale(0);
        Begin(Motion.Appearing);
    }

    public void OnPress(UIItem item) => onPressed = true;

    public void OnLift(UIItem item) => onPressed = false;

    public void OnTap(UIItem item)
    {
        Sound.Play("SFX_BUTTON_TAP");
        if (isShowing)
            Hide();
        else
            Show();
    }

    public void Show()
    {
        // Only the first opening sets lifeLeft to five seconds and undoes any blinking or fading;
        // later ones leave the remaining time as it is.
        if (!alreadySeen)
        {
            alreadySeen = true;
            lifeLeft = SeenSeconds;
            _newSprite.Owner.Active = false;
            _enemyIcon.Alpha = 1;
        }
        isShowing = true;
        Begin(Motion.Opening);
        BattleLogic.Instance.HideOtherEnemyNotification(this);
    }

    public void Hide()
    {
        // Closing starts from the fully open offset, so without this check a closed window would
        // jump out before sliding in.
        if (!isShowing)
            return;
        isShowing = false;
        Begin(Motion.Closing);
    }

    /// <summary>Drops one place down the stack.</summary>
    public void Sort()
    {
        dropStart = Owner.LocalPosition;
        Begin(Motion.Dropping);
    }

    public void RemoveEnemyNotification()
    {
        // The stack is sorted by height, so the card must still be in its place.
        BattleLogic.Instance.SortEnemyNotification(this);
        Owner.LocalPosition = new Vector3(-1000, -1000, 0);
        isActive = false;
        Owner.Active = false;
    }

    protected override void OnUpdate()
    {
        if (!isActive)
            return;
        // The scale is read back from the icon itself, so holding grows it and letting go shrinks
        // it by SCALE_SPEED per second. This runs before Animate, so the appearing bounce
        // overrides the clamped scale in the same frame.
        var scale = _enemyIcon.Owner.LocalScale.X + (onPressed ? SCALE_SPEED : -SCALE_SPEED) * Clock.Delta;
        SetIconScale(Math.Clamp(scale, NORMAL_ICON_SCALE, MAX_ICON_SCALE));
        if (animationState != Motion.None)
            Animate();
        else if ((lifeLeft -= Clock.Delta) <= 0)
            Vanish(-lifeLeft);
    }

    private void ShowModel(string name, int level)
    {
        EnemyCard.Discard(_enemyModel);
        _enemyModel = Utility.InstantiateMonster(name, window);
        _enemyModel.Get<UnitPrefabController>()?.PoseForEnemyNotification(level);
        _enemyModel.LocalPosition = Vector3.Zero;
        _enemyModel.LocalRotation = Quaternion.Euler(0, EnemyCard.DefaultYaw, 0);
        EnemyCard.MoveIntoHud(_enemyModel);
        if (_enemyModel.Get<EnemyTextureHandler>() is { } textures)
            textures.SetEnemyTexture(level);
        else
            Log.Info($"EnemyTextureHandler on {_enemyModel.Name} is null");
    }

    private void Begin(Motion motion)
    {
        animationState = motion;
        timeElapsed = 0;
    }

    private void Animate()
    {
        timeElapsed += Clock.Delta;
        var length = animationState is Motion.Opening or Motion.Closing ? SlideSeconds : BounceSeconds;
        // Capping the time makes the last step land on the end value: a slide at 0.23 seconds is
        // drawn as at 0.2.
        var t = MathF.Min(timeElapsed, length);
        switch (animationState)
        {
            case Motion.Appearing:
                SetIconScale(Ease.BounceOut(t, 0, 1, length));
                break;
            case Motion.Dropping:
                // The third argument is a change, not a target: a card that starts at 2.8 ends at
                // 2.0.
                Owner.LocalPosition = dropStart.WithY(Ease.BounceOut(t, dropStart.Y, -EnemyCard.Spacing, length));
                break;
            case Motion.Opening:
                SlideWindow(Ease.CubicOut(t, 0, slideDistance, length));
                break;
            case Motion.Closing:
                SlideWindow(Ease.CubicIn(t, slideDistance, -slideDistance, length));
                break;
        }
        if (timeElapsed >= length)
            animationState = Motion.None;
    }

    /// <summary>
    /// Takes the seconds since life ran out. For three seconds the alpha follows a cycle of 1.2
    /// seconds, 0.8 for the first 0.2 and 1 for the rest: at 1.3 the remainder is 0.1, so the icon
    /// is dim. After that each frame subtracts from the icon's current alpha.
    /// </summary>
    private void Vanish(float seconds)
    {
        if (seconds < BlinkingSeconds)
        {
            _enemyIcon.Alpha = seconds % (DimSeconds + BrightSeconds) < DimSeconds ? 0.8f : 1;
            return;
        }
        _enemyIcon.Alpha -= FadePerSecond * Clock.Delta;
        if (_enemyIcon.Alpha <= 0)
            RemoveEnemyNotification();
    }

    private void SlideWindow(float distance) => window.LocalPosition = defaultPos + new Vector3(distance, 0, 0);

    private void SetIconScale(float scale) => _enemyIcon.Owner.LocalScale = new Vector3(scale, scale, 1);
}

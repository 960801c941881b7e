/*
 * Adds the monster and the ways out to the shared result panel. Init opens the panel, hides the
 * buttons and builds a fresh model with its name, level and badge. The base class then calls
 * PoseOpening through the opening, counts gold and experience, and ends with OfferWayOn, which
 * shows the buttons unless a chest waits. The hint belongs to the panel too, and ResetHint takes
 * down its window.
 */
namespace Zarvok2.BattleUi;

/// <summary>The defeat panel: it shows the monster that broke through, and offers a hint and another try.</summary>
public sealed class DefeatScreen : ResultPanel
{
    private const float ModelYaw = 150;
    private const float FlyTilt = 20;
    private const float FlyerLift = 0.3f;

    public SceneObject backToMapBtn = null!;
    public SceneObject tryAgainButton = null!;
    public SceneObject defeatUI = null!;
    public Hint hint = null!;
    public SceneObject _enemyBreakInfo = null!;
    public SceneObject _enemyModelContainer = null!;
    public TextMesh _enemyBreakName = null!;
    public TextMesh _enemyBreakLevel = null!;
    public Sprite _enemyTypeIcon = null!;

    /// <summary>Badge names by monster class, from the first real class on.</summary>
    public string[] _typeIconID = [];

    private SceneObject? _enemyModel;

    protected override float OpeningSeconds => 0.5f;

    protected override bool HurriesHiddenIcons => true;

    public void Init(UnitId troopType, int troopLvl)
    {
        Open(GameData.Instance.GetStarsCollected());
        ShowButtons(false);
        var key = Zarvok2.EnemyNames[(int)troopType];
        var data = GameData.Instance.GetMonsterData(key, troopLvl);
        // The previous defeat's model must go first, as the field holds only one.
        EnemyCard.Discard(_enemyModel);
        _enemyModel = CreateModel(key, troopLvl);
        PlaceModel(_enemyModel, troopType, data.isFlying);
        _enemyBreakName.Text = Utility.GetDisplayName(key);
        _enemyBreakName.Owner.LocalPosition = _enemyBreakName.Owner.LocalPosition.WithY(0.8f);
        _enemyBreakLevel.Text = $"{troopLvl}";
        // Class numbers start at 1 and the names at index 0, hence the subtraction.
        EnemyCard.ShowClass(_enemyTypeIcon, data.classType, monsterClass => _typeIconID[(int)monsterClass - 1]);
    }

    public void ResetHint()
    {
        // An unopened hint has no window to destroy and no saved button colours to restore.
        if (!hint.IsOpen)
            return;
        hint.HintInfoParent.Children[0].Destroy();
        hint.ResetHint();
    }

    /// <summary>Does nothing: the panel has one page.</summary>
    public void CycleNext() { }

    protected override void PoseOpening(float seconds)
    {
        // The third argument is the distance, not the end: x runs from -10 to -4.
        _enemyBreakInfo.LocalPosition = new Vector3(Ease.CubicOut(seconds, -10, 6, OpeningSeconds), -1.5f, 0.5f);
        defeatUI.LocalScale = new Vector3(1, Ease.BounceOut(seconds, 0, 1, OpeningSeconds), 1);
    }

    /// <summary>
    /// With a chest waiting, the tap area leads on instead, and the buttons would offer a way past
    /// it.
    /// </summary>
    protected override void OfferWayOn(bool chestWaits) => ShowButtons(!chestWaits);

    private static void PlaceModel(SceneObject model, UnitId kind, bool flies)
    {
        model.LocalPosition = new Vector3(0, flies ? FlyerLift : 0, 0);
        // Only TR_FLY is tilted; other flyers are just raised.
        model.LocalRotation = Quaternion.Euler(kind == UnitId.TR_FLY ? FlyTilt : 0, ModelYaw, 0);
        if (kind == UnitId.TR_TWINDRAGON_JOINED)
            model.FindChild("twoheaddragontogether")!.LocalPosition = Vector3.Zero;
    }

    private SceneObject CreateModel(string key, int level)
    {
        var model = Utility.InstantiateMonster(key, _enemyModelContainer);
        model.Require<UnitPrefabController>().PoseForDefeatScreen();
        model.Require<EnemyTextureHandler>().SetEnemyTexture(level);
        model.Require<Unit>().UIPose();
        // Includes inactive emitters, and removes the whole object that holds each one.
        foreach (var particles in model.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            particles.Owner.Destroy();
        return model;
    }

    private void ShowButtons(bool shown) => backToMapBtn.Active = tryAgainButton.Active = shown;
}

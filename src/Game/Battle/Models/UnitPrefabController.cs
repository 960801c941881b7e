/*
 * Sets the scale, layers and enabled components of a fighter's model for the place where it is
 * shown. OnCreate chooses by the loaded level: the hall pose in the hall of knowledge, battle
 * elsewhere. The other poses and the scales by level wait for their own calls, and every pose goes
 * through Configure, which switches the fighting components together.
 */
namespace Zarvok2.Battle;

/// <summary>Switches a fighter's model between battle and its showcase poses, and sizes it for its level.</summary>
public sealed class UnitPrefabController : Component
{
    // One entry to a level, from level 1. A level beyond a list of scales takes its last.
    public List<Vector3> m_mapLocalScale = [Vector3.One];
    public List<ParticleEmitter?> m_mapEffect = [];

    /// <summary>In hundredths.</summary>
    public List<Vector3> m_hokLocalScale = [new(100)];
    public List<ParticleEmitter?> m_hokEffect = [];
    public Vector3 m_enemyNotificationLocalScale = Vector3.One;

    /// <summary>Puts an object's descendants on a layer, all but its "shadowDummy" branches.</summary>
    public static void ChangeTransformLayer(SceneObject root, int layer)
    {
        foreach (var child in root.Children)
        {
            if (child.Name == "shadowDummy")
                continue;
            child.Layer = layer;
            ChangeTransformLayer(child, layer);
        }
    }

    /// <summary>
    /// The health bar height is worked out from unitHeight, so repeated calls do not add up: with a
    /// unitHeight of 2 and Y scales of 1 and 1.2, level 2 gives 2.4. A level without an effect
    /// entry plays none.
    /// </summary>
    public void SetEnemyMapScale(int level)
    {
        var scale = Owner.LocalScale = ScaleAt(m_mapLocalScale, level);
        if (Get<Unit>() is { } unit)
            unit.hBarHeight = unit.unitHeight * (scale.Y / m_mapLocalScale[0].Y);
        m_mapEffect.ElementAtOrDefault(level - 1)?.Play();
    }

    public void SetEnemyHoKScale(int level)
    {
        Owner.LocalScale = ScaleAt(m_hokLocalScale, level) * 0.01f;
        m_hokEffect.ElementAtOrDefault(level - 1)?.Play();
    }

    public void PoseForHallOfKnowledge()
    {
        Get<Unit>()?.UIPose();
        Configure(fights: false, inHall: true);
    }

    /// <summary>
    /// PutOnLayer skips inactive children along with everything below them, but moves "shadowDummy"
    /// branches too, unlike ChangeTransformLayer.
    /// </summary>
    public void PoseForDefeatScreen()
    {
        PutOnLayer(Owner, GameLayers.ResultScreen);
        Owner.LocalScale = m_enemyNotificationLocalScale;
        Configure(fights: false, inHall: false);
    }

    public void PoseForEnemyNotification(int level)
    {
        Owner.Layer = GameLayers.Game2D;
        foreach (var child in Owner.Children)
            child.Layer = GameLayers.Game2D;
        Owner.LocalScale = m_enemyNotificationLocalScale;
        Get<Unit>()?.UIPose();
        Configure(fights: false, inHall: false);
        Toggle<Puppet>(false);
        Toggle<VertexPlayer>(false);
    }

    protected override void OnCreate()
    {
        if (GameData.Instance.LoadedLevelName == "HallOfKnowledge")
        {
            PoseForHallOfKnowledge();
            return;
        }
        Owner.Layer = GameLayers.Default;
        ChangeTransformLayer(Owner, GameLayers.Default);
        Configure(fights: true, inHall: false);
        Owner.LocalScale = m_mapLocalScale[0];
    }

    /// <summary>
    /// Level 0 or below takes the first scale. The list must not be empty, because Math.Clamp
    /// throws when its upper bound is below its lower one.
    /// </summary>
    private static Vector3 ScaleAt(List<Vector3> scales, int level) => scales[Math.Clamp(level, 1, scales.Count) - 1];

    private static void PutOnLayer(SceneObject root, int layer)
    {
        root.Layer = layer;
        foreach (var child in root.Children.Where(child => child.Active))
            PutOnLayer(child, layer);
    }

    private void Configure(bool fights, bool inHall)
    {
        Toggle<Unit>(fights);
        Toggle<BlobShadow>(fights);
        Toggle<BoxCollider>(fights);
        Toggle<HallOfKnowledgeUnit>(inHall);
    }

    /// <summary>
    /// Does nothing when the model has no such component, so one Configure serves models that lack
    /// some of them.
    /// </summary>
    private void Toggle<T>(bool enabled)
        where T : Component => GetInChildren<T>()?.Enabled = enabled;
}

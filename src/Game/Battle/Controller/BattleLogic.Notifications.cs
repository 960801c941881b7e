/*
 * Stacks notification windows upwards from an anchor and keeps them in a list, whose count gives
 * the next window its number and height. A window that goes away leaves the list after those above
 * it are told to move. Separately, a static cursor steps through the enemy kinds, showing at most
 * one card a call.
 */
namespace Zarvok2.Battle;

// The stack of windows that describe a monster kind, and the developer's way to leaf through the new-enemy cards.
public partial class BattleLogic
{
    private const float NotificationSpacing = 0.8f;
    private const float LeafInterval = 0.1f;

    private static readonly Vector3 FirstNotificationPlace = new(0.4f, 2, 2);
    private static int currentEnemy = (int)UnitId.TR_MUMMY;
    private static float lastCall;

    public EnemyNotification _enemyNotificationPrefab = null!;
    public SceneObject _bottomLeftAnchor = null!;

    private readonly List<EnemyNotification> enemyNotificationAr = [];

    public void AddNewEnemyNotification(string _name, int _level)
    {
        // The count before adding is the place in the stack: the third window gets id 2 and stands
        // at height 2 + 2 × 0.8 = 3.6.
        int id = enemyNotificationAr.Count;
        var window = _enemyNotificationPrefab.Owner.Instantiate(_bottomLeftAnchor).Require<EnemyNotification>();
        window.Init(_name, _level, id);
        enemyNotificationAr.Add(window);
        window.Owner.LocalPosition = FirstNotificationPlace + Vector3.Up * (id * NotificationSpacing);
    }

    /// <summary>A window is going away: those above it move down.</summary>
    public void SortEnemyNotification(EnemyNotification _notifObject)
    {
        foreach (var window in enemyNotificationAr)
        {
            // Strictly higher, so the leaving window does not sort itself.
            if (window.Owner.LocalPosition.Y > _notifObject.Owner.LocalPosition.Y)
                window.Sort();
        }
        enemyNotificationAr.Remove(_notifObject);
    }

    public void HideOtherEnemyNotification(EnemyNotification _notifObject)
    {
        if (enemyNotificationAr.Count < 2)
            return;
        // Hide must not take a window off the list before it returns, since changing a List while
        // foreach walks it throws.
        foreach (var window in enemyNotificationAr)
        {
            if (window != _notifObject)
                window.Hide();
        }
    }

    public void NextEnemyNotification()
    {
        if (Clock.RealTime - lastCall <= LeafInterval)
            return;
        lastCall = Clock.RealTime;
        int kinds = Zarvok2.EnemyNames.Length;
        if (currentEnemy >= kinds)
            currentEnemy = 0;
        while (currentEnemy < kinds && !Utility.IsValidEnemy(currentEnemy))
            currentEnemy++;
        // No valid kind was left before the end: nothing is shown, and the next accepted call
        // starts again from 0.
        if (currentEnemy == kinds)
            return;
        Log.Info($"Enemy notif = {Zarvok2.EnemyNames[currentEnemy]}");
        InteractionManager.Instance.SetNewEnemyNotif((UnitId)currentEnemy++, 1);
    }
}

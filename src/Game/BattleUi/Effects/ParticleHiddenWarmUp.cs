/*
 * Moves its object to a far local position on creation, plays the particle system on the fourth
 * update, then on the tenth puts the object back and disables itself, so that the hidden run
 * happens once.
 */
namespace Zarvok2.BattleUi;

/// <summary>Runs its particle system once, out of sight, as the scene starts.</summary>
public sealed class ParticleHiddenWarmUp : Component
{
    private const int PlayFrame = 4;
    private const int ReturnFrame = 10;
    private static readonly Vector3 OutOfSight = new(10000);

    private int it;
    private Vector3 originalLocalPos;

    protected override void OnCreate()
    {
        originalLocalPos = Owner.LocalPosition;
        Owner.LocalPosition = OutOfSight;
    }

    protected override void OnUpdate()
    {
        it++;
        if (it == PlayFrame)
            Require<ParticleEmitter>().Play();
        if (it == ReturnFrame)
        {
            Owner.LocalPosition = originalLocalPos;
            Enabled = false;
        }
    }
}

namespace Zarvok2.BattleUi;

/// <summary>
/// On a kind's display model: the box, across and up, that its figure fills as the new-enemy card turns it
/// (<see cref="EnemyCard.Turn"/>), at every moment of the clip that it plays there, in the units of the model's
/// object. The card scales and moves the model by it, so that every figure fills the opening of the card's frame and
/// no part of one leaves it.
/// </summary>
public sealed class CardOutline : Component
{
    public Vector2 centre;
    public Vector2 size = Vector2.One;

    /// <summary>The scale that brings the box within a square of one unit.</summary>
    public float Fit => 1 / MathF.Max(MathF.Max(size.X, size.Y), 1e-3f);
}

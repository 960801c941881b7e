/*
 * Stages of a touch, of which Ended and Cancelled count as lifted.
 */
namespace Zarvok2.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

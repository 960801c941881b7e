namespace Zarvok2.Content;

/// <summary>A live object of a map: a critter, a windmill's sails, a column of smoke.</summary>
/// <param name="Turn">Degrees; at 0 it faces the player, at 90 the left of the screen.</param>
/// <param name="Lift">Its height above the fighting ground.</param>
/// <param name="Room">The radius that wild growth leaves free around it.</param>
public sealed record Feature(Func<SceneObject> Build, Place At, float Turn = 0, float Lift = 0, float Room = 0);

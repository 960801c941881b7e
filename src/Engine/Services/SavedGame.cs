using System.Text.Json.Serialization;

namespace Zarvok2.Engine;

/// <summary>An entry of the saved-games store, without its body.</summary>
public sealed record SavedGame(string Name, string Description, TimeSpan PlayedTime)
{
    /// <summary>
    /// Which version of the entry this is, as the store marks it: empty for one that it does not hold. A commit names the
    /// revision that its body was made against, and the store takes it only over that same version.
    /// </summary>
    [JsonIgnore]
    public string Revision { get; init; } = "";
}

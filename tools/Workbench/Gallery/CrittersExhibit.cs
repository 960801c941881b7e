/*
 * Fills two contact sheets from the wildlife list, one cell for each kind and one row for each
 * clip. Standing builds a new figure at every call, because each cell needs its own.
 */
using System.Text.RegularExpressions;
using Zarvok2.Content;

namespace Zarvok2.Workbench;

/// <summary>Every kind of critter, and a strip of each of its clips.</summary>
public sealed class CrittersExhibit : Exhibit
{
    public override void Show(Studio studio)
    {
        var game = Play.Boot(studio.Options);
        var kinds = new ContactSheet(columns: 6, cellPixels: 260, cellUnits: 2.1f, pitch: 35);
        var strips = new ContactSheet(columns: 6, cellPixels: 110, cellUnits: 2);
        foreach (var kind in Wildlife.All)
        {
            // Puts a space wherever a small letter meets a capital, so "RedFox" is labelled "Red
            // Fox".
            kinds.Add(Standing(kind), Regex.Replace(kind.Name, "(?<=[a-z])(?=[A-Z])", " "), yaw: 40);
            foreach (var clip in Standing(kind).Require<Puppet>().model.Clips)
                strips.AddStrip(() => Standing(kind), clip);
        }
        studio.Save(kinds.Picture(game), "kinds");
        studio.Save(strips.Picture(game), "clips");
    }

    /// <summary>
    /// The critter's own behaviour is switched off, so that it cannot move the figure while the
    /// sheet steps the game.
    /// </summary>
    private static SceneObject Standing(CritterKind kind)
    {
        var critter = kind.Template();
        critter.Get<Critter>()?.Enabled = false;
        return critter;
    }
}

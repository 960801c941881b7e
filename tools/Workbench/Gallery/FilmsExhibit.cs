/*
 * Enters each film's scene in turn and takes four stills at fixed times.
 */
namespace Zarvok2.Workbench;

/// <summary>A still from every shot of the opening and of the ending.</summary>
public sealed class FilmsExhibit : Exhibit
{
    private const float SecondsApart = 5.4f;

    public override void Show(Studio studio)
    {
        var game = Play.AtStep(0, studio.Options);
        foreach (var (scene, name) in new[] { ("OpCinematix", "opening"), ("EdCinematix", "ending") })
        {
            game.GoTo(scene);
            for (var shot = 1; shot <= 4; shot++)
            {
                // The first wait is half as long, which puts the stills at 2.7, 8.1, 13.5 and 18.9
                // seconds.
                game.Wait(shot == 1 ? SecondsApart / 2 : SecondsApart);
                studio.Shot(game, $"{name}-{shot}");
            }
        }
    }
}

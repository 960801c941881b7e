namespace Zarvok2.Frontend;

/// <summary>The story that a fresh slot begins with. Any touch or key skips it.</summary>
public sealed class OpeningCinematix : VideoScene
{
    protected override bool WantsSkip => Input.TouchCount > 0 || Input.AnyKeyDown;

    protected override void OnFaded() => SaveAndLeave("WorldMap", "WORLD_MAP");
}

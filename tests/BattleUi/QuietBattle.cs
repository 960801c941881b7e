namespace Zarvok2.Tests;

/// <summary>A running battle on the arena in which no monster ever comes.</summary>
public static class QuietBattle
{
    public static Play Enter(string stage = "1-1") =>
        Arena.Enter(Play.AtStep(Profiles.StepOf(stage)), stage, Arena.Endless());
}

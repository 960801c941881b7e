namespace Zarvok2.Monsters;

/// <summary>The common wolf. One that was a defender a moment ago howls before it walks on.</summary>
public sealed class Werewolf() : Lycanthrope(UnitId.TR_WEREWOLF)
{
    public bool onHowling { get; private set; }

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        base.Init(map, path, unitLvl, param1);
        onHowling = false;
    }

    public void Howl()
    {
        onHowling = true;
        Sound.Play("SFX_WEREWOLF_HOWL");
        Anim.Play("Howl");
    }

    public override void Dying()
    {
        onHowling = false;
        base.Dying();
    }

    protected override void Step()
    {
        if (!onHowling)
        {
            base.Step();
        }
        else if (Anim.HasEnded)
        {
            onHowling = false;
            StartMove();
        }
    }
}

namespace Zarvok2.Engine;

/// <summary>A requested load or unload, carried out at the end of a frame. A routine can wait for it.</summary>
public sealed class SceneSwitch : Wait
{
    private readonly Action action;
    private bool done;

    internal SceneSwitch(Action action) => this.action = action;

    /// <summary>While set, the switch stays prepared and does not happen.</summary>
    public bool Held { get; set; }

    public override bool IsDone => done;

    internal void Apply()
    {
        Log.Guard(action);
        done = true;
    }
}

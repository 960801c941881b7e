namespace Zarvok2.Engine;

/// <summary>
/// Sits beside a camera and works on its picture. The hooks run only for frames that are drawn, so they must not
/// touch the rules.
/// </summary>
public abstract class CameraEffect : Component
{
    public Camera Camera => Require<Camera>();

    /// <summary>The camera's target and scissor are read after this.</summary>
    protected virtual void OnBeforeRender(DrawList frame) { }

    protected virtual void OnAfterRender(DrawList frame) { }

    internal void BeforeRender(DrawList frame) => OnBeforeRender(frame);

    internal void AfterRender(DrawList frame) => OnAfterRender(frame);
}

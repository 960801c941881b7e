namespace Zarvok2.Frontend;

/// <summary>Switches a list of objects off on request.</summary>
public sealed class DisabledableObjectsController : Component
{
    public SceneObject[] DisabledableObjectsList = [];

    public void DisableList() => Array.ForEach(DisabledableObjectsList, listed => listed.Active = false);

    /// <summary>Takes the message and gives nothing up.</summary>
    public void OnLowMemoryWarning(string message) { }
}

namespace Zarvok2.Engine;

/// <summary>A component that listens to a <see cref="UIItem"/> for as long as it is enabled.</summary>
public abstract class UIControl : Component
{
    /// <summary>The item of the same object, unless another is set.</summary>
    public UIItem uiItem = null!;

    protected override void OnEnabled()
    {
        uiItem ??= Require<UIItem>();
        uiItem.Down += OnItemDown;
        uiItem.Up += OnItemUp;
        uiItem.Click += OnItemClick;
        uiItem.Release += OnItemRelease;
    }

    protected override void OnDisabled()
    {
        uiItem.Down -= OnItemDown;
        uiItem.Up -= OnItemUp;
        uiItem.Click -= OnItemClick;
        uiItem.Release -= OnItemRelease;
    }

    protected virtual void OnItemDown(UIItem item) { }

    protected virtual void OnItemUp(UIItem item) { }

    protected virtual void OnItemClick(UIItem item) { }

    protected virtual void OnItemRelease(UIItem item) { }
}

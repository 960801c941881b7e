namespace Zarvok2.Inventory;

/// <summary>An overlay that may grow wider than the view, so that it is never squeezed.</summary>
public sealed class ShopOverlay : BackgroundOverlay
{
    public override bool AdjustBlindfoldSprite(SpriteBase blindfold)
    {
        if (!base.AdjustBlindfoldSprite(blindfold))
            return false;
        blindfold.Scale = blindfold.Scale with { X = MathF.Max(blindfold.Scale.X, blindfold.Scale.Y) };
        return true;
    }
}

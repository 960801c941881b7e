namespace Zarvok2.Ui;

/// <summary>The world map's interface camera.</summary>
public sealed class TwoDCameraWorldMap : TwoDCameraOverMap
{
    protected override string MaskingMaterialPath => "Materials/MaskingMaterialWorldMap";
}

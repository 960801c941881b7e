/*
 * Takes the interface's alpha mask as _2ndMask; capture and compositing are inherited.
 */
namespace Zarvok2.Ui;

/// <summary>The battle's interface camera.</summary>
public sealed class TwoDCameraMapScene : TwoDCameraOverMap
{
    protected override string MaskingMaterialPath => "Materials/MaskingMaterialMapScene";

    protected override string MaskProperty => "_2ndMask";
}

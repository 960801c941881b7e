/*
 * Has TwoDCamera black out the screen before drawing through this scene's own masking material.
 */
namespace Zarvok2.Ui;

/// <summary>The title screen's interface camera.</summary>
public sealed class TwoDCameraMainMenu : TwoDCamera
{
    protected override string MaskingMaterialPath => "Materials/MaskingMaterialMainMenu";

    protected override bool ComposesWholeFrame => true;
}

namespace Zarvok2.Forces;

/// <summary>One tower of the build menu: a press hands the touch over to the placement preview.</summary>
public sealed class GuildButton2 : Component
{
    public static readonly Color disabledColor = new(0.5f, 0.5f, 0.5f, 1);
    public static readonly Color enabledColor = Color.White;

    public GuildTypes guildType;
    public Sprite? buttonSprite;
    public TextMesh? priceText;
    public bool isEnabled = true;

    public void OnButtonDown()
    {
        if (!isEnabled)
        {
            Sound.Play("SFX_DELETE_BUTTON_TAP");
            return;
        }
        var hud = InteractionManager.Instance;
        if (Scenes.Find("MockGuild")?.Get<MockGuild>() is { } preview)
        {
            // The touch now drags the preview and must not pan the camera.
            hud.SetMapControl(false);
            preview.ChangeGuild(guildType);
            preview.Selected();
        }
        hud.bi2.Clear();
    }

    public void SetColor(Color color)
    {
        buttonSprite?.Color = color;
        priceText?.Color = color;
    }

    public void Enable(bool bEnable, bool bEnableHitBox)
    {
        isEnabled = bEnable;
        SetColor(bEnable ? enabledColor : disabledColor);
        Require<BoxCollider>().Enabled = bEnableHitBox;
    }

    protected override void OnEnabled()
    {
        // Without a battle the label keeps the text that it was made with.
        if (BattleLogic.Instance.Exists())
            priceText?.Text = $"Φ {BattleLogic.Instance.GuildCost(guildType, 0)}";
    }
}

/*
 * Builds the scene objects of two kinds of monster card that share one look. AddTo makes a hidden
 * NewEnemyNotif below a corner of the screen, and Older makes a detached EnemyNotification whose
 * window starts off to the left. Both call AddWindow, AddStats and AddButton and spread the
 * returned tuples over their component's fields; the window comes before the stats, since they are
 * placed on it.
 */
namespace Zarvok2.Content;

/// <summary>The cards at the left of the battle that introduce a monster.</summary>
public static class EnemyCards
{
    private const int WindowWidth = 280;
    private const int WindowHeight = 116;
    private const int WindowX = 186;

    /// <summary>The opening inside the card's gold rim, in pixels: a figure is fitted whole into a square this wide.</summary>
    private const float Opening = 50;

    /// <summary>How far the opening's middle lies above the card's, in pixels.</summary>
    private const float OpeningY = 1;

    /// <summary>Badge names by monster class, from the first real class on.</summary>
    public static string[] ClassBadges =>
        [.. Zarvok2.ClassSprites.OrderBy(entry => entry.Key).Select(entry => entry.Value)];

    public static NewEnemyNotif AddTo(SceneObject corner, int index)
    {
        var holder = corner.Child($"NewEnemyNotif{index}").Hidden();
        var card = holder.Add(new NewEnemyNotif { boxPos = new Vector3(WindowX / 100f, 0, -1) });
        (card.window, card.enemyName, card.enemyLevel, card.typeIcon) = AddWindow(holder);
        (card.enemyHP, card.enemyAtk, card.enemyDef) = AddStats(card.window.Owner);
        // Window and button answer a tap with the same handler. Require looks up the window's
        // collider after Touchable has run, so keep this order.
        card.window.Owner.Touchable(WindowWidth, WindowHeight, card.OnTap);
        card.boxColliderExpanded = card.window.Require<BoxCollider>();
        (var button, card.newSprite, card.buttonParticle) = AddButton(holder);
        card.button = button.Owner;
        card.button.Touchable(72, 72, card.OnTap);
        // The scale makes a model one unit across fill the opening: at 100 pixels to the unit, 50
        // pixels give 0.5.
        card.modelParent = holder.Child("Model").Px(0, OpeningY).Scaled(Opening / Screen.PixelsPerUnit);
        return card;
    }

    /// <summary>A template: its window waits beyond the edge of the screen.</summary>
    public static EnemyNotification Older()
    {
        const float Slide = 4.6f;
        var holder = new SceneObject("EnemyNotification") { Layer = GameLayers.Game2D };
        var card = holder.Add(
            new EnemyNotification
            {
                _typeIconID = ClassBadges,
                slideDistance = Slide,
                MAX_ICON_SCALE = 1.15f,
                NORMAL_ICON_SCALE = 1,
                SCALE_SPEED = 1.5f,
            }
        );
        (var window, card._enemyName, card._enemyLevel, card._enemyTypeIcon) = AddWindow(holder);
        // Waits at 0.9 - 4.6 = -3.7, so a slide of slideDistance to the right ends at 0.9. The
        // window moves onto this object and travels with it, while the button stays on the holder.
        card.window = holder.Child("Slide").At(0.9f - Slide, -0.5f);
        window.Owner.SetParent(card.window, keepWorldPose: false);
        window.Owner.Px(WindowX, 50);
        (card._hpInfoText, card._attackInfoText, card._defendInfoText) = AddStats(window.Owner);
        (card._enemyIcon, card._newSprite, card._enemyNotifParticle) = AddButton(holder);
        var touch = card._enemyIcon.Owner.Touchable(72, 72);
        (touch.onDown, touch.onUp, touch.onClick) = (card.OnPress, card.OnLift, card.OnTap);
        return card;
    }

    private static (SlicedSprite Window, TextMesh Name, TextMesh Level, Sprite Badge) AddWindow(SceneObject holder)
    {
        var panel = holder.Panel("Window", WindowWidth, WindowHeight, Skin.Wood);
        var window = panel.Owner;
        var badge = window.Picture("Class", "type_beast", 44).Px(-104, 22);
        var name = window.Label("Name", "", TextStyle.Heading, 200, 28, Anchor.MiddleLeft).Px(-76, 32);
        window.Label("LevelCaption", "Level", TextStyle.Caption, 44, 22, Anchor.MiddleLeft).Px(-76, 8);
        return (panel, name, window.Label("Level", "", TextStyle.Caption, 40, 22, Anchor.MiddleLeft).Px(-32, 8), badge);
    }

    private static (TextMesh Health, TextMesh Attack, TextMesh Defence) AddStats(SceneObject window)
    {
        // The text is anchored by its left edge 17 pixels right of the icon's position, so figures
        // of any length start at the same place: Health has its icon at -110 and its number from
        // -93.
        TextMesh Stat(string name, string icon, int x)
        {
            window.Picture(name + "Icon", icon, 28).Px(x, -28);
            return window.Label(name, "", TextStyle.Number, 54, 24, Anchor.MiddleLeft).Px(x + 17, -28);
        }

        return (Stat("Health", "health_icon", -110), Stat("Attack", "ATK_icon", -20), Stat("Defence", "DEF_icon", 62));
    }

    private static (Sprite Button, Sprite Mark, ParticleEmitter Glitter) AddButton(SceneObject holder)
    {
        var button = holder.Picture("Card", "enemy_card");
        var mark = holder.Picture("New", "enemy_card_new").Px(0, -32);
        var glitter = holder
            .Child("Glitter")
            .Scaled(0.4f)
            .Add(new ParticleEmitter(Particles.Motes(ParticleShape.Spark, 0xFFE27A, 14, 1.3f)));
        // Sorted one above the model's order, or the monster standing in the card could cover the
        // mark and the glitter.
        foreach (var overTheModel in (Drawable[])[mark, glitter])
            (overTheModel.SortingLayer, overTheModel.SortingOrder) = ("MapHUD", EnemyCard.ModelSortingOrder + 1);
        return (button, mark, glitter);
    }
}

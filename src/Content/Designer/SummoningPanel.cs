/*
 * Builds the scene objects of two controls and wires them to behaviour that lives elsewhere. AddTo
 * makes a UI camera, hangs a sliding picker at the lower left through AddPicker, and puts a bar at
 * the lower right whose buttons call straight into the map it is given. The picker pairs a
 * selector, which slides the panel, with a table of monsters, which receives the panel's presses
 * and releases.
 */
namespace Zarvok2.Content;

/// <summary>The test map's controls in the bottom corners of the screen: the monster picker and a row of probes.</summary>
public static class SummoningPanel
{
    private const float Width = 536;
    private const float Height = 290;
    private const float Cell = 50;

    /// <summary>Between the battle's HUD and its results.</summary>
    private const float Depth = 1.5f;

    /// <summary>Over a raised icon.</summary>
    private const int LabelOrder = 30;

    public static void AddTo(SceneObject scene, TestingUnitMap map)
    {
        var ui = scene.UiCamera("TestingCamera", GameLayers.UI, Depth).Owner;
        AddPicker(ui.Pinned("BottomLeft", Anchor.LowerLeft).Child("Picker").Px(-290, -Screen.ReferenceHeight / 2));

        var bar = ui.Pinned("BottomRight", Anchor.LowerRight).Panel("Probes", 560, 84, Skin.Wood).Px(278, -288).Owner;
        var names = bar.Stepper("Name", 196, map.LowerEnemyIndex, map.RaiseEnemyIndex).Px(-142, 4);
        // The map keeps this label so that it can write the enemy's name; it stays blank until
        // then.
        map.enemyNameText = names.Label("Name", "", TextStyle.Caption.Sized(18), 142);
        bar.Button("RouteButton", "Route", Tone.Blue, map.DisplayNode, 128, 50).Px(62, 4);
        bar.Button("IgniteButton", "Ignite", Tone.Red, map.DispatchTestMsg, 128, 50).Px(198, 4);
    }

    private static void AddPicker(SceneObject bottom)
    {
        const float Tall = Height / Screen.PixelsPerUnit;
        var panel = bottom.Panel("MonsterPicker", Width, Height, Skin.Wood).Owner;
        // Closed, the panel's centre lies half its height below its parent, which sits on the
        // screen's bottom edge, so its top just meets that edge. A slide of one full height brings
        // it wholly into view.
        var selector = panel.Add(new TestMonsterSelector { closedPos = new(0, -Tall / 2, 0), slideAmount = Tall });
        var toggle = panel.Button("PickerToggle", "Summon", Tone.Wood, selector.Toggle, 170, 52).WithIcon("arrow_up");
        // At 85 - 268 = -183 the 170 wide button lines up with the panel's left side, and at 145 +
        // 28 = 173 it stands above the top, in reach while the panel is closed. The icon must
        // exist before this lookup.
        selector.toggleButton = toggle.Px(85 - Width / 2, Height / 2 + 28).Face.Owner.FindChild("Icon");

        var template = new SceneObject("Icon").OnLayer(GameLayers.UI);
        var picker = panel.Add(
            new TestingMonsterTOC
            {
                iconAnchor = panel.Child("Icons").Px(-4.5f * Cell, 2 * Cell),
                enemyIconPrefab = template.Add(
                    new HallOfKnowledgeEnemyIcon
                    {
                        iconSprite = template.Picture("Portrait", "avatar_unknown", Cell - 2),
                    }
                ),
                monsterLabel = panel.Label("MonsterLabel", "", TextStyle.Caption.Sized(18), pivot: Anchor.LowerCenter),
            }
        );
        picker.monsterLabel.SortingOrder = LabelOrder;
        var area = panel.Touchable(Width, Height);
        (area.onDown, area.onRelease) = (picker.OnPress, picker.OnRelease);
    }
}

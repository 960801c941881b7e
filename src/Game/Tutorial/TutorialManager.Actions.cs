/*
 * Carries out the commands of a lesson's script, one XML node at a time. ParseAction reads the
 * command's name, handles "set_tap" itself because its outcome goes back to the caller, and looks
 * up the others in the Commands table. An entry takes its arguments from the node's attributes and
 * acts on the lesson's own overlay, on objects found in the scene, or on the save. Nothing here
 * undoes a command by itself, so a script that switches something off needs another command to
 * switch it on again.
 */
using System.Xml;

namespace Zarvok2.Tutorial;

// The commands of the "action" element: a lesson's hands on the game.
public sealed partial class TutorialManager
{
    private const int SwordsmanButton = 0;
    private const int ArcherButton = 1;
    private const int AllSpots = -1;
    private const int LessonSpot = 2;

    /// <summary>
    /// TutorialCursor adds this after it has converted the banner's screen point, so the distance
    /// is in the overlay's units and not the map's.
    /// </summary>
    private static readonly Vector3 BesideBanner = new(0.34f, 0.64f, 0);
    private static readonly Vector3 BesideGuild = new(0.4f, -0.15f, 0);

    /// <summary>
    /// Entries differ in what they do when their object is absent: those that go through
    /// The&lt;T&gt; throw, while those with "?." skip the command, and do not even evaluate the
    /// value to be assigned. An entry that needs the lesson's own fields takes them from its first
    /// argument, since the table is static and shared.
    /// </summary>
    private static readonly Dictionary<string, Action<TutorialManager, XmlNode>> Commands = new()
    {
        // The overlay, and any scene.
        ["cls"] = (lesson, _) => lesson.ClearScreen(true),
        ["enable_tutorial_input"] = (lesson, _) => lesson.tutorialInput.Owner.Active = true,
        ["disable_tutorial_input"] = (lesson, _) => lesson.tutorialInput.Owner.Active = false,
        ["enable_ui"] = (_, node) => SwitchColliders(Param(node), true),
        ["disable_ui"] = (_, node) => SwitchColliders(Param(node), false),
        ["move_obj"] = (_, node) => MoveObject(node),

        // The world map.
        ["hide_worldmapui"] = (_, _) => The<WorldMapUI>().HideUI(),
        ["hide_citybanners"] = (_, _) => The<WorldMapUI>().HideCityBanner(),
        ["open_spweapon_dialog"] = (_, _) => The<WorldMapUI>().OpenSpecialWeaponWindow(),
        ["unlock_venue"] = (_, node) => The<WorldMapUI>().UnlockVenue(node.Attr("venue")),
        ["cursor_follow_banner"] = (lesson, node) => lesson.PointAtBanner(Param(node)),
        ["enable_worldmap_control"] = (_, _) => The<WorldMapCameraControl>().disableScroll = false,
        ["disable_worldmap_control"] = (_, _) => The<WorldMapCameraControl>().disableScroll = true,
        ["worldmap_cameramove"] = (_, node) => GlideTo(Param(node)),
        ["pause_event_unlock"] = (_, _) => AllowPlayback(false),
        ["resume_event_unlock"] = (_, _) => AllowPlayback(true),
        ["flush_events"] = (_, _) => The<LogManager>().FlushNewEvents(),

        // The battle.
        ["enable_map_control"] = (_, _) => Hud?.SetMapControl(true),
        ["disable_map_control"] = (_, _) => Hud?.SetMapControl(false),
        ["setzoom"] = (_, node) => Hud?.stageCameraControl.EnableZoom = IsOn(node, "true"),
        ["show_map_pausebtn"] = (_, node) => Hud?.pauseBtn.Active = IsOn(node, "true"),
        ["set_commandpoint"] = (_, node) => The<BattleLogic>().CommandPt = node.IntAttr("value", 0),
        ["tutorstate_map"] = (_, node) => Scenes.Find<Map>()?.onTutorial = IsOn(node),
        ["tutorstate_mockguild"] = (_, node) => Scenes.Find("MockGuild")?.Get<MockGuild>()?.onTutorial = IsOn(node),
        ["tutorstate_guildQ"] = (_, node) => GuildQueueManager.Instance?.bOnTutorial = IsOn(node),
        ["tutorstate_bi2"] = (_, node) => Hud?.bi2.bOnTutorial = IsOn(node),
        ["tutorstate_upgui"] = (_, node) => UpgradeUI2.thisObject?.onTutorial = IsOn(node),
        ["close_upgradeui"] = (_, _) => UpgradeUI2.thisObject?.Dissapear(),
        ["enable_build"] = (_, node) => SwitchBuildButton(Param(node), true),
        ["disable_build"] = (_, node) => SwitchBuildButton(Param(node), false),
        ["buildspot_tutorial"] = (_, _) => OfferOnlySwordsmen(),
        ["start_queue_tutorial"] = (_, _) => OfferOnlyArchers(),
        ["cursor_follow_lastqueued"] = (lesson, _) => lesson.cursor.SetFollowGuild(lesson.lastQueued, BesideGuild),

        // The shop, the temple and the Hall.
        ["changeintoshop"] = (_, _) => The<Shop>().SwitchShop(bInventory: false),
        ["changeintoinventory"] = (_, _) => The<Shop>().SwitchShop(bInventory: true),
        ["buy_sword_tutorial"] = (_, _) => SingleOut(IsTraineeSword),
        ["special_item"] = (_, _) => SingleOut(IsSpecial),
        ["special_item_tap"] = (_, node) => SingleOut(IsSpecial, node.Attr("param", "")),
        ["claim_spcweapon"] = (lesson, _) => lesson.PayForSpecialWeapon(),
        ["claim_tutorial_timerelic"] = (_, _) => Scenes.Find<RelicTemple>()?.AddTutorialTimeRelic(),
        ["hok_unlock_skeleton"] = (_, _) => Game.UnlockEnemyInHok("skeleton", 1),
    };

    private static InteractionManager? Hud => InteractionManager.Instance;
    private static BuildInterface2 BuildMenu => The<InteractionManager>().bi2;
    private static Shop? LessonShop => Scenes.Find("Inventory")?.Get<Shop>();
    /// <summary>
    /// Boxes without equipment are left out because IsTraineeSword reads equipmentData.id with no
    /// null check. SingleOut therefore neither disables nor enables an empty box.
    /// </summary>
    private static List<InventoryItem> Items => Scenes.FindAll<InventoryItem>().FindAll(box => box.hasEquipmentData);
    /// <summary>
    /// The number of the last played map serves as an index into VenueList, so the two must keep
    /// the same order.
    /// </summary>
    private static string LastVenue => Zarvok2.VenueList[(int)Game.lastPlayData.map].NAME;

    /// <summary>False only when there is no such control to tap. An unknown command does nothing.</summary>
    public bool ParseAction(XmlNode node)
    {
        var command = node.Attr("command");
        if (command == "set_tap")
            return SetTap(Param(node));
        Commands.GetValueOrDefault(command)?.Invoke(this, node);
        return true;
    }

    /// <summary>
    /// For objects that a command cannot do without: it stops with the name of the missing type
    /// instead of passing over the step.
    /// </summary>
    private static T The<T>()
        where T : class => Scenes.Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    private static string Param(XmlNode node) => node.Attr("param");

    /// <summary>
    /// The fallback stands in only for a missing attribute. With a fallback of "true", no value
    /// gives true, but value="1" gives false, because TryParse accepts just "true" and "false", in
    /// any case.
    /// </summary>
    private static bool IsOn(XmlNode node, string fallback = "false") =>
        bool.TryParse(node.Attr("value", fallback), out var on) && on;

    private static bool IsTraineeSword(InventoryItem box) => box.equipmentData.id == "traineeSword";

    private static bool IsSpecial(InventoryItem box) =>
        box is { isSold: false, equipmentData: { defenderId: (int)DefenderId.DEF_HERO, IsSpecial: true } };

    private static void SwitchColliders(string names, bool on)
    {
        // Names are parted by commas and not trimmed, so a space after a comma becomes part of the
        // next name. A name that is not found is logged, and the rest are still switched.
        foreach (var name in names.Split(','))
        {
            if (Scenes.Find(name) is { } found)
                found.Require<BoxCollider>().Enabled = on;
            else
                Log.Error($"Error : Cannot find object {name}");
        }
    }

    private static void MoveObject(XmlNode node)
    {
        if (Scenes.Find(node.Attr("obj")) is not { } moved)
            return;
        // "position" wins when both are given. It is absolute and sets the depth to 0, whereas
        // "offset" is added to the present place and keeps the depth.
        if (GetVector2(node, "position", out var place))
            moved.Position = place.WithZ(0);
        else if (GetVector2(node, "offset", out var offset))
            moved.Position += offset.WithZ(0);
    }

    private static void GlideTo(string venue)
    {
        var camera = The<WorldMapCameraControl>();
        camera.Enabled = true;
        // "lastDefeat" is a keyword that stands for the venue of the last played map; anything
        // else is taken as a venue's name.
        var spot =
            The<WorldMapUI>().FindSpot(venue == "lastDefeat" ? LastVenue : venue)
            ?? throw new InvalidOperationException($"There is no spot named {venue}.");
        // The callback looks up Instance on arrival and captures nothing, so if there is no
        // manager by then, the report is dropped.
        camera.MoveTo(
            WorldMap.Instance.GetTranslateTargetPos(spot),
            static _ => Instance?.OnTutorialEvent("worldmapcamera_arrived")
        );
    }

    private static void AllowPlayback(bool allowed)
    {
        // The flag changes before the save is written, so that the write comes after the new value
        // is in place.
        Game.bWorldMapEventUnlocking = allowed;
        Game.WriteToSaveData(false);
    }

    private static void SwitchBuildButton(string kind, bool on)
    {
        // One command reaches one button. The swordsman is tested first, so a param with both
        // words switches only his.
        if (kind.Contains("swordsman"))
            BuildMenu.EnableGuild(SwordsmanButton, on);
        else if (kind.Contains("archer"))
            BuildMenu.EnableGuild(ArcherButton, on);
    }

    private static void OfferOnlySwordsmen()
    {
        LeaveOneSpot();
        BuildMenu.EnableGuild(ArcherButton, false);
        Log.Info($"Build Interface = {BuildMenu}");
    }

    private static void OfferOnlyArchers()
    {
        LeaveOneSpot();
        // Opens the menu itself, which "buildspot_tutorial" does not do.
        BuildMenu.Open(null);
        BuildMenu.EnableGuild(SwordsmanButton, false);
    }

    private static void LeaveOneSpot()
    {
        var map = The<Map>();
        // The order matters: hiding covers all spots, and would take the lesson's spot too if it
        // came second.
        map.HideBuildSpot(AllSpots);
        map.ShowBuildSpot(LessonSpot);
    }

    /// <summary>Leaves only the chosen items within reach: to be dragged, only tapped ("enable"), or dragged again.</summary>
    private static void SingleOut(Predicate<InventoryItem> isChosen, string tapping = "")
    {
        var boxes = Items;
        // Everything is disabled first, so when no box matches, all of them stay out of reach.
        boxes.ForEach(box => box.Disable());
        foreach (var box in boxes.FindAll(isChosen))
        {
            box.Enable();
            if (tapping == "")
                box.ActivateTutorial(true);
            else if (tapping == "enable")
                box.ActivateTapTutorial();
            else
                box.FinishedTapTutorial();
        }
    }

    private bool SetTap(string name)
    {
        // On failure tapableItem keeps its earlier value, and the false travels through
        // ParseAction to the caller.
        if (FindObject(name)?.Get<UIItem>() is not { } item)
        {
            Log.Error($"Error : Cannot find UI item named {name}");
            return false;
        }
        tapableItem = item;
        return true;
    }

    private void PointAtBanner(string venue)
    {
        // An unknown venue leaves the hand as it was; a known one makes it fade in beside the
        // banner and follow it.
        if (The<WorldMapUI>().FindBanner(venue) is { } banner)
            cursor.SetFollowBanner(banner, BesideBanner);
    }

    private void PayForSpecialWeapon()
    {
        var save = Game.ActiveSaveData;
        // Pays once per save. Without a shop it returns before the flag is set, so a later command
        // can still pay.
        if (save.bTutorialSpcWeaponClaimed || Scenes.Find<Shop>() is not { } shop)
            return;
        save.bTutorialSpcWeaponClaimed = true;
        // The gift equals the weapon's price, so buying it at that price leaves the player's gold
        // where it was.
        Game.AddGold(shop.tutorialSpecialWeapon.price);
        dialogParent.FindDescendant("GoldParticle")?.Get<ParticleEmitter>()?.Play();
        Sound.Play("SFX_LEVEL_UP");
    }
}

using System.Xml;

namespace Zarvok2.Tutorial;

/// <summary>Runs one lesson's script, node by node, stopping at each wait until the game reports what it waits for.</summary>
public sealed partial class TutorialManager : Component
{
    private static readonly Dictionary<string, string> waitevt_attributePair = new()
    {
        ["entervenue"] = "cityname",
        ["hok_view_monster"] = "monster",
        ["ui_tapped"] = "uiobject",
        ["maplaunch_ready"] = "cityname",
        ["maplaunch_relic_ready"] = "cityname",
        ["venuebanner_tap"] = "venue",
        ["venue_unlocked"] = "venue",
        ["tutorial_item_equipped"] = "item",
        ["tutorial_item_purchasing"] = "item",
    };

    private static readonly string[] GuildEvents = ["guildqueue_started", "guild_built", "guild_queued"];

    /// <summary>The document that holds every script.</summary>
    public string tutorialXml = "";

    /// <summary>Its parent is the root of the whole overlay.</summary>
    public SceneObject tutorialCameraParent = null!;
    public TutorialInput tutorialInput = null!;

    /// <summary>Holds nothing but the items on the screen.</summary>
    public SceneObject dialogParent = null!;
    public TutorialCursor cursor = null!;
    public TutorialBlackscreen blackscreen = null!;
    public Camera tutorialCamera = null!;
    public List<SceneObject> DialogPrefabs = [];

    public string tutorialId = "";
    public XmlNode? tutorialNode;

    /// <summary>The child of <see cref="tutorialNode"/> that the script is at; -1 before the first.</summary>
    public int tutorialIndex = -1;
    public Guild? lastQueued;

    /// <summary>The one control to which the full-screen input passes a tap on.</summary>
    public UIItem? tapableItem;

    /// <summary>Null unless the tutorial scene is loaded, and again once a lesson's end has hidden the overlay.</summary>
    public static TutorialManager? Instance => Scenes.Find("TutorialManager")?.Get<TutorialManager>();

    /// <summary>Null before the script has started and after it has run out.</summary>
    public XmlNode? CurrentNode => tutorialNode?.ChildNodes[tutorialIndex];

    /// <summary>An unknown id leaves the previous script selected.</summary>
    public void InitTutorial(string tutorialId)
    {
        this.tutorialId = tutorialId;
        var scripts = XmlText.Parse(tutorialXml).GetElementsByTagName("Tutorial").OfType<XmlElement>();
        if (scripts.FirstOrDefault(script => script.GetAttributeNode("id")?.Value == tutorialId) is { } found)
            (tutorialNode, tutorialIndex) = (found.CloneNode(deep: true), -1);
        else
            Log.Error($"Cannot find //Tutorial[@id='{tutorialId}']");
    }

    public void StartTutorial()
    {
        Log.Info($"Lesson {tutorialId} begins");
        ParseNextTutorial(0);
    }

    public void Continue() => ParseNextTutorial(-1);

    /// <summary>Runs up to the next wait, or to a node that fails. A negative start means after the current node.</summary>
    public void ParseNextTutorial(int startingNode)
    {
        if (tutorialNode is null)
            return;
        tutorialIndex = startingNode >= 0 ? startingNode : tutorialIndex + 1;

        // Guarded, because the caller is game code in the middle of something else.
        Log.Guard(() =>
        {
            while (CurrentNode is { } node && ParseNode(node))
                tutorialIndex++;
        });
    }

    /// <summary>False for a wait.</summary>
    public bool ParseNode(XmlNode node)
    {
        switch (node.Name)
        {
            case "wait":
                return false;
            case "dialog":
                (ParseDialog(node) ?? throw new InvalidDataException($"{tutorialId} lacks a dialog.")).Init();
                break;
            case "timer":
                ParseTimer(node);
                break;
            case "blackscreen":
                ParseBlackscreen(node);
                break;
            case "cursor":
                ParseCursor(node);
                break;
            case "extra":
                ParseTutorialHelper(node, dialogParent);
                break;
            case "action":
                ParseAction(node);
                break;
            case "end":
                Cleanup();
                break;
        }
        return true;
    }

    /// <summary>The event's name, then its argument if it has one.</summary>
    public void OnTutorialEvent(params object?[] paramList)
    {
        if (tutorialNode is null)
            return;
        var (name, argument) = ($"{paramList[0]}", paramList.ElementAtOrDefault(1));
        if (Array.Exists(GuildEvents, name.Contains))
            lastQueued = argument as Guild;
        if (CurrentNode is not { Name: "wait" } wait)
            return;

        if (Accepts(wait, name, argument))
            Continue();
        // The other way round from "event": one fragment can stand for a whole family of events.
        else if (wait.Attr("repeatIf", "") is { Length: > 0 } fragment && Includes(name, fragment))
            RepeatFrom(wait.Attr("repeatPoint", ""));
    }

    /// <summary>The click of the full-screen input.</summary>
    public void OnClick(UIItem uiItem)
    {
        if (!tapableItem.Exists())
        {
            OnTutorialEvent("screen_tap");
            return;
        }

        var (item, layer) = (tapableItem, Layers.Mask(tapableItem.Owner.Layer));
        if (UICamera.For(item.Owner)?.Pick(uiItem.Touch.Position, layer)?.Get<UIItem>() != item)
            return;
        item.SimulateClick();
        tapableItem = null;
        OnTutorialEvent("ui_tapped", item.Owner.Name);
    }

    /// <summary>The index of that repeat point among the script's nodes; -1 for none.</summary>
    public int FindRepeatPoint(string id) =>
        tutorialNode
            ?.ChildNodes.Cast<XmlNode>()
            .ToList()
            .FindIndex(node => node.Name == "repeatpoint" && node.HasAttr("id") && node.Attr("id") == id)
        ?? -1;

    /// <summary>Sends the items on the screen away; those that have already gone are destroyed if so asked.</summary>
    public void ClearScreen(bool destroyInactive)
    {
        foreach (var child in dialogParent.Children)
        {
            var item = child.Get<TutorialItem>();
            if (item is { completed: false })
                item.Remove();
            else if (item is null || destroyInactive)
                child.Destroy();
        }
    }

    private static bool Includes(string text, string part) => text.Contains(part, StringComparison.OrdinalIgnoreCase);

    /// <summary>A wait may list several events, but only a wait for a single one can ask for its argument.</summary>
    private static bool Accepts(XmlNode wait, string name, object? argument)
    {
        var events = wait.Attr("event", "");
        if (!Includes(events, name))
            return false;
        return !waitevt_attributePair.TryGetValue(events, out var filter)
            || !wait.HasAttr(filter)
            || Includes(wait.Attr(filter), $"{argument}");
    }

    private void RepeatFrom(string repeatPoint)
    {
        if (FindRepeatPoint(repeatPoint) is var index and >= 0)
            tutorialIndex = index;
        else
            Log.Error($"INVALID repeat point ({repeatPoint})! Continuing tutorial...");
        Continue();
    }
}

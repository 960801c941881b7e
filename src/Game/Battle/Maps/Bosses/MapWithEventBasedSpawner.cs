/*
 * Adds groups of waves to a map that wait until an event id wakes them. OnStart reads the groups
 * from the data file that a subclass names. ActivateSpawner then rewinds and starts those with a
 * matching id, and OnUpdate advances the started ones while the map's clock runs. Restart rewinds
 * them all and sets them waiting again.
 */
using System.Xml;

namespace Zarvok2.Battle;

/// <summary>A map with further groups of waves, each started by an event.</summary>
public class MapWithEventBasedSpawner : Map
{
    public List<EventBasedSpawnerList> m_spawnerListVessel = [];

    /// <summary>
    /// Must be overridden: with the empty name OnStart logs an error and the map has no groups.
    /// </summary>
    protected virtual string m_EventBasedSpawnerFilename => "";

    public virtual void OnEventTriggered(int param) => ActivateSpawner(param);

    /// <summary>Starts every group of an event from its beginning, also one that is still releasing.</summary>
    public virtual void ActivateSpawner(int param)
    {
        foreach (var group in m_spawnerListVessel)
        {
            if (group.eventId == param)
                group.Rearm(running: true);
        }
    }

    /// <summary>Takes the document's first node for its root: a leading declaration or comment yields no groups.</summary>
    public void ReadEventBasedSpawnerXML(string bossSpawnerResult)
    {
        // ReadGroup adds each wave's worth to this total, so it is cleared before the groups are
        // read; otherwise a second read would add to the first.
        BattleLogic.Instance.ResetSummonedExp();
        m_spawnerListVessel = [.. XmlText.Parse(bossSpawnerResult).FirstChild!.Elements("Spawns").Select(ReadGroup)];
    }

    public override void Restart()
    {
        base.Restart();
        foreach (var group in m_spawnerListVessel)
            group.Rearm(running: false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (m_EventBasedSpawnerFilename == "")
            Log.Error("EventBased filename is empty");
        else
            ReadEventBasedSpawnerXML(Assets.Require<string>("EventBasedSpawnerData/" + m_EventBasedSpawnerFilename));
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!ClockRuns)
            return;
        foreach (var group in m_spawnerListVessel)
        {
            if (group.isActive)
                Advance(group.spawnerList);
        }
    }

    private EventBasedSpawnerList ReadGroup(XmlNode element)
    {
        var group = new EventBasedSpawnerList
        {
            eventId = element.IntAttr("eventId"),
            thresMin = element.IntAttr("thresMin", int.MinValue),
            thresMax = element.IntAttr("thresMax", int.MaxValue),
            minSpawnerCount = element.IntAttr("minSpawnerCount", int.MinValue),
            maxSpawnerCount = element.IntAttr("maxSpawnerCount", int.MaxValue),
        };
        foreach (var entry in element.Elements("Spawn"))
        {
            // Each wave starts from a fresh record, so it inherits nothing from the entry before
            // it. isBoss is turned off whatever the entry says.
            var wave = new SpawnData().With(entry, nodeAttribute: "node") with { isBoss = false };
            group.spawnerList.Add(new Spawner().InitSpawner(this, wave));
            var worth = Worth.Of(Zarvok2.EnemyNames[(int)wave.enemyType], wave.level, wave.count);
            // The cast drops the fraction wave by wave: two waves worth 2.9 each add 4, not 5.
            BattleLogic.Instance.AddSummonedExp((int)worth.Exp);
        }
        return group;
    }
}

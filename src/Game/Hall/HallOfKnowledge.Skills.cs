using System.Xml;

namespace Zarvok2.Hall;

// The skill catalogue, and the row of skill icons in each book.
public sealed partial class HallOfKnowledge
{
    public const int SkillSlots = 4;

    /// <summary>The distance between two skill icons, in the units of their group.</summary>
    public const float SkillPitch = 0.05f;

    /// <summary>The catalogue's XML.</summary>
    public string skillXmlText = "";
    public SceneObject enemySkillIconSlot = null!;
    public SceneObject defenderSkillIconSlot = null!;

    /// <summary>By skill id, which is also the name of the skill's icon.</summary>
    public Dictionary<string, SkillDescData> skillDict = [];

    /// <summary>The skill ids of each monster key and of each defender model's name in lower case.</summary>
    public Dictionary<string, List<string>> unitSkillDict = [];

    private SceneObject? activeSkillIconSlot;

    private string ShownDefenderKey => activeDefenderBody?.Name.ToLowerInvariant() ?? "";

    /// <summary>Reads the catalogue. A malformed entry, or a second one of the same name, is logged and skipped.</summary>
    public void LoadSkillXML()
    {
        (skillDict, unitSkillDict) = ([], []);
        try
        {
            var root = XmlText.Parse(skillXmlText).Elements("skills").FirstOrDefault();
            foreach (var entry in (root ?? throw new XmlException("It has no <skills> root.")).Elements())
            {
                if (!TryAddEntry(entry))
                    Log.Error($"Skipped a malformed or repeated entry of the skill catalogue: {entry.OuterXml}");
            }
        }
        catch (XmlException exception)
        {
            Log.Error($"Cannot read the skill catalogue: {exception.Message}");
        }
    }

    /// <summary>Shows a unit's skills, centred in the open book's group.</summary>
    public void SetSkillsIcon(string unitId)
    {
        if (activeSkillIconSlot is not { } group || !unitSkillDict.TryGetValue(unitId, out var skills))
            return;
        group.Active = true;
        for (int i = 0; i < SkillSlots; i++)
        {
            var icon = group.FindChild($"skill{i + 1}")!;
            icon.Active = i < skills.Count;
            if (!icon.Active)
                continue;
            if (Sprites.Has(skills[i]))
                icon.Require<Sprite>().SetSprite(skills[i]);
            else
                Log.Warning($"SKILL ({skills[i]}) FOR UNIT {unitId} HAS NO ICON!");
            icon.SetLocalX(SkillPitch * (i - (skills.Count - 1) / 2f));
        }
    }

    /// <summary>The texts for the icon of that name, "skill1" to "skill4"; empty where it shows no known skill.</summary>
    public void GetSkillDescription(string slotName, out string skillDisplayName, out string skillDesc)
    {
        skillDisplayName = skillDesc = "";
        if (activeSkillIconSlot is not { ActiveInScene: true } || slotName is not [.., >= '0' and <= '9' and var digit])
            return;
        string unit = activeSkillIconSlot == enemySkillIconSlot ? displayedMonsterId : ShownDefenderKey;
        if (
            unitSkillDict.GetValueOrDefault(unit)?.ElementAtOrDefault(digit - '1') is { } id
            && skillDict.TryGetValue(id, out var skill)
        )
            (_, skillDisplayName, skillDesc) = skill;
    }

    public void SetSkillsAlpha(float alpha)
    {
        if (activeSkillIconSlot is not null)
            Utility.SetSpriteColor(activeSkillIconSlot, Color.White.WithAlpha(alpha));
    }

    private bool TryAddEntry(XmlElement entry)
    {
        string name = entry.Attr("name", "");
        if (entry.LocalName == "skill")
            return name != ""
                && entry.HasAttr("display")
                && skillDict.TryAdd(name, new(name, entry.Attr("display"), entry.InnerText));
        if (entry.LocalName != "unit")
            return true;
        List<string> skills = [.. entry.Elements("skill").Select(skill => skill.InnerText).Where(id => id != "")];
        return name != "" && (skills.Count == 0 || unitSkillDict.TryAdd(name, skills));
    }

    /// <summary>A skill's id, heading and description.</summary>
    public readonly record struct SkillDescData(string skillName, string skillDisplayName, string skillDesc);
}

/*
 * Launches the game, hands it to a Campaign and runs that once. The figures are written to the
 * report even when the campaign throws, so a broken run still shows how far it got.
 */
using System.CommandLine;

namespace Zarvok2.Workbench;

/// <summary>Plays a new profile from the logo to the ending.</summary>
public sealed class CampaignVerb : Verb
{
    private readonly Option<Commander.Skill> player = new("--player") { Description = "Who fights; good by default." };

    public CampaignVerb()
        : base("campaign", "Plays a new profile to the ending, on what it earns itself.") => Add(player);

    protected override bool Run(ParseResult given, PlayOptions options)
    {
        var campaign = new Campaign(Play.Launch(options), given.GetValue(player));
        try
        {
            campaign.Run();
        }
        finally
        {
            (Report["stars"], Report["battles"], Report["ending"]) = (
                campaign.Stars,
                campaign.Battles,
                campaign.SawEnding
            );
        }
        // Reached only when the campaign returns normally; after a throw the base class keeps its
        // verdict of false.
        return campaign.SawEnding;
    }
}

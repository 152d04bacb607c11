/*
 * Brings the scene and the tags into line with the campaign's clock when play begins.
 * StartGameEvent first looks back on a finished season, then sets the new one's look and music,
 * and last adds the tags that the rules list. New tags go to the end, behind those already
 * waiting.
 */
namespace Kinra.Game.Core;

/// <summary>What happens each time the story is started or continued.</summary>
static class StoryOpening
{
    public static void StartGameEvent(CampaignOverlord game)
    {
        if (game.Clock.Week >= 5)
            game.AddTagToEnd("UGT_MQ1_UnlockLocation_SportsShop1");
        CloseSeason(game);
        SetSeason(game);
        if (!game.Tags.GetTagValue("ZKTransportSystemActive").StringToBool())
            game.AddTagToEnd("UGT_Tut_TransportSystemNEW");
        foreach (var tag in game.Rules.StartGameTagTrigger)
            game.Tags.AddTagToEnd(Tag.Parse(tag));
    }

    /// <summary>A game that begins in a season's first week looks back on the last one.</summary>
    static void CloseSeason(CampaignOverlord game)
    {
        var report = game.Scene.Find<ISeasonReport>();
        // Seasons last 13 weeks here, so week 14 opens the second and shows report "1". The tags
        // are removed even where the scene has no report.
        switch (game.Clock.Week)
        {
            case 14:
                report?.DisplayReportOnly("1");
                break;
            case 27:
                game.Tags.RemoveTag("UGT_S3Preview");
                report?.DisplayReportOnly("2");
                break;
            case 40:
                report?.DisplayReportOnly("3");
                game.Tags.RemoveTag("UGT_MQ2_S3_End_Failsafe1");
                break;
        }
    }

    static void SetSeason(CampaignOverlord game)
    {
        // Season 3 and any unexpected number fall to spring; season 2 sends "winter" and then
        // "winter_loop".
        var season = game.Clock.Season switch
        {
            1 => "autumn",
            2 => "winter",
            4 => "summer",
            _ => "spring",
        };
        game.Scene.Send("SETSEASON", season);
        game.Scene.Send("SETDEFAULTBGM", $"{season}_loop");
    }
}

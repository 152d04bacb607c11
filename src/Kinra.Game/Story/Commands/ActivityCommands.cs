using Kinra.Game.Core;
using static Kinra.Game.Core.Keyword;

namespace Kinra.Game.Story;

/// <summary>The keywords of school and work.</summary>
static class ActivityCommands
{
    public static IReadOnlyList<Keyword> Keywords { get; } =
    [
        Command("GOTOSCHOOL", Takes.Nothing, "Sends the player to school."),
        Command("STARTSCHOOL|SCHOOLSTART", Takes.Nothing, "Begins a school day, or an exam if one is due."),
        Command("TAKEMIDTERM", Takes.Nothing, "Grades the term's study."),
        Command("STARTSAT", Takes.Nothing, "Grades the whole year's study."),
        Command("STUDYATHOME", Takes.Nothing, "Studies at home, through the black-out HOMESTUDY."),
        Command("ADDSTUDYPROGRESS", Takes.Real, "Adds to the term's and the year's study."),

        Command("GOTOWORK", Takes.Nothing, "Sends the player to the workplace."),
        Command("STARTWORK|WORKSTART", Takes.Nothing, "Works one shift."),
        Command("SETWORK", Takes.Job, "Takes a job at a place, with its hourly rate and its shift's length."),
        Command("CASHOUT", Takes.Nothing, "Pays the month's wages into the bank."),
        Getter("GETWORKPLACENAME", Takes.Nothing, "The name of the workplace; nothing without a job."),
    ];
}

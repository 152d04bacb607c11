/*
 * Binds the school words to StudyManager and the work words to WorkManager, so that both can be
 * driven by text. Each entry gives its words, the kind of value they take and a help text, then a
 * lambda on the component named as type argument; the rules themselves stay in the managers. The
 * entries are commands built with Does, but for the last, a getter whose Gets lambda returns a
 * value.
 */
using Kinra.Game.Core;
using static Kinra.Game.Core.Keyword;

namespace Kinra.Game.Story;

/// <summary>The keywords of school and work.</summary>
static class ActivityCommands
{
    /// <summary>
    /// A bar parts words for one command: STARTSCHOOL and SCHOOLSTART both reach TriggerSchool.
    /// ADDSTUDYPROGRESS and SETWORK hand their value to the manager with no conversion here.
    /// </summary>
    public static IReadOnlyList<Keyword> Keywords { get; } =
    [
        Command("GOTOSCHOOL", Takes.Nothing, "Sends the player to school.")
            .Does<StudyManager>(study => study.GoToSchool()),
        Command("STARTSCHOOL|SCHOOLSTART", Takes.Nothing, "Begins a school day, or an exam if one is due.")
            .Does<StudyManager>(study => study.TriggerSchool()),
        Command("TAKEMIDTERM", Takes.Nothing, "Grades the term's study.")
            .Does<StudyManager>(study => study.TakeMidTerm()),
        Command("STARTSAT", Takes.Nothing, "Grades the whole year's study.")
            .Does<StudyManager>(study => study.TakeSAT()),
        Command("SKIPSCHOOL", Takes.Nothing, "Skips a school day; while the recruiting scheme runs, its recruiter hears of it.")
            .Does<StudyManager>(study => study.SkipSchool()),
        Command("STUDYATHOME", Takes.Nothing, "Studies at home, through the black-out HOMESTUDY.")
            .Does<StudyManager>(study => study.TriggerStudyAtHome()),
        Command("ADDSTUDYPROGRESS", Takes.Real, "Adds to the term's and the year's study.")
            .Does<StudyManager>((study, amount) => study.AddStudyProgress(amount)),

        Command("GOTOWORK", Takes.Nothing, "Sends the player to the workplace.")
            .Does<WorkManager>(work => work.GoToWork()),
        Command("STARTWORK|WORKSTART", Takes.Nothing, "Works one shift.")
            .Does<WorkManager>(work => work.TriggerWork()),
        Command("SETWORK", Takes.Job, "Takes a job at a place, with its hourly rate and its shift's length.")
            .Does<WorkManager>((work, job) => work.SetWork(job)),
        Command("CASHOUT", Takes.Nothing, "Pays the month's wages into the bank.")
            .Does<WorkManager>(work => work.CashOut()),
        Getter("GETWORKPLACENAME", Takes.Nothing, "The name of the workplace; nothing without a job.")
            .Gets<WorkManager>(work => work.GetWorkPlaceName()),
    ];
}

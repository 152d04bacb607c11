using Kinra.Game.Core;

namespace Kinra.Game.Story;

/// <summary>
/// School, homework and the two exams. Study is counted in two tags, so that it is saved with the campaign and content
/// can read it: the term's points, which an exam turns into a grade and clears, and the year's, which it keeps.
/// </summary>
public sealed class StudyManager : Component
{
    public const string ProgressTag = "STUDYPROGRESS";
    public const string CumulativeProgressTag = "CUMULATIVESTUDYPROGRESS";
    public const string MidTermTag = "MidTerm";
    public const string CollegeExamTag = "CollegeExam";
    const string School = "School1";

    /// <summary>A college exam weighs the whole year, so its points count for a quarter.</summary>
    const float CollegeExamWeight = 0.25f;

    public float SchoolStudyHour { get; init; } = 6;

    public float SchoolStudyModifier { get; init; } = 3;

    public float HomeStudyHour { get; init; } = 1;

    public float SelfStudyModifier { get; init; } = 1;

    /// <summary>The lowest score of the grades F, D, C, B and A.</summary>
    public IReadOnlyList<float> GradeLevel { get; init; } = [0, 30, 80, 120, 200];

    public IReadOnlyList<string> MidTermResult { get; init; } =
        [.. "FDCBA".Select(grade => "UGT_MidTermResult_" + grade)];

    public IReadOnlyList<string> SATResult { get; init; } =
        [.. "FDCBA".Select(grade => "UGT_CollegeExamResult_" + grade)];

    public float RandomMin { get; init; } = 0.75f;

    public float RandomMax { get; init; } = 1.15f;

    public float StudyProgress { get; private set; }

    public float CumulativeStudyProgress { get; private set; }

    public void GoToSchool() => Scene.Send("SETNEWDESTINATION", School);

    /// <summary>A day of class, unless content has set an exam for it.</summary>
    public void TriggerSchool()
    {
        if (Scene.Send("CheckTag", MidTermTag).StringToBool())
        {
            Scene.Send("BLACKOUTEVENT", "SCHOOLEXAM");
            TakeMidTerm();
            Scene.Send("rTag", MidTermTag);
        }
        else if (Scene.Send("CheckTag", CollegeExamTag).StringToBool())
        {
            Scene.Send("BLACKOUTEVENT", "SCHOOLEXAM");
            TakeSAT();
            Scene.Send("rTag", CollegeExamTag);
        }
        else
        {
            ReadProgress();
            Gain(SchoolStudyHour * SchoolStudyModifier);
            Scene.Send("BLACKOUTEVENT", "SCHOOLSTUDY");
            WriteProgress();
        }
    }

    public void TriggerStudyAtHome()
    {
        ReadProgress();
        Gain(HomeStudyHour * SelfStudyModifier);
        Scene.Send("BLACKOUTEVENT", "HomeStudy");
        WriteProgress();
    }

    /// <summary>Adds points to the term and the year; a negative amount takes them away.</summary>
    public void AddStudyProgress(string targetAmount)
    {
        var amount = targetAmount.StringToFloat();
        ReadProgress();
        Gain(amount);
        WriteProgress();
    }

    public void TakeMidTerm()
    {
        ReadProgress();
        CheckGrade(StudyProgress * RandomFactor());
    }

    public void TakeSAT()
    {
        ReadProgress();
        CheckSATGrade(CumulativeStudyProgress * RandomFactor() * CollegeExamWeight);
    }

    /// <summary>Skipping class while the recruiting scheme runs brings its recruiter round.</summary>
    public void SkipSchool()
    {
        if (Scene.Send("CTag", "MLMStarted").StringToBool())
            Scene.SendList("ATag: UGT_MLMStarted; Atag : MLMSTarted");
    }

    public void CheckGrade(float score) => Grade(score, MidTermResult);

    public void CheckSATGrade(float score) => Grade(score, SATResult);

    /// <summary>Raises the result of the best grade that the score reaches, and starts a new term.</summary>
    void Grade(float score, IReadOnlyList<string> results)
    {
        for (var level = GradeLevel.Count - 1; level >= 0; level--)
        {
            if (GradeLevel[level] > score)
                continue;

            Scene.Send("ATag", results[level]);
            StudyProgress = 0;
            WriteProgress();
            return;
        }
    }

    /// <summary>A real from <see cref="RandomMin"/> to <see cref="RandomMax"/>, both included.</summary>
    float RandomFactor() => float.Lerp(RandomMin, RandomMax, App.Random.Next(int.MaxValue) / (float)(int.MaxValue - 1));

    void Gain(float points)
    {
        StudyProgress += points;
        CumulativeStudyProgress += points;
    }

    void ReadProgress()
    {
        StudyProgress = Scene.Send("GETTAGVALUE", ProgressTag).StringToFloat();
        CumulativeStudyProgress = Scene.Send("GETTAGVALUE", CumulativeProgressTag).StringToFloat();
    }

    void WriteProgress()
    {
        Scene.Send("SETTAGVALUE", $"{ProgressTag},{StudyProgress.ToText()}");
        Scene.Send("SETTAGVALUE", $"{CumulativeProgressTag},{CumulativeStudyProgress.ToText()}");
    }

    protected override void OnCreate()
    {
        if (Scene.Find<StudyManager>() != this)
            Object.Destroy();
    }
}

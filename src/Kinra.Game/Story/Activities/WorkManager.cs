using Kinra.Game.Core;

namespace Kinra.Game.Story;

/// <param name="ShopID">A location's ID.</param>
/// <param name="ShopDisplayedName">The workplace's name, as the player reads it.</param>
public sealed record WorkPlaceNameContainer(string ShopID, string ShopDisplayedName)
{
    public const string Path = "scenes/workplaces.json";
}

/// <summary>
/// A part-time job: shifts earn wages that wait until content pays them out, monthly as a rule. The counters are tags,
/// so that they are saved with the campaign and the season report can show them.
/// </summary>
public sealed class WorkManager(IReadOnlyList<WorkPlaceNameContainer> workPlaceNameList) : Component
{
    public const string JobTag = "JOB_YES";
    const string HourlyRateTag = "WORKHOURLYRATE";
    const string ShiftHourTag = "WORKSHIFTHOUR";
    const string ThisMonthWorkHourTag = "ThisMonthWorkHour";
    const string ThisMonthWorkIncomeTag = "ThisMonthWorkIncome";
    const string LastMonthWorkIncomeTag = "LastMonthWorkIncome";
    const string SeasonalWorkHourTag = "SeasonalWorkHour";
    const string SeasonalWorkIncomeTag = "SeasonalWorkIncome";
    const string CumulativeWorkHourTag = "CumulativeWorkHour";
    const string CumulativeWorkIncomeTag = "CumulativeWorkIncome";

    public IReadOnlyList<WorkPlaceNameContainer> WorkPlaceNameList => workPlaceNameList;

    public float ShiftHour { get; private set; }

    public float HourlyRate { get; private set; }

    public float ThisMonthWorkHour { get; private set; }

    public float ThisMonthWorkIncome { get; private set; }

    public float LastMonthWorkIncome { get; private set; }

    public float SeasonalWorkHour { get; private set; }

    public float SeasonalWorkIncome { get; private set; }

    public float CumulativeWorkHour { get; private set; }

    public float CumulativeWorkIncome { get; private set; }

    public string ShopName { get; private set; } = "";

    /// <summary>The gross pay of one shift of the job, as its hours and rate stand now.</summary>
    public float ShiftPay => (Read(ShiftHourTag) * Read(HourlyRateTag)).RoundMoney();

    CampaignOverlord Game => Scene.Get<CampaignOverlord>();

    /// <summary>Takes the job of "PLACE,RATE,HOURS". The month's hours start again; unpaid wages stay.</summary>
    public void SetWork(string workParameter)
    {
        var fields = workParameter.SplitStringComma();
        if (fields.Length < 3)
        {
            Log.Warn($"SETWORK needs a place, an hourly rate and a shift's hours, not \"{workParameter}\".");
            return;
        }

        (ShopName, HourlyRate, ShiftHour) = (fields[0], fields[1].StringToFloat(), fields[2].StringToFloat());
        ThisMonthWorkHour = 0;
        Write(JobTag, ShopName);
        Write(HourlyRateTag, HourlyRate);
        Write(ShiftHourTag, ShiftHour);
        Write(ThisMonthWorkHourTag, ThisMonthWorkHour);
    }

    /// <summary>Sends the player to the workplace; without a job, nowhere.</summary>
    public void GoToWork()
    {
        ShopName = Scene.Send("GETTAGVALUE", JobTag);
        if (ShopName != "")
            Scene.Send("SETNEWDESTINATION", ShopName);
    }

    /// <summary>One shift: its hours and wages are counted, and the clock moves on by its length.</summary>
    public void TriggerWork()
    {
        ShiftHour = Read(ShiftHourTag);
        ThisMonthWorkHour = Read(ThisMonthWorkHourTag);
        CumulativeWorkHour = Read(CumulativeWorkHourTag);
        SeasonalWorkHour = Read(SeasonalWorkHourTag);
        HourlyRate = Read(HourlyRateTag);
        ThisMonthWorkIncome = Read(ThisMonthWorkIncomeTag);

        CumulativeWorkHour += ShiftHour;
        ThisMonthWorkHour += ShiftHour;
        SeasonalWorkHour += ShiftHour;
        ThisMonthWorkIncome += ShiftPay;

        Write(ThisMonthWorkHourTag, ThisMonthWorkHour);
        Write(ThisMonthWorkIncomeTag, ThisMonthWorkIncome.ToCents());
        Write(SeasonalWorkHourTag, SeasonalWorkHour);
        Write(CumulativeWorkHourTag, CumulativeWorkHour);
        Scene.Send("SkipTIme", (ShiftHour * GameCalendar.SecondInHour).ToText());
        Scene.Send("BLK", "Work");
    }

    /// <summary>Pays the month's wages into checking, even when there are none.</summary>
    public void CashOut()
    {
        CumulativeWorkIncome = Read(CumulativeWorkIncomeTag);
        SeasonalWorkIncome = Read(SeasonalWorkIncomeTag);
        ThisMonthWorkHour = Read(ThisMonthWorkHourTag);
        ThisMonthWorkIncome = Read(ThisMonthWorkIncomeTag);

        var pay = ThisMonthWorkIncome;
        (LastMonthWorkIncome, ThisMonthWorkHour, ThisMonthWorkIncome) = (pay, 0, 0);
        SeasonalWorkIncome += pay;
        CumulativeWorkIncome += pay;

        Write(ThisMonthWorkHourTag, ThisMonthWorkHour);
        Write(ThisMonthWorkIncomeTag, ThisMonthWorkIncome.ToCents());
        Write(LastMonthWorkIncomeTag, LastMonthWorkIncome.ToCents());
        Write(CumulativeWorkIncomeTag, CumulativeWorkIncome.ToCents());
        Write(SeasonalWorkIncomeTag, SeasonalWorkIncome.ToCents());
        Scene.Send("UMoney", pay.ToText() + ",,Paycheck");
    }

    /// <summary>The name of the player's workplace, or nothing without a job or with one that the list lacks.</summary>
    public string GetWorkPlaceName()
    {
        var job = Scene.Send("GETTAGVALUE", "Job_Yes");
        var place = workPlaceNameList.FirstOrDefault(place => place.ShopID.Trim().ToUpperInvariant() == job);
        return place?.ShopDisplayedName ?? "";
    }

    float Read(string tag) => Game.Tags.GetTagValue(tag).StringToFloat();

    void Write(string tag, float value) => Write(tag, value.ToText());

    void Write(string tag, string value) => Scene.Send("SetTagValue", $"{tag},{value}");

    protected override void OnCreate()
    {
        if (Scene.Find<WorkManager>() != this)
            Object.Destroy();
    }
}

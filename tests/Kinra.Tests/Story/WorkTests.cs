/*
 * Checks how work turns into pay, with all commands sent to a bare scene as keywords and the
 * results read back as tags. SETWORK names a workplace, an hourly rate and the hours of a shift,
 * and STARTWORK works one shift and adds its wages to the month. WITHHOLD takes tax out of the
 * shift just worked, so it has to follow that shift's STARTWORK. CASHOUT then pays the month's sum
 * into checking and starts the month at zero.
 */
using Kinra.Game.Core;
using Kinra.Game.Money;
using Kinra.Game.Story;

namespace Kinra.Tests.Story;

public class WorkTests
{
    /// <summary>The player has 500 in checking. Each shift's black-out counts itself.</summary>
    static TestScene Start()
    {
        var test = TestGame.Bare((scene, game, _) =>
        {
            scene.Add(new BankingDataManager(game, BankingDB.Read(scene.App.Resources)));
            scene.Add(new WorkManager([new WorkPlaceNameContainer(" Diner ", "Dot's Diner")]));
            scene.Add(new BlackOutEventManager([new("Work", "UTAG:SHIFTS,1,1")]));
        });
        test.Scene.Get<BankingDataManager>().Initiation();
        return test;
    }

    static string Send(TestScene test, string keyword, string value = "") => test.Scene.Send(keyword, value);

    /// <summary>
    /// Gives the values in the order of the names, so that one assertion can compare several tags.
    /// </summary>
    static string[] Tags(TestScene test, params string[] names) =>
        [.. names.Select(name => Send(test, "GETTAGVALUE", name))];

    [Fact]
    public void ShiftsEarnWagesThatACashOutPays()
    {
        using var test = Start();
        var clock = test.Scene.Get<CampaignOverlord>().Clock;
        var start = clock.Now;

        Send(test, "SETWORK", "diner,20,4");
        Send(test, "STARTWORK");
        Send(test, "STARTWORK");
        // Two shifts of 4 hours make 8, and 8 times 20 is 160.00. SHIFTS is 2 because the
        // black-out ran once for each shift.
        Assert.Equal(
            ["8", "160.00", "8", "8", "2"],
            Tags(test, "THISMONTHWORKHOUR", "THISMONTHWORKINCOME", "SEASONALWORKHOUR", "CUMULATIVEWORKHOUR", "SHIFTS"));
        Assert.Equal(8 * GameCalendar.SecondInHour, clock.Now - start, 1);

        Send(test, "CASHOUT");
        // The month's 160 moves into the last month's, seasonal and cumulative income, and
        // checking grows from 500 to 660.
        Assert.Equal(
            ["0", "0.00", "160.00", "160.00", "160.00"],
            Tags(test, "THISMONTHWORKHOUR", "THISMONTHWORKINCOME", "LASTMONTHWORKINCOME", "SEASONALWORKINCOME",
                "CUMULATIVEWORKINCOME"));
        Assert.Equal("660.00", Send(test, "GCHECK"));

        // With nothing earned since, a second cash-out sets last month's income to zero but leaves
        // the cumulative sum and the account as they were.
        Send(test, "CASHOUT");
        Assert.Equal(["0.00", "160.00"], Tags(test, "LASTMONTHWORKINCOME", "CUMULATIVEWORKINCOME"));
        Assert.Equal("660.00", Send(test, "GCHECK"));
    }

    [Theory]
    // Rate, hours: gross, payroll tax (7.65%, never refunded), income tax withheld (the rest of 10%), net.
    [InlineData("14,5", "70.00", "5.36", "1.64", "63.00")]
    [InlineData("14,3", "42.00", "3.21", "0.99", "37.80")]
    [InlineData("16,5", "80.00", "6.12", "1.88", "72.00")]
    [InlineData("16,3", "48.00", "3.67", "1.13", "43.20")]
    public void WhatIsWithheldFollowsTheShiftsOwnGross(string job, string gross, string payroll, string income, string net)
    {
        using var test = Start();
        test.Scene.SendList($"SETWORK:DINER,{job}; STARTWORK; WITHHOLD:SHIFT,10%");
        // For 14 an hour and 5 hours the gross is 70.00. Payroll tax is 5.355, rounded to 5.36,
        // and income tax is what is left of 7.00, so 1.64. That leaves 63.00.
        Assert.Equal([gross, payroll, income, net], Tags(test, "WAGES", "PAYROLL_TAX", "TAX_HELD", "THISMONTHWORKINCOME"));

        Send(test, "CASHOUT");
        Assert.Equal((500 + net.StringToFloat()).ToGroupedCents(), Send(test, "GCHECK"));
    }

    [Fact]
    public void HoursCutMidMonthAreWithheldOnWhatEachShiftEarned()
    {
        using var test = Start();
        // The second WITHHOLD must take 10% of that shift's $42, which is 4.20. Taken on the
        // month's $112 it would be 11.20.
        test.Scene.SendList("SETWORK:DINER,14,5; STARTWORK; WITHHOLD:SHIFT,10%; SETWORK:DINER,14,3; STARTWORK; WITHHOLD:SHIFT,10%");

        // $70 and $42: payroll tax $5.36 and $3.21, income tax $1.64 and $0.99, paid $63 and $37.80.
        Assert.Equal(["112.00", "8.57", "2.63", "100.80"], Tags(test, "WAGES", "PAYROLL_TAX", "TAX_HELD", "THISMONTHWORKINCOME"));
    }

    [Fact]
    public void ANewJobStartsTheMonthsHoursAgainButKeepsItsWages()
    {
        using var test = Start();
        Send(test, "SETWORK", "DINER,20,4");
        Send(test, "STARTWORK");
        Send(test, "STARTWORK");

        // The 8 hours of the old job are dropped, but its unpaid 160 stays. One shift of 2 hours
        // at 15 adds 30, so the cash-out pays 190.
        Send(test, "SETWORK", "CAFE,15,2");
        Assert.Equal(["0", "160.00", "CAFE"], Tags(test, "THISMONTHWORKHOUR", "THISMONTHWORKINCOME", "JOB_YES"));

        Send(test, "STARTWORK");
        Send(test, "CASHOUT");
        Assert.Equal("190.00", Tags(test, "LASTMONTHWORKINCOME")[0]);
    }

    [Fact]
    public void TheWorkplaceHasANameOnlyIfTheListKnowsIt()
    {
        using var test = Start();
        Assert.Equal("", Send(test, "GETWORKPLACENAME"));

        // The list holds " Diner ", so blanks and case do not count in the match.
        Send(test, "SETWORK", "diner,14,5");
        Assert.Equal("Dot's Diner", Send(test, "GETWORKPLACENAME"));

        // Without a rate and hours the command changes nothing, and the diner stays the workplace.
        // The complete one for GYM is taken, but the list has no name for it.
        Send(test, "SETWORK", "CAFE");
        Assert.Equal("Dot's Diner", Send(test, "GETWORKPLACENAME"));

        Send(test, "SETWORK", "GYM,10,2");
        Assert.Equal("", Send(test, "GETWORKPLACENAME"));
    }
}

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
        Assert.Equal(
            ["8", "160.00", "8", "8", "2"],
            Tags(test, "THISMONTHWORKHOUR", "THISMONTHWORKINCOME", "SEASONALWORKHOUR", "CUMULATIVEWORKHOUR", "SHIFTS"));
        Assert.Equal(8 * GameCalendar.SecondInHour, clock.Now - start, 1);

        Send(test, "CASHOUT");
        Assert.Equal(
            ["0", "0.00", "160.00", "160.00", "160.00"],
            Tags(test, "THISMONTHWORKHOUR", "THISMONTHWORKINCOME", "LASTMONTHWORKINCOME", "SEASONALWORKINCOME",
                "CUMULATIVEWORKINCOME"));
        Assert.Equal("660.00", Send(test, "GCHECK"));

        Send(test, "CASHOUT");
        Assert.Equal(["0.00", "160.00"], Tags(test, "LASTMONTHWORKINCOME", "CUMULATIVEWORKINCOME"));
        Assert.Equal("660.00", Send(test, "GCHECK"));
    }

    [Fact]
    public void ANewJobStartsTheMonthsHoursAgainButKeepsItsWages()
    {
        using var test = Start();
        Send(test, "SETWORK", "DINER,20,4");
        Send(test, "STARTWORK");
        Send(test, "STARTWORK");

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

        Send(test, "SETWORK", "diner,14,5");
        Assert.Equal("Dot's Diner", Send(test, "GETWORKPLACENAME"));

        Send(test, "SETWORK", "CAFE");
        Assert.Equal("Dot's Diner", Send(test, "GETWORKPLACENAME"));

        Send(test, "SETWORK", "GYM,10,2");
        Assert.Equal("", Send(test, "GETWORKPLACENAME"));
    }
}

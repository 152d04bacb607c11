/*
 * Checks the filling of a single notice and the queue that shows notices in turn. The first tests
 * work on a bare NotificationItem with three word slots and two picture slots, where a pointer
 * marks the next free slot. The last one goes through the NotificationManager of a running game,
 * by template name.
 */
using System.Globalization;
using Kinra.Game.Money;
using Kinra.Tools.Playtest;
using SkiaSharp;

namespace Kinra.Tests.Money;

public class NotificationTests
{
    static NotificationItem Notice() => new(new NotificationTemplate("Test", Words: 3, Images: 2));

    /// <summary>Each fill is "WORD" for the next slot or "WORD@SLOT".</summary>
    [Theory]
    [InlineData("+3 Coffee 2_H", "+3|Coffee|2 H", 3)]
    [InlineData("late@2 early", "||late", 3)]
    [InlineData("first lost@3 lost@-2 second", "first|second|", 2)]
    [InlineData("Sore_feet@1 <1H", "|Sore feet|<1H", 3)]
    public void AWordGoesToItsSlotOrTheNextAndOneBeyondTheSlotsIsLeftOut(string fills, string words, int pointer)
    {
        // With "late@2 early" the pointer moves past slot 2 to 3, so "early" finds no slot. Slots
        // 3 and -2 do not exist and leave the pointer alone, so "second" still lands in slot 1.
        var notice = Notice();
        foreach (var fill in fills.Split(' '))
        {
            if (fill.Split('@') is [var word, var slot])
                notice.FillWord(word, int.Parse(slot, CultureInfo.InvariantCulture));
            else
                notice.FillWord(fill);
        }

        Assert.Equal((words, pointer), (string.Join('|', notice.TextDisplayed), notice.TextPointer));
    }

    [Fact]
    public void ClearingTheWordsLeavesThePicturesAndTheNextWordTakesTheFirstSlot()
    {
        var notice = Notice();
        notice.FillWordAll(["+3", "Coffee", "2H", "beyond"]);
        notice.FillImage("COFFEE");
        // The third colour has no slot. The second picture gets a colour without an image, hence
        // the null name below.
        notice.FillColorAll([SKColors.Red, SKColors.Blue, SKColors.Green]);

        notice.ClearWordAll();
        notice.FillWord("-1");

        Assert.Equal(["-1", "", ""], notice.TextDisplayed);
        Assert.Equal(
            [new NotificationPicture("COFFEE", SKColors.Red), new NotificationPicture(null, SKColors.Blue)],
            notice.ImageDisplayed);
        Assert.Equal(2, notice.ImagePointer);
    }

    [Fact]
    public void ANoticeMadeFilledAndQueuedInOneCallWaitsItsTurnInTheDrawer()
    {
        using var game = MoneyGame.Start("PMB:COFFEE");
        var notices = game.Scene.Get<NotificationManager>();

        notices.SpawnNewNotification("New Mood Boost Notif", ["+2", "Sunny_day", "3H", "beyond"], [], [SKColors.Gold]);
        notices.SpawnNewNotification("No such notice", ["+9", "Lost"], [], []);
        notices.SpawnNewNotification("Expire Mood Boost Notif", ["-1", "Rainy_day", "0"], [], []);

        // The coffee's own notice counts as one, and the unknown template adds none.
        Assert.Equal(3, notices.Count);
        game.Play("see Coffee (Food)\nunseen Sunny day\nsee Sunny day\nsee 3H\naudit\nsee Rainy day\nsee wore off");
        // This template takes two words, so the "0" is left out.
        Assert.Equal(["-1", "Rainy day"], notices.CurrentNotification!.TextDisplayed);
    }
}

using Kinra.Game.Core;
using Kinra.Game.Story;

namespace Kinra.Game.Money;

/// <summary>Lays the loan offers of one type side by side. Dormant: no command or control opens it.</summary>
public sealed class FinePrintCatalogue(CampaignOverlord game, FinancingSystem financing) : Component
{
    const int MostOffers = 10;

    public bool IsOpen { get; private set; }

    public IReadOnlyList<FinePrintContainer> Offers { get; private set; } = [];

    /// <summary>Opens for "TYPE[,ITEM]".</summary>
    public void Open(string text)
    {
        var type = text.ToID().SplitStringComma().FirstOrDefault();
        var all = FinePrintContainer.ReadTable(App.Resources, Log);
        Offers = [.. all.Where(offer => offer.Type == type).Take(MostOffers)];
        IsOpen = true;
    }

    public bool CanChoose(FinePrintContainer offer) =>
        financing.FindPlan(offer.PlanID)?.DownPayment <= game.Stats.Money;

    public void Choose(FinePrintContainer offer)
    {
        IsOpen = false;

        // A car's answer is applied by the purchase prompt, once the down payment is made.
        if (financing.FindPlan(offer.PlanID)?.Type.ToID().Contains("CAR", StringComparison.Ordinal) == true)
            financing.SetUpFinancing(offer.PlanID);
        else
            Scene.Find<QuestAnswer>()?.Apply();
    }

    public void Close()
    {
        IsOpen = false;
        Scene.Find<QuestAnswer>()?.Leave();
    }
}

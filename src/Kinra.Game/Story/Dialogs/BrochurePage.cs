using Kinra.Game.Content;
using Kinra.Game.Core;

namespace Kinra.Game.Story;

/// <summary>What an answer buys.</summary>
/// <param name="Option">The place in the quest of the option that names the item.</param>
/// <param name="Picture">The picture's path, if the item has one.</param>
public sealed record BrochurePage(int Option, string Name, string Description, string Price, string? Picture)
{
    const string DefaultCurrencySign = "$";

    /// <summary>A page for each option that names an item, whether or not the option is offered.</summary>
    public static IEnumerable<BrochurePage> For(QuestContainer quest, Scene scene)
    {
        var sign = scene.Find<IStoryTopBar>()?.CurrencySign is [_, ..] shown ? shown : DefaultCurrencySign;
        foreach (var (index, option) in quest.OptionList.Index())
        {
            if (scene.Get<ItemDB>().FindItemWithName(option.OptionWording) is not { IsForSale: true } item)
                continue;

            yield return new BrochurePage(
                index,
                scene.Localize(item.ItemName),
                scene.Localize(item.ItemDescription),
                sign + item.ItemMSRP.ToCents(),
                scene.Get<ImageDB>().LoadImage(item.ItemImageID)?.Path);
        }
    }
}

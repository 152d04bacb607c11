using Kinra.Engine.Platform;
using Kinra.Engine.Ui;
using Kinra.Game.Core;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Story.Screens;

/// <summary>
/// A desktop has no store to ask for a review, so the game offers the store page that its settings give. Without one,
/// a request shows nothing.
/// </summary>
public sealed class ReviewPrompt(RatingSystem ratings) : Component
{
    public const string StorePageSetting = "StorePageURL";

    View view = null!;

    WebAddress? StorePage => WebAddress.TryParse(App.Settings[StorePageSetting], out var address) ? address : null;

    protected override void OnCreate()
    {
        ratings.ReviewRequested += Offer;
        view = Scene.Canvas.Add(
            Modal("Review", Layer.Prompt,
                    Dialog("Enjoying Kinra?",
                        Stack(Icon("trophy", 96)).Center(),
                        Prose("If Maple Crossing has made you smile, or made you check your balance, a review helps other players find it.")
                            .Centered(),
                        Row(
                            Button("Not now", () => view.Hide(), "Back").Tone(Tone.White).Grow(),
                            Button("Write a review", OpenStorePage, "WriteReview").Tone(Tone.Mint).Grow()))
                    .MaxWidth(560))
                .Transition(Transition.Pop)
                .OnEscape(() => view.Hide()));
        view.Showing += () => Scene.Send("RATINGPAUSEGAME", true);
        view.Hiding += () => Scene.Send("RATINGPAUSEGAME", false);
    }

    /// <summary>A request that comes with a season's report, or a quest, waits until the player has closed it.</summary>
    void Offer()
    {
        if (StorePage is null)
        {
            Log.Info("A review was asked for, but no store page is set.");
            return;
        }
        Run(async () =>
        {
            await Wait.Until(() => !Scene.Canvas.HasModalView);
            view.Show();
        });
    }

    void OpenStorePage()
    {
        if (StorePage is { } address)
            App.Host.Browser.Open(address);
        view.Hide();
    }
}

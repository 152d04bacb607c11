using System.Numerics;
using Kinra.Engine.Ui;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Town.Screens;

/// <summary>
/// Shows the coins over the town and the top bar, and tells them where the player's touches and their targets are.
/// They never cover a dialog, a screen or the phone: a burst waits until these close, and a coin already on its way
/// flies on beneath them.
/// </summary>
public sealed class CoinLayer : Component
{
    const int CoinsPerPool = 20;
    const float CoinSize = 48;

    /// <summary>How far below the top edge a coin lands that has no widget to fly to.</summary>
    const float TopBarMiddle = 44;

    readonly List<Coin> coins = [];
    readonly HashSet<int> pressed = [];
    readonly Widget pictures = Stack();
    Vector2? lastTouch;

    /// <summary>Where the player touched the screen last, but far enough from its edges for a coin's hop.</summary>
    public Vector2 LastTouch => Vector2.Clamp(lastTouch ?? Middle, Coin.Hop, Middle * 2 - Coin.Hop with { Y = 0 });

    /// <summary>Where the player's figure stands while the camera follows it.</summary>
    public Vector2 Middle => new Vector2(Canvas.Size.Width, Canvas.Size.Height) / 2;

    Canvas Canvas => Scene.Canvas;

    /// <summary>Something that the player reads is open over the town, which coins would hide, or would hide them.</summary>
    public bool IsCovered => Canvas.HasModalViewOver(Layer.Coins);

    /// <summary>
    /// Adds a kind of coin, which flies to the widget that is named after its spawner: "MoneyCoinTarget".
    /// </summary>
    public void AddSpawner(string spawnerID, string icon, Func<Vector2> place, Action landed)
    {
        var pool = Enumerable.Range(0, CoinsPerPool)
            .Select(_ => new Coin(Scene, () => Target(spawnerID), landed))
            .ToArray();
        coins.AddRange(pool);
        foreach (var coin in pool)
        {
            pictures.Add(Icon(icon, CoinSize)
                .At(() => coin.Position).Scale(() => coin.Scale).Opacity(() => coin.Opacity)
                .VisibleWhen(() => coin.IsShown));
        }
        Scene.Add(new Spawner(spawnerID, new ObjectPool<Coin>(pool), place, () => IsCovered));
    }

    protected override void OnCreate()
    {
        Canvas.Add(View("Coins", Layer.Coins, pictures).Transition(Transition.None))
            .ShownWhen(() => coins.Exists(static coin => coin.IsShown));
        Scene.Input.Observed += Touch;
    }

    void Touch(InputEvent input)
    {
        if (input is not PointerEvent pointer)
            return;

        if (pointer.Phase == PointerPhase.Down)
            pressed.Add(pointer.Pointer);
        else if (pointer.Phase != PointerPhase.Move)
            pressed.Remove(pointer.Pointer);
        if (!pressed.Contains(pointer.Pointer))
            return;

        lastTouch = Canvas.ToUnits(pointer.Position);
        foreach (var coin in coins)
            coin.Touch(lastTouch.Value);
    }

    Vector2 Target(string spawnerID)
    {
        Canvas.Settle();
        var target = Canvas.Root.Tree().FirstOrDefault(widget => widget.Name == spawnerID + "Target");
        return target?.Bounds is { IsEmpty: false } box
            ? new Vector2(box.MidX, box.MidY)
            : Middle with { Y = TopBarMiddle };
    }
}

using Kinra.Game.Core;

namespace Kinra.Game.Money;

/// <summary>Sums and shares of money, to the cent. They are worked out in decimal, where floats would lose one.</summary>
public static class MoneyMath
{
    /// <summary>Beyond any fortune, and small enough that no sum or product overflows.</summary>
    const decimal Largest = 1e14m;

    public static float Plus(this float amount, float other) => Round(Exact(amount) + Exact(other));

    public static float Minus(this float amount, float other) => amount.Plus(-other);

    /// <summary>The amount times a rate, or the share of that which falls on one of several periods.</summary>
    public static float Times(this float amount, float rate, int periods = 1) =>
        Round(Exact(amount) * Exact(rate) / periods);

    static decimal Exact(float amount) => Math.Clamp(amount.ToDecimal(), -Largest, Largest);

    static float Round(decimal amount) => ((float)Math.Round(amount, 2)).RoundMoney();
}

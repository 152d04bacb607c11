using Kinra.Game.Core;

namespace Kinra.Game.Money;

/// <summary>Arithmetic to the cent. It is done in decimal, where floats would lose one.</summary>
public static class MoneyMath
{
    /// <summary>Beyond any fortune, and small enough that no product overflows.</summary>
    const decimal Largest = 1e14m;

    public static float SubtractMoney(this float amount, float other) => amount.AddMoney(-other);

    /// <summary>The amount times a rate, or the share of that which falls on one of several periods.</summary>
    public static float Times(this float amount, float rate, int periods = 1) =>
        ((float)Math.Round(Exact(amount) * Exact(rate) / periods, 2)).RoundMoney();

    static decimal Exact(float amount) => Math.Clamp(amount.ToDecimal(), -Largest, Largest);
}
